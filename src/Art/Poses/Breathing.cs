using Velmora.Art.Figure;

namespace Velmora.Art.Poses;

/// <summary>A slow breath over whatever pose she holds: the chest rises a little and the shoulders with it.</summary>
static class Breathing
{
    const float Period = 4.2f;

    public static void Write(float seconds, SkeletonPose pose)
    {
        float breath = 0.5f - 0.5f * MathF.Cos(seconds * MathF.Tau / Period);
        pose.Turn(Skeleton.Chest, Angles.FromEuler(-0.9f * breath, 0, 0));
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
            pose.Turn(Skeleton.Of(side, Skeleton.Bone.Clavicle), Angles.FromEuler(0, 0, 1.1f * breath * side));
    }
}
