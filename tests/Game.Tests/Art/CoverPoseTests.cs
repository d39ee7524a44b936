/*
 * Looks for holes in clothed figures: skin that is no longer drawn because a garment covers it,
 * but that a pose brings into view. The dropped vertices of every garment are found once, in the
 * bind pose. Each pose is then tried at three moments and two bust sizes, moving skin and cloth
 * with the same matrices and casting a ray outward from each dropped vertex. A ray that meets no
 * cloth is a hole, and its place goes into the failure message.
 */
using Velmora.Art.Cover;
using Velmora.Art.Figure;
using Velmora.Art.Poses;
using Velmora.Art.Wear;

namespace Velmora.Game.Tests;

public sealed class CoverPoseTests : GameTest
{
    readonly PosedSkeleton skeleton = new();

    /// <summary>The skin vertices that the body no longer draws under a garment: in no drawn triangle, and covered.</summary>
    static int[] Dropped(Mesh whole, Mesh cloth)
    {
        var drawn = SkinVariants.Take(whole, [SkinCover.Of(cloth)!]);
        var kept = drawn.Indices.Slice(drawn.SubMeshes[0].Start, drawn.SubMeshes[0].Count).ToArray().ToHashSet();
        // The body variant also leaves out skin under her own band, so being undrawn is not
        // enough: the garment's cover must claim the vertex too.
        return [.. whole.Indices.Slice(whole.SubMeshes[0].Start, whole.SubMeshes[0].Count).ToArray().Distinct()
            .Where(vertex => !kept.Contains(vertex) && SkinCover.Of(cloth)!.Covers(vertex))];
    }

    [Fact]
    public void The_skin_that_a_garment_hides_stays_behind_it_in_every_pose_at_both_ends_of_the_bust_slider()
    {
        var whole = FigureMeshes.Make().Single(static mesh => mesh.Name == "Body");
        var garments = Garment.Ids.AsParallel().Select(static id => Garment.Cut(id)).Select(cloth => (Cloth: cloth, Dropped: Dropped(whole, cloth))).ToArray();
        var seen = new List<string>();
        foreach (float bust in (ReadOnlySpan<float>)[0.65f, 1.25f])
        {
            foreach (var (state, clip) in PoseAnimator.All)
            {
                foreach (float share in (ReadOnlySpan<float>)[0.3f, 0.65f, 1])
                {
                    // The one skeleton is posed here, outside the parallel query, and the garments
                    // then only read its matrices.
                    var matrices = skeleton.At(clip, clip.Length * share, bust);
                    // AddRange runs the query to its end before the next pose is set, and only
                    // this thread writes to the list.
                    seen.AddRange(garments.AsParallel().SelectMany(garment =>
                    {
                        var cloth = garment.Cloth.Vertices.ToArray().Select(vertex => vertex with { Position = PosedViews.Move(vertex, matrices).Point }).ToArray();
                        var grid = new ClothGrid(cloth, garment.Cloth.Indices);
                        return garment.Dropped.Where(vertex =>
                        {
                            var (point, normal) = PosedViews.Move(whole.Vertices[vertex], matrices);
                            // The ray starts 1 mm above the skin and reaches 30 cm along the posed
                            // normal. Cloth 5 mm out hides the vertex, while cloth that has sunk
                            // below the skin does not.
                            return !grid.Hits(point + normal * 0.001f, normal, 0.3f);
                        }).Select(vertex => $"{garment.Cloth.Name} in {state} at {share:P0} with the bust at {bust}: {whole.Vertices[vertex].Position * 1000} mm");
                    }));
                }
            }
        }

        Assert.True(seen.Count == 0, string.Join('\n', seen.Take(20)));
        // At least 10,000 vertices must have been dropped in all, or the test would pass merely
        // for having nothing to look at.
        Assert.InRange(garments.Sum(static garment => garment.Dropped.Length), 10_000, int.MaxValue);
    }
}
