using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Poses;

/// <summary>
/// Keeps her ankles from sinking below the floor, where a cross-fade between stances of different heights would take them:
/// a leg that reaches too low bends at the knee to stand on the floor, its foot turned as it was. An overlay of the animator.
/// </summary>
static class Grounding
{
    /// <summary>The height of the lowest ankle of any stance, in metres.</summary>
    const float Floor = 0.1345f;

    public static void Write(float seconds, SkeletonPose pose)
    {
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
            Stand(pose, side);
    }

    static void Stand(SkeletonPose pose, float side)
    {
        int thigh = Skeleton.Of(side, Skeleton.Bone.Thigh), shin = Skeleton.Of(side, Skeleton.Bone.Shin), foot = Skeleton.Of(side, Skeleton.Bone.Foot);
        var rest = Skeleton.Rest;
        var pelvis = pose.Rotation(Skeleton.Pelvis);
        var hip = pose.Position(Skeleton.Pelvis) + Vector3.Transform(rest[thigh] - rest[Skeleton.Pelvis], pelvis);
        var upper = pelvis * pose.Rotation(thigh);
        var knee = hip + Vector3.Transform(rest[shin] - rest[thigh], upper);
        var lower = upper * pose.Rotation(shin);
        var ankle = knee + Vector3.Transform(rest[foot] - rest[shin], lower);
        if (ankle.Y >= Floor)
            return;

        var sole = lower * pose.Rotation(foot);
        float a = Vector3.Distance(rest[shin], rest[thigh]), b = Vector3.Distance(rest[foot], rest[shin]);
        var target = ankle with { Y = Floor };
        float reach = Math.Min(Vector3.Distance(hip, target), (a + b) * 0.9995f);
        var toward = Unit(target - hip);

        // The knee stays in the plane that it bends in, or goes forward where the leg is straight.
        var bend = knee - hip - toward * Vector3.Dot(knee - hip, toward);
        bend = bend.LengthSquared() > 1e-10f ? Unit(bend) : Unit(Vector3.Transform(Vector3.UnitZ, upper) - toward * Vector3.Dot(Vector3.Transform(Vector3.UnitZ, upper), toward));
        float along = (a * a - b * b + reach * reach) / (2 * reach);
        var bent = hip + toward * along + bend * MathF.Sqrt(Math.Max(0, a * a - along * along));

        var swing = Between(knee - hip, bent - hip);
        var (thighTurn, carried) = (swing * upper, swing * lower);
        var shinTurn = Between(Vector3.Transform(ankle - knee, swing), hip + toward * reach - bent) * carried;
        pose.SetRotation(thigh, Quaternion.Conjugate(pelvis) * thighTurn);
        pose.SetRotation(shin, Quaternion.Conjugate(thighTurn) * shinTurn);
        pose.SetRotation(foot, Quaternion.Conjugate(shinTurn) * sole);
    }

    /// <summary>The shortest turn that takes one direction onto another.</summary>
    static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (Unit(from), Unit(to));
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to)));
    }
}
