/*
 * Checks the garments as they are cut and as they are worn on a model: their number, weights,
 * triangle budget, distance from the body, weave and release of assets. Most tests read meshes
 * that are cut once and kept by id. Distance is measured in two ways: Posed moves vertices by
 * their weighted bones and compares them with the posed skin, while Underwear.Worn gives the gap
 * directly for the garment at rest. Tests that put a garment on a model destroy the garment first
 * and the model after it.
 */
using Velmora.Art.Figure;
using Velmora.Art.Wear;

namespace Velmora.Game.Tests;

public sealed class GarmentTests : GameTest
{
    /// <summary>
    /// Cut on first use and shared by the tests of this class, which only read the meshes.
    /// </summary>
    static readonly Lazy<Dictionary<string, Mesh>> Cut = new(() => Garment.Ids.ToDictionary(static id => id, Garment.Cut));

    public static TheoryData<string> Ids => [.. Garment.Ids];

    [Fact]
    public void The_wardrobe_has_the_eight_tops_and_eight_bottoms_of_the_shop()
    {
        Assert.Equal(8, Garment.Ids.Count(static id => id.StartsWith("top_", StringComparison.Ordinal)));
        Assert.Equal(8, Garment.Ids.Count(static id => id.StartsWith("bottom_", StringComparison.Ordinal)));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_vertex_is_finite_and_pulled_by_bones_that_add_up_to_one(string id)
    {
        var mesh = Cut.Value[id];
        Assert.Equal(Skeleton.Count, mesh.BindPoses.Length);
        foreach (var vertex in mesh.Vertices)
        {
            Assert.True(float.IsFinite(vertex.Position.X + vertex.Position.Y + vertex.Position.Z + vertex.Normal.X + vertex.Normal.Y + vertex.Normal.Z));
            var pulls = Enumerable.Range(0, BoneWeights.Slots).Select(slot => vertex.Bones[slot]).Where(static pull => pull.Weight > 0).ToArray();
            // The weights blend the bones' matrices, so a sum other than one would pull the vertex
            // towards or away from the origin.
            Assert.InRange(pulls.Sum(static pull => pull.Weight), 0.999f, 1.001f);
            Assert.All(pulls, static pull => Assert.InRange(pull.Bone, 0, Skeleton.Count - 1));
        }
    }

    [Fact]
    public void The_heaviest_top_and_bottom_together_keep_her_within_the_budget()
    {
        // The heaviest top with the heaviest bottom is the worst pair she can wear, so no other
        // pair needs a count.
        int Heaviest(string kind) => Cut.Value.Where(pair => pair.Key.StartsWith(kind, StringComparison.Ordinal)).Max(static pair => pair.Value.TriangleCount);
        Assert.InRange(Heaviest("top_") + Heaviest("bottom_"), 1, 8_000);
    }

    [Fact]
    public void Cutting_twice_gives_the_same_mesh()
    {
        foreach (var (id, mesh) in Cut.Value)
        {
            // Cut afresh and compared with the kept mesh without any tolerance.
            var again = Garment.Cut(id);
            Assert.Equal(mesh.Indices.ToArray(), again.Indices.ToArray());
            Assert.True(mesh.Vertices.SequenceEqual(again.Vertices), $"{id} differs");
        }
    }

    [Theory]
    [InlineData(0.65f), InlineData(1f), InlineData(1.25f)]
    public void Cloth_stands_off_the_skin_with_the_bust_at_any_scale(float bust)
    {
        var bones = Skeleton.Make(new SceneObject("Root").Transform);
        Contrapposto.ApplyTo(bones);
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
            bones[Skeleton.Of(side, Skeleton.Bone.Breast)].LocalScale = new Vector3(bust);

        var body = FigureMeshes.Make().Single(static mesh => mesh.Name == "Body");
        // Every seventh skin vertex is held against every fifth cloth vertex, about one
        // thirty-fifth of all pairs. The array matters: without it the skin would be posed anew
        // for each point of cloth.
        var skin = Posed(body, bones).Where((_, i) => i % 7 == 0).ToArray();
        foreach (var (id, mesh) in Cut.Value)
        {
            var cloth = Posed(mesh, bones).Where((_, i) => i % 5 == 0).ToArray();
            var (nearest, at) = cloth.Select(point => (Distance: skin.Min(other => Vector3.Distance(point, other)), At: point)).MinBy(static pair => pair.Distance);
            Assert.True(nearest > 0.0015f, $"{id} comes within {nearest * 1000:F1} mm of the skin at {at * 1000:F0} mm.");
        }
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Cloth_stands_clear_of_the_skin_and_the_briefs_everywhere_but_under_the_resting_hand(string id)
    {
        // Vertices the resting hand presses on are left out, since the cloth may lie closer there.
        // Of the rest only the one with the smallest gap needs checking.
        var near = Cut.Value[id].Vertices.ToArray()
            .Where(static vertex => Room.Pressed(vertex.Position) == 0)
            .Select(static vertex => (vertex.Position, Gap: Underwear.Worn(vertex.Position)))
            .MinBy(static pair => pair.Gap);
        Assert.True(near.Gap > 0.002f, $"{id} comes within {near.Gap * 1000:F1} mm of the body at {near.Position * 1000:F0} mm.");
    }

    [Fact]
    public void Destroying_a_garment_leaves_as_many_meshes_materials_and_textures_as_before()
    {
        var model = FigureModel.Make(MakeUp.Cocoa, Color.White, Color.Black, Color.White);
        Game.Step();
        // Counted with the model already built, so the difference is the garment's alone.
        int[] before = Live();
        var worn = Garment.Make("top_02_denim_jacket", model, Color.White, Color.Black);
        Assert.NotEqual(before, Live());

        worn.Destroy();
        Game.Step();
        Assert.Equal(before, Live());
        model.Destroy();
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_weave_repeats_over_the_whole_garment_and_meets_itself_at_the_seams(string id)
    {
        var model = FigureModel.Make(MakeUp.Cocoa, Color.White, Color.Black, Color.White);
        var worn = Garment.Make(id, model, Color.White, Color.Black);
        var vertices = worn.Mesh.Vertices.ToArray();
        // Coordinates run past 2 in both directions, which needs a texture that repeats.
        Assert.True(worn.Weave.Repeats);
        Assert.True(vertices.Max(static vertex => vertex.Uv.X) > 2 && vertices.Max(static vertex => vertex.Uv.Y) > 2, $"{id} spans less than its repeats");

        // Where a panel meets itself round the body, both edges must shade alike, or the seam shows as a line.
        var seams = vertices.GroupBy(static vertex => (MathF.Round(vertex.Position.X * 2e4f), MathF.Round(vertex.Position.Y * 2e4f), MathF.Round(vertex.Position.Z * 2e4f)));
        Assert.All(seams, seam => Assert.True(seam.All(vertex => Vector3.Distance(vertex.Normal, seam.First().Normal) < 1e-4f), $"{id} shows a seam at {seam.First().Position}"));
        worn.Destroy();
        model.Destroy();
    }

    [Fact]
    public void The_trench_belt_is_closed_round_the_waist_and_lies_over_the_coat()
    {
        var vertices = Cut.Value["top_08_trench_jacket"].Vertices.ToArray();

        // How far the outermost cloth on the middle line in front of or behind her stands off the body at a height.
        float Outermost(float side, float y) => vertices
            .Where(vertex => MathF.Abs(vertex.Position.X) < 0.02f && vertex.Position.Z * side > 0 && MathF.Abs(vertex.Position.Y - y) < 0.006f)
            .Select(static vertex => Underwear.Worn(vertex.Position)).DefaultIfEmpty(float.NaN).Max();

        // The coat is open in front, so only a closed belt crosses there, and on the body rather than off it.
        Assert.InRange(Outermost(1, 1.174f), Room.Clearance, 0.04f);
        // NaN means that no cloth was found within 6 mm of this height, so the front is open above
        // the belt.
        Assert.True(float.IsNaN(Outermost(1, 1.21f)), "The coat closes in front.");
        // Behind her the coat alone is measured at 1.205 and the belt at 1.174, which must stand
        // at least 3 mm further out. Had either height no cloth, the NaN would make the comparison
        // false and the test fail.
        Assert.True(Outermost(-1, 1.174f) > Outermost(-1, 1.205f) + 0.003f, "The belt lies under the coat at the back.");
    }

    [Fact]
    public void An_unknown_id_is_refused()
    {
        Assert.Throws<ArgumentException>(static () => Garment.Cut("top_99_none"));
    }

    /// <summary>The vertices moved by their bones from the bind pose into the skeleton's pose.</summary>
    static IEnumerable<Vector3> Posed(Mesh mesh, Transform[] bones) => mesh.Vertices.ToArray().Select(vertex =>
        Enumerable.Range(0, BoneWeights.Slots).Select(slot => vertex.Bones[slot]).Where(static pull => pull.Weight > 0)
            .Aggregate(Vector3.Zero, (sum, pull) =>
                sum + pull.Weight * Vector3.Transform(vertex.Position, mesh.BindPoses[pull.Bone] * bones[pull.Bone].LocalToWorld)));

    static int[] Live() => [Asset.CountLive<Mesh>(), Asset.CountLive<Material>(), Asset.CountLive<Texture>()];
}
