using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Poses;

/// <summary>
/// A key of a pose: the hips moved (millimetres), the pelvis, chest and head turned (Euler degrees, in the room), the feet
/// and the hands. The right side is +X.
/// </summary>
sealed record Stance(Vector3 Shift, Vector3 Pelvis, Vector3 Chest, Vector3 Head, Foot RightFoot, Foot LeftFoot, Hand RightHand, Hand LeftHand)
{
    /// <summary>The same stance with the sides swapped.</summary>
    public Stance Mirrored() => new(
        Mirror(Shift, -1), Flip(Pelvis), Flip(Chest), Flip(Head), LeftFoot.Mirrored(), RightFoot.Mirrored(), LeftHand.Mirrored(), RightHand.Mirrored());

    /// <summary>The same stance turned about the vertical by degrees: the feet put down anew, the held hands going along.</summary>
    public Stance Turned(float degrees)
    {
        var turn = Angles.FromEuler(0, degrees, 0);
        var yaw = new Vector3(0, degrees, 0);
        var pivot = (Skeleton.Rest[Skeleton.Pelvis] * 1000) with { Y = 0 };
        Vector3 About(Vector3 point) => pivot + Vector3.Transform(point - pivot, turn);
        Foot Foot(Foot foot) => foot with { Ankle = About(foot.Ankle), Yaw = foot.Yaw + degrees, Knee = foot.Knee + degrees };
        Hand Hand(Hand hand) => hand.Holder != Poses.Hand.Free ? hand : hand with
        {
            Wrist = About(hand.Wrist),
            Pole = Vector3.Transform(hand.Pole, turn),
            Along = Vector3.Transform(hand.Along, turn),
            Back = Vector3.Transform(hand.Back, turn),
        };
        return new(About(pivot + Shift) - pivot, Pelvis + yaw, Chest + yaw, Head + yaw, Foot(RightFoot), Foot(LeftFoot), Hand(RightHand), Hand(LeftHand));
    }

    /// <summary>The skeleton a share of the way from one stance to another, its hands and feet reaching anew.</summary>
    public static Posing Between(Stance a, Stance b, float t)
    {
        var pose = new Posing().Spine(
            Vector3.Lerp(a.Shift, b.Shift, t) / 1000, Turn(a.Pelvis, b.Pelvis, t), Turn(a.Chest, b.Chest, t), Turn(a.Head, b.Head, t));
        Leg(pose, 1, Foot.Lerp(a.RightFoot, b.RightFoot, t));
        Leg(pose, -1, Foot.Lerp(a.LeftFoot, b.LeftFoot, t));
        Arm(pose, 1, Hand.Reach.Lerp(a.RightHand.In(pose), b.RightHand.In(pose), t));
        Arm(pose, -1, Hand.Reach.Lerp(a.LeftHand.In(pose), b.LeftHand.In(pose), t));
        return pose;
    }

    static void Leg(Posing pose, float side, Foot foot) => pose.Leg(side, foot.Ankle / 1000, foot.Yaw, foot.Knee, foot.Pitch, foot.Roll);

    static void Arm(Posing pose, float side, Hand.Reach hand) =>
        pose.Arm(side, hand.Wrist, hand.Pole, hand.Along, hand.Back, hand.Curl, hand.TipCurl, hand.Shrug);

    static Quaternion Turn(Vector3 a, Vector3 b, float t)
    {
        var degrees = Vector3.Lerp(a, b, t);
        return Angles.FromEuler(degrees.X, degrees.Y, degrees.Z);
    }

    static Vector3 Flip(Vector3 degrees) => new(degrees.X, -degrees.Y, -degrees.Z);
}
