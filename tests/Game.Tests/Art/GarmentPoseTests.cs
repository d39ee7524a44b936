/*
 * Poses the skeleton at moments of the animation clips and measures how the garments behave on the
 * moving body. PosedSkeleton turns a clip, a time and a bust scale into bone matrices, and Poking
 * uses these to find how deep the body comes through the cloth. One test does this for every
 * garment and clip, one shows that the measure catches a badly bound jacket, and one follows the
 * hems of three skirts.
 */
using Velmora.Art.Figure;
using Velmora.Art.Poses;
using Velmora.Art.Wear;

namespace Velmora.Game.Tests;

public sealed class GarmentPoseTests : GameTest
{
    // The body may come through the cloth by no more than this, in metres.
    const float Tolerance = 0.005f;

    static readonly Lazy<Mesh> Body = new(static () => FigureMeshes.Make().Single(static mesh => mesh.Name == "Body"));

    readonly PosedSkeleton skeleton = new();

    [Fact]
    public void The_body_stays_under_every_garment_in_every_pose_at_both_ends_of_the_bust_slider()
    {
        // Each garment is cut and prepared once, then measured again with the matrices of every
        // pose.
        var pokings = Garment.Ids.AsParallel().Select(static id => (Id: id, Poking: new Poking(Garment.Cut(id), every: 3))).ToArray();
        var through = new List<string>();
        foreach (float bust in (ReadOnlySpan<float>)[0.65f, 1.25f])
        {
            foreach (var (state, clip) in PoseAnimator.All)
            {
                // The shares are parts of the clip's length: a clip of 2 s is looked at after 0.6,
                // 1.3 and 2 s.
                foreach (float share in (ReadOnlySpan<float>)[0.3f, 0.65f, 1])
                {
                    var matrices = skeleton.At(clip, clip.Length * share, bust);
                    // Failures are gathered, not thrown at once, so one run names each garment and
                    // pose that is off. AddRange also finishes the parallel work before the
                    // skeleton is posed again.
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
        // The same cloth with all its weight on the chest, so the sleeves cannot follow the arms.
        var stiff = new Mesh("Stiff jacket", [.. jacket.Vertices.ToArray().Select(static vertex => vertex with { Bones = BoneWeights.Only(Skeleton.Chest) })],
            jacket.Indices.ToArray())
        { BindPoses = Skeleton.BindPoses() };
        var wave = PoseAnimator.All[PoseAnimator.Trigger("Wave")];
        var matrices = skeleton.At(wave, 1.2f, 1);

        // The real jacket passes in the same pose, so the depth found below comes from the binding
        // alone.
        Assert.InRange(new Poking(jacket, every: 3).Deepest(matrices).Depth, float.MinValue, Tolerance);
        Assert.InRange(new Poking(Body.Value, stiff, every: 3).Deepest(matrices).Depth, 0.02f, float.MaxValue);
    }

    [Theory]
    [InlineData("bottom_02_pleated_midi_skirt"), InlineData("bottom_04_tulle_skirt"), InlineData("bottom_06_slip_skirt")]
    public void A_skirt_hem_stays_a_smooth_line_when_the_legs_part(string id)
    {
        var skirt = Garment.Cut(id);
        var vertices = skirt.Vertices.ToArray();
        float lowest = vertices.Where(static vertex => vertex.Uv != Vector2.Zero).Min(static vertex => vertex.Uv.Y);
        // The hem's vertices in order round the skirt. The seam has a vertex at both ends of U,
        // and the remainder makes them one: with a largest U of 6, both 0 and 6 give 0. Kept
        // twice, that point would be its own neighbour and spoil the measure.
        int[] hem = [.. Enumerable.Range(0, vertices.Length).Where(i => vertices[i].Uv != Vector2.Zero && vertices[i].Uv.Y == lowest)
            .DistinctBy(i => MathF.Round(vertices[i].Uv.X, 3) % MathF.Round(vertices.Where(static vertex => vertex.Uv != Vector2.Zero).Max(static vertex => vertex.Uv.X), 3))
            .OrderBy(i => vertices[i].Uv.X)];

        // How far each point of the hem stands off the line through its neighbours, at most.
        float Kink(Matrix4x4[] matrices)
        {
            var points = Poking.Posed(skirt, hem, matrices).Points;
            // The hem is a closed ring, so the indices wrap: of 40 points, number 0 has 39 and 1
            // as neighbours.
            return Enumerable.Range(0, points.Length)
                .Max(i => Vector3.Distance(points[i], (points[(i + points.Length - 1) % points.Length] + points[(i + 1) % points.Length]) / 2));
        }

        // Identity matrices leave the skirt as it was cut. Even there a round hem stands off the
        // straight line between neighbours, so the poses are held to this value plus 4 mm.
        float atRest = Kink(Skeleton.BindPoses().Select(static _ => Matrix4x4.Identity).ToArray());
        foreach (string pose in (string[])["Walk", "Stride", "Curtsy", "Sway"])
        {
            var clip = PoseAnimator.All[PoseAnimator.Trigger(pose)];
            foreach (float share in (ReadOnlySpan<float>)[0.3f, 0.65f, 1])
            {
                float kink = Kink(skeleton.At(clip, clip.Length * share, 1));
                Assert.True(kink < atRest + 0.004f, $"{id} in {pose} at {clip.Length * share:F1}s: the hem kinks by {kink * 1000:F1} mm, {atRest * 1000:F1} mm at rest.");
            }
        }
    }
}
