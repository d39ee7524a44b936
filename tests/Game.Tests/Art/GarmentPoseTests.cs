using Velmora.Art.Figure;
using Velmora.Art.Poses;
using Velmora.Art.Wear;

namespace Velmora.Game.Tests;

public sealed class GarmentPoseTests : GameTest
{
    // The body may come through the cloth by no more than this, in metres.
    const float Tolerance = 0.005f;

    static readonly Lazy<Mesh> Body = new(static () => FigureMeshes.Make().Single(static mesh => mesh.Name == "Body"));

    readonly Transform[] bones = Skeleton.Make(new SceneObject("Skeleton").Transform);

    [Fact]
    public void The_body_stays_under_every_garment_in_every_pose_at_both_ends_of_the_bust_slider()
    {
        var pokings = Garment.Ids.AsParallel().Select(static id => (Id: id, Poking: new Poking(Garment.Cut(id), every: 3))).ToArray();
        var through = new List<string>();
        foreach (float bust in (ReadOnlySpan<float>)[0.65f, 1.25f])
        {
            foreach (var (state, clip) in PoseAnimator.All)
            {
                foreach (float share in (ReadOnlySpan<float>)[0.3f, 0.65f, 1])
                {
                    var matrices = Posed(clip, clip.Length * share, bust);
                    through.AddRange(pokings.AsParallel().Select(pair => (pair.Id, Deepest: pair.Poking.Deepest(matrices)))
                        .Where(static pair => pair.Deepest.Depth > Tolerance)
                        .Select(pair => $"{pair.Id} in {state} at {clip.Length * share:F1}s with the bust at {bust}: " +
                            $"{pair.Deepest.Depth * 1000:F1} mm through at {pair.Deepest.At * 1000:F0} mm"));
                }
            }
        }

        Assert.True(through.Count == 0, string.Join('\n', through));
    }

    [Fact]
    public void A_jacket_whose_sleeves_stay_behind_when_she_waves_is_caught()
    {
        var jacket = Garment.Cut("top_02_denim_jacket");
        var stiff = new Mesh("Stiff jacket", [.. jacket.Vertices.ToArray().Select(static vertex => vertex with { Bones = BoneWeights.Only(Skeleton.Chest) })],
            jacket.Indices.ToArray()) { BindPoses = Skeleton.BindPoses() };
        var wave = PoseAnimator.All[PoseAnimator.Trigger("Wave")];
        var matrices = Posed(wave, 1.2f, 1);

        Assert.InRange(new Poking(jacket, every: 3).Deepest(matrices).Depth, float.MinValue, Tolerance);
        Assert.InRange(new Poking(Body.Value, stiff, every: 3).Deepest(matrices).Depth, 0.02f, float.MaxValue);
    }

    /// <summary>The bones' matrices from the bind pose into a clip's pose at a time, with the breast bones scaled.</summary>
    Matrix4x4[] Posed(PoseClip clip, float seconds, float bust)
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
