using Velmora.Art.Figure;
using Velmora.Art.Poses;

namespace Velmora.Game.Tests;

/// <summary>A skeleton of a test's own, to be put into the poses of the catalogue's clips.</summary>
sealed class PosedSkeleton
{
    readonly Transform[] bones = Skeleton.Make(new SceneObject("Skeleton").Transform);

    /// <summary>The bones' matrices from the bind pose into a clip's pose at a time, with the breast bones scaled.</summary>
    public Matrix4x4[] At(PoseClip clip, float seconds, float bust)
    {
        Contrapposto.ApplyTo(bones);
        var pose = new SkeletonPose(bones);
        clip.Write(seconds, pose);
        pose.ApplyTo(bones);
        foreach (int breast in Skeleton.Breasts)
            bones[breast].LocalScale = new Vector3(bust);
        return [.. bones.Select(static (bone, i) => Skeleton.BindPoses()[i] * bone.LocalToWorld)];
    }
}
