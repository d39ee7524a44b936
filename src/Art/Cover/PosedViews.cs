using Velmora.Art.Figure;
using Velmora.Art.Poses;

namespace Velmora.Art.Cover;

/// <summary>
/// Her poses, each as the bones' matrices from the bind pose, and the way a vertex moves with them: the skin that cloth
/// hides at rest must stay hidden as she moves, where a sleeve may open at the armhole or a hem lift.
/// </summary>
static class PosedViews
{
    // Each pose is looked at so far into its clip, where a change of pose passes through its widest.
    static readonly float[] Shares = [0.3f, 0.65f, 1];

    public static IReadOnlyList<Matrix4x4[]> All => Made.Value;

    static readonly Lazy<Matrix4x4[][]> Made = new(static () =>
    {
        var bones = Skeleton.Make(new SceneObject("Skeleton").Transform);
        var binding = Skeleton.BindPoses();
        var all = new List<Matrix4x4[]>();
        foreach (var clip in PoseAnimator.All.Values)
        {
            foreach (float share in Shares)
            {
                Contrapposto.ApplyTo(bones);
                var pose = new SkeletonPose(bones);
                clip.Write(clip.Length * share, pose);
                pose.ApplyTo(bones);
                all.Add([.. bones.Select((bone, i) => binding[i] * bone.LocalToWorld)]);
            }
        }

        return [.. all];
    });

    /// <summary>Where a vertex is and which way it faces when each bone moves the bind pose by its matrix.</summary>
    public static (Vector3 Point, Vector3 Normal) Move(in Vertex vertex, Matrix4x4[] matrices)
    {
        var (point, normal) = (Vector3.Zero, Vector3.Zero);
        for (int slot = 0; slot < BoneWeights.Slots; slot++)
        {
            var (bone, weight) = vertex.Bones[slot];
            point += weight * Vector3.Transform(vertex.Position, matrices[bone]);
            normal += weight * Vector3.TransformNormal(vertex.GeometricNormal, matrices[bone]);
        }

        return (point, Shape.Unit(normal));
    }
}
