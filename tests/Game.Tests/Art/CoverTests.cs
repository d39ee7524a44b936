/*
 * Checks which skin a garment hides and how the body's mesh changes with what is worn. Points in
 * millimetres are turned into the nearest skin vertex, which is then looked up in a garment's
 * cover or in the triangles of a body variant. In the body mesh, slot 0 is the skin and slot 2 is
 * her own band, which a brassiere replaces. The last test follows the same rules through live
 * models that share one body mesh.
 */
using Velmora.Art.Cover;
using Velmora.Art.Figure;
using Velmora.Art.Wear;
using static Velmora.Art.Wear.Cuts;

namespace Velmora.Game.Tests;

public sealed class CoverTests : GameTest
{
    static readonly Lazy<Mesh> Whole = new(static () => FigureMeshes.Make().Single(static mesh => mesh.Name == "Body"));

    /// <summary>A strapless brassiere of one band round the bust, lower and narrower than her own band.</summary>
    static Mesh Strapless() => Garment.Sew("Strapless", static tailor => tailor.Panel(36, 4, Band(1268, 1352, 3), Fits.Torso), over: false, isBrassiere: true);

    /// <summary>The vertex of the whole skin nearest a point given in millimetres.</summary>
    static int SkinAt(float x, float y, float z)
    {
        // Only vertices used by the skin's slot are candidates, so a point near the band cannot
        // land on a band vertex.
        var skin = Whole.Value;
        var part = skin.SubMeshes[0];
        return skin.Indices.Slice(part.Start, part.Count).ToArray()
            .MinBy(index => Vector3.Distance(skin.Vertices[index].Position, new Vector3(x, y, z) / 1000));
    }

    static bool Drawn(Mesh body, int vertex)
    {
        var skin = body.SubMeshes[0];
        return body.Indices.Slice(skin.Start, skin.Count).Contains(vertex);
    }

    /// <summary>
    /// Each row is a point in millimetres, with y as the height. The jeans hide the thigh at 700
    /// and the shin at 300, but not the foot at 40 or the waist at 1215, which lie past their
    /// openings.
    /// </summary>
    [Theory]
    [InlineData("bottom_01_high_waist_jeans", 95, 700, 60, true), InlineData("bottom_01_high_waist_jeans", -95, 300, -40, true)]
    [InlineData("bottom_01_high_waist_jeans", 90, 40, 60, false), InlineData("bottom_01_high_waist_jeans", 0, 1215, 100, false)]
    [InlineData("bottom_07_denim_shorts", 90, 555, 60, false), InlineData("bottom_06_slip_skirt", 0, 300, 40, false)]
    [InlineData("top_01_cropped_cardigan", 0, 1330, -140, true), InlineData("top_01_cropped_cardigan", 175, 1290, -20, true)]
    [InlineData("top_01_cropped_cardigan", 0, 1180, 100, false), InlineData("top_01_cropped_cardigan", 0, 1400, 100, false)]
    [InlineData("top_07_puff_sleeve_blouse", 300, 1000, 0, false), InlineData("top_03_linen_shirt", 280, 860, 0, false)]
    public void A_garment_hides_the_skin_deep_under_it_and_none_that_an_opening_shows(string id, float x, float y, float z, bool hidden)
    {
        var cover = SkinCover.Of(Garment.Cut(id))!;
        Assert.Equal(hidden, cover.Covers(SkinAt(x, y, z)));
        Assert.False(cover.IsBrassiere);
    }

    [Fact]
    public void Her_band_hides_the_skin_under_it_until_a_brassiere_takes_its_place()
    {
        // An empty list of covers is the unclothed figure, which still wears her band; the band's
        // index count is kept to show that it is drawn in full.
        var (bare, band) = (SkinVariants.Take(Whole.Value, []), Whole.Value.SubMeshes[2].Count);
        // The second point, at 1250, lies under her band but below the strapless brassiere's lower
        // edge at 1268. It must therefore be hidden now and drawn again once the brassiere
        // replaces the band.
        int underBand = SkinAt(0, 1290, 120), belowBrassiere = SkinAt(60, 1250, 110);
        Assert.Equal(band, bare.SubMeshes[2].Count);
        foreach (int vertex in (ReadOnlySpan<int>)[underBand, belowBrassiere])
            Assert.False(Drawn(bare, vertex), $"Skin is drawn under the band at {Whole.Value.Vertices[vertex].Position}.");
        Assert.InRange(bare.TriangleCount, 0, Whole.Value.TriangleCount - 400);

        var brassiere = Strapless();
        var worn = SkinVariants.Take(Whole.Value, [SkinCover.Of(brassiere)!]);
        Assert.True(SkinCover.Of(brassiere)!.IsBrassiere);
        // The band's slot stays in place with a count of 0, so the slots after the skin keep their
        // numbers.
        Assert.Equal(0, worn.SubMeshes[2].Count);
        // Dropped triangles before this slot move its start, so the start is evened out and
        // everything else must be equal.
        Assert.Equal(Whole.Value.SubMeshes[1], worn.SubMeshes[1] with { Start = Whole.Value.SubMeshes[1].Start });
        Assert.True(Drawn(worn, belowBrassiere), "The skin below the brassiere is not drawn.");
        var (skin, hidden) = (worn.SubMeshes[0], SkinCover.Of(brassiere)!);
        var triangles = worn.Indices.Slice(skin.Start, skin.Count).ToArray().Chunk(3).ToArray();
        // A triangle goes only when all three corners are hidden. One with a single visible corner
        // stays, which keeps skin under the garment's edge.
        Assert.DoesNotContain(triangles, corners => corners.All(hidden.Covers));
        Assert.InRange(triangles.Length, 0, Whole.Value.SubMeshes[0].Count / 3 - 20);
    }

    [Fact]
    public void Models_share_the_body_that_their_pieces_leave_and_get_their_skin_back_at_once_when_a_piece_is_hidden()
    {
        var draft = FigureModel.Make(MakeUp.Rose, Color.White, Color.Black, Color.White);
        draft.Root.With(new CoveredSkin { Body = draft.Body });
        var (first, second) = (draft.Root.Clone().Get<CoveredSkin>(), draft.Root.Clone().Get<CoveredSkin>());
        // The count is read before anything is worn and serves as the measure for the full skin in
        // the checks below.
        int bare = first.Body.Mesh!.TriangleCount;
        var shape = GarmentShape.Make("bottom_01_high_waist_jeans", Color.White, Color.Black);
        var jeans = shape.Hang();
        jeans.Transform.SetParent(first.Transform);
        // The second model wears the same jeans to the end, so its body is the shared mesh that
        // the first must leave and come back to.
        shape.Hang().Transform.SetParent(second.Transform);

        Assert.Same(first.Body.Mesh, second.Body.Mesh);
        Assert.InRange(first.Body.Mesh.TriangleCount, 0, bare - 3000);

        // Hiding the piece changes the body with no game step between, whereas the destruction
        // below is followed by a step before the check.
        jeans.SetActive(false);
        Assert.Equal(bare, first.Body.Mesh!.TriangleCount);
        jeans.SetActive(true);
        Assert.Same(first.Body.Mesh, second.Body.Mesh);

        jeans.Destroy();
        Game.Step();
        Assert.Equal(bare, first.Body.Mesh!.TriangleCount);
    }
}
