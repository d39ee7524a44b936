using Velmora.Art.Figure;
using Velmora.Art.Poses;

namespace Velmora.Content;

// How she stands for the picture: in a pose, at rest as a dress form, or shown as one.
sealed partial class Sitting
{
    /// <summary>Stands her in a frame of a pose.</summary>
    public Sitting Posed(PoseClip clip, float seconds)
    {
        var pose = new SkeletonPose(Bones);
        clip.Write(seconds, pose);
        pose.ApplyTo(Bones);
        return this;
    }

    /// <summary>Stands her at rest, as a dress form stands, her arms a little away from her sides or raised by some degrees.</summary>
    public Sitting AtRest(float armsRaised = 0)
    {
        for (int i = 0; i < Bones.Length; i++)
        {
            int parent = Skeleton.Parents[i];
            (Bones[i].LocalPosition, Bones[i].LocalRotation) = (parent < 0 ? Skeleton.Rest[i] : Skeleton.Rest[i] - Skeleton.Rest[parent], Quaternion.Identity);
        }

        foreach (int side in new[] { 1, -1 })
            Bones[Skeleton.Of(side, Skeleton.Bone.UpperArm)].LocalRotation = Angles.About(Vector3.UnitZ, side * armsRaised);

        return this;
    }

    /// <summary>Shows her body as a plain form in one soft colour, without head or shoes, for what she wears to stand out on.</summary>
    public Sitting AsForm(Color colour, Color shadow)
    {
        foreach (var part in Girl.Transform.Children.Select(static child => child.SceneObject.Find<SkinnedMesh>()).OfType<SkinnedMesh>())
            part.Enabled = false;

        var body = Girl.skinnedMeshRendererBody;
        var form = Own(new Material("Form", Finish.Cloth), colour, shadow);
        (body.SharedMaterials, body.Enabled) = ([.. body.SharedMaterials.Select(_ => form)], true);
        return this;
    }
}
