/*
 * Checks how hair and garments hide the figure's head and underwear, asking a cover vertex by
 * vertex and comparing triangle or index counts of trimmed and whole meshes. The figure is built
 * once, lazily, and shared by the tests through Part, so none of them may alter it. The test of
 * models works a level higher: it hangs hair under clones that carry CoveredSkin and watches their
 * head meshes change.
 */
using Velmora.Art.Cover;
using Velmora.Art.Figure;
using Velmora.Art.Hair;
using Velmora.Art.Wear;

namespace Velmora.Game.Tests;

public sealed class HeadCoverTests : GameTest
{
    static readonly Lazy<Mesh[]> Figure = new(FigureMeshes.Make);

    static Mesh Part(string name) => Figure.Value.Single(mesh => mesh.Name == name);

    public static TheoryData<string> Styles => [.. HairModel.Ids];

    [Theory]
    [MemberData(nameof(Styles))]
    public void Every_style_hides_the_back_of_the_head_and_none_of_the_face(string id)
    {
        var head = Part(FigureMeshes.Face).Vertices.ToArray();
        var cover = SkinCover.Of(HairModel.MakeMesh(id, out _))!;
        var nose = head.MaxBy(static vertex => vertex.Position.Z).Position;
        // Positive Z is the front of the face and lengths are in metres, so the back is what lies
        // over 4 cm above the tip of the nose and over 16 cm behind it.
        var back = head.Where(vertex => vertex.Position.Y > nose.Y + 0.04f && vertex.Position.Z < nose.Z - 0.16f).ToArray();

        Assert.True(cover.OnHead);
        Assert.InRange(cover.Count, head.Length / 10, head.Length / 2);
        Assert.True(back.Count(vertex => cover.Covers(Array.IndexOf(head, vertex))) > back.Length / 2, $"{id} hides little of the back of her head.");
        for (int i = 0; i < head.Length; i++)
        {
            var p = head[i].Position;
            // The face is tested only up to 2 cm above the tip of the nose and 5 cm behind it;
            // higher up, a fringe may cover skin.
            if (p.Y < nose.Y + 0.02f && p.Z > nose.Z - 0.05f)
                Assert.False(cover.Covers(i), $"{id} hides her face at {p}.");
        }
    }

    [Theory]
    [InlineData("hair_01_long_waves"), InlineData("hair_07_side_braid")]
    public void Only_the_hair_that_the_head_holds_hides_it_so_that_what_swings_can_open_no_hole(string id)
    {
        var hair = HairModel.MakeMesh(id, out _);
        var vertices = hair.Vertices.ToArray();
        bool Held(int index) => vertices[index].Bones[0] is (Skeleton.Head, > 0.999f);
        // A triangle stays only if all three corners are held by the head. The vertices are passed
        // on whole, so the kept indices still point at the right ones.
        int[] held = [.. hair.Indices.ToArray().Chunk(3).Where(corners => corners.All(Held)).SelectMany(static corners => corners)];
        var still = new Mesh("Crown", vertices, held);
        var (whole, crown) = (SkinCover.Of(hair)!, HeadCover.Under(still));

        // The style must have both held and swinging triangles, or comparing the two covers would
        // prove nothing.
        Assert.InRange(held.Length, 1, hair.Indices.Length - 1);
        Assert.Equal(crown.Count, whole.Count);
        Assert.All(Enumerable.Range(0, Part(FigureMeshes.Face).Vertices.Length), vertex => Assert.Equal(crown.Covers(vertex), whole.Covers(vertex)));
        still.Destroy();
    }

    [Fact]
    public void Models_share_the_head_that_their_hair_leaves_and_get_it_whole_when_the_hair_is_hidden()
    {
        var draft = FigureModel.Make(MakeUp.Rose, Color.White, Color.Black, Color.White);
        draft.Root.With(new CoveredSkin { Body = draft.Body, Head = draft.Head });
        var (first, second) = (draft.Root.Clone().Get<CoveredSkin>(), draft.Root.Clone().Get<CoveredSkin>());
        // Counted before any hair is hung, so these are the whole meshes.
        var (head, body) = (first.Head!.Mesh!.TriangleCount, first.Body.Mesh!.TriangleCount);
        var shape = HairShape.Make("hair_01_long_waves", Color.White, Color.Black);
        var hair = shape.Hang();
        hair.Transform.SetParent(first.Transform);
        shape.Hang().Transform.SetParent(second.Transform);

        Assert.Same(first.Head.Mesh, second.Head!.Mesh);
        Assert.InRange(first.Head.Mesh!.TriangleCount, 0, head - 400);
        Assert.Equal(body, first.Body.Mesh!.TriangleCount);

        hair.SetActive(false);
        Assert.Equal(head, first.Head.Mesh!.TriangleCount);
        hair.SetActive(true);
        Assert.Same(first.Head.Mesh, second.Head.Mesh);

        hair.Destroy();
        Game.Step();
        // Hiding hair shows in the head at once, but destroyed hair is checked only after a step.
        Assert.Equal(head, first.Head.Mesh!.TriangleCount);
    }

    [Theory]
    [InlineData("bottom_01_high_waist_jeans", 1, 0, 0.2f), InlineData("bottom_06_slip_skirt", 1, 0.2f, 0.7f)]
    [InlineData("top_01_cropped_cardigan", 2, 0.5f, 0.95f), InlineData("bottom_07_denim_shorts", 1, 0, 0.5f)]
    public void Clothes_hide_the_underwear_under_them_by_the_rule_of_the_skin(string id, int slot, float least, float most)
    {
        var whole = Part("Body");
        var cover = SkinCover.Of(Garment.Cut(id))!;
        var worn = SkinVariants.Take(whole, [cover]);
        var part = worn.SubMeshes[slot];
        var kept = worn.Indices.Slice(part.Start, part.Count).ToArray().Chunk(3).ToArray();

        // Counts are of indices, three to a triangle: 0 to 0.2 for the jeans means at most a fifth
        // of the triangles in slot 1 remain.
        Assert.InRange(kept.Length / (whole.SubMeshes[slot].Count / 3f), least, most);
        Assert.DoesNotContain(kept, corners => corners.All(cover.Covers));
        // Slots 1 and 2 are the pair under test, so 3 - slot is the other one, which the garment
        // must leave whole.
        Assert.Equal(whole.SubMeshes[3 - slot].Count, worn.SubMeshes[3 - slot].Count);
        SkinVariants.Give(worn);
    }
}
