using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Poses;

/// <summary>
/// Keeps her forearms out of her torso, where a cross-fade between two holds would sweep a wrist through her waist or back:
/// an arm that reaches in swings out at the shoulder just far enough for its skin to clear. An overlay of the animator.
/// </summary>
static class Clearance
{
    // How far down the arm from the shoulder the elbow and the wrist lie, and how much room the skin keeps, in metres.
    const float Elbow = 0.275f, Wrist = 0.505f, Room = 0.002f;

    public static void Write(float seconds, SkeletonPose pose)
    {
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            for (int pass = 0; pass < 2; pass++)
            {
                if (!Clear(pose, side))
                    break;
            }
        }
    }

    /// <summary>Swings one arm out of the torso; whether it had to.</summary>
    static bool Clear(SkeletonPose pose, float side)
    {
        var (elbow, wrist) = (Placed(pose, Skeleton.Of(side, Skeleton.Bone.Forearm)).At, Placed(pose, Skeleton.Of(side, Skeleton.Bone.Hand)).At);
        var (deepest, point, outward) = (0f, Vector3.Zero, Vector3.Zero);
        for (float along = 0; along <= 1; along += 0.125f)
        {
            var at = Vector3.Lerp(elbow, wrist, along);
            var (rest, turn) = AtRest(pose, at);
            float depth = Anatomy.Arm.At(float.Lerp(Elbow, Wrist, along)).Y + Room - Anatomy.Trunk(rest);
            if (depth > deepest)
                (deepest, point, outward) = (depth, at, Vector3.Transform(Gradient(static q => Anatomy.Trunk(q), rest, 0.004f), turn));
        }

        if (deepest <= 0)
            return false;

        int upper = Skeleton.Of(side, Skeleton.Bone.UpperArm);
        var (shoulder, arm) = Placed(pose, upper);
        var parentTurn = Placed(pose, Skeleton.Parents[upper]).Turn;
        var swing = Angles.Between(Unit(point - shoulder), Unit(point + outward * deepest - shoulder));
        pose.SetRotation(upper, Quaternion.Normalize(Quaternion.Conjugate(parentTurn) * swing * arm));
        return true;
    }

    /// <summary>Where a bone is and how it is turned from rest, under the skeleton's root.</summary>
    static (Vector3 At, Quaternion Turn) Placed(SkeletonPose pose, int bone)
    {
        int parent = Skeleton.Parents[bone];
        var (at, turn) = parent < 0 ? (Vector3.Zero, Quaternion.Identity) : Placed(pose, parent);
        return (at + Vector3.Transform(pose.Position(bone), turn), turn * pose.Rotation(bone));
    }

    /// <summary>
    /// A point carried by the trunk, put back where it would be at rest by the bone that carries it (the chest above the
    /// waist, the spine about it, the pelvis below), and that bone's turn.
    /// </summary>
    static (Vector3 Home, Quaternion Turn) AtRest(SkeletonPose pose, Vector3 point)
    {
        (Vector3, Quaternion) By(int bone)
        {
            var (at, turn) = Placed(pose, bone);
            return (Skeleton.Rest[bone] + Vector3.Transform(point - at, Quaternion.Conjugate(turn)), turn);
        }

        var (chest, spine) = (By(Skeleton.Chest), By(Skeleton.Spine));
        return chest.Item1.Y > 1.2f ? chest : spine.Item1.Y > 1.08f ? spine : By(Skeleton.Pelvis);
    }
}
