/*
 * Checks how brassieres are sewn from parts, how each cut sits on the figure at rest, and that a
 * cut is sewn only once. Small garments made from panels round the torso are compared by their
 * triangle counts and by the skin they hide. The finished cuts are then taken from BrassiereArt,
 * both as ready brassieres and through the task that sews one ahead.
 */
using Velmora.Art.Brassieres;
using Velmora.Art.Cover;
using Velmora.Art.Figure;
using Velmora.Art.Wear;
using static Velmora.Art.Wear.Cuts;

namespace Velmora.Game.Tests;

public sealed class BrassiereArtTests : GameTest
{
    [Fact]
    public void A_garment_sewn_in_parts_has_a_slot_a_part_in_order_and_hides_what_they_hide_together()
    {
        // The cups run from 1290 to 1352 mm and the band from 1250 to 1290, so the two meet at
        // 1290 and together span the same height as the whole garment below.
        Action<Tailor> cups = static tailor => tailor.Panel(36, 4, Band(1290, 1352, 3), Fits.Torso, Edges.None);
        Action<Tailor> band = static tailor => tailor.Panel(36, 2, Band(1250, 1290, 2), Fits.Torso, Edges.Hem);
        var parted = Garment.Sew("Parted", [cups, band], over: false, isBrassiere: true);
        var whole = Garment.Sew("Whole", static tailor => tailor.Panel(36, 6, Band(1250, 1352, 3), Fits.Torso), over: false, isBrassiere: true);
        var justCups = Garment.Sew("Cups", cups, over: false, isBrassiere: true);

        Assert.Equal(2, parted.SubMeshes.Length);
        Assert.Equal(justCups.TriangleCount, parted.SubMeshes[0].Count / 3);
        Assert.Equal(Skeleton.BindPoses(), parted.BindPoses.ToArray());
        var (partedCover, cupsCover) = (SkinCover.Of(parted)!, SkinCover.Of(justCups)!);
        Assert.True(partedCover.IsBrassiere);
        // The same range of skin vertex indices is asked of every cover, which makes the counts
        // comparable.
        int hiddenByParts = Enumerable.Range(0, 20000).Count(partedCover.Covers);
        Assert.True(hiddenByParts > Enumerable.Range(0, 20000).Count(cupsCover.Covers));
        // The parts must hide at least 80% of what the one-piece garment hides, since a seam
        // between them may cost some; there is no upper limit.
        Assert.InRange(hiddenByParts, Enumerable.Range(0, 20000).Count(SkinCover.Of(whole)!.Covers) * 0.8, int.MaxValue);

        var piping = Garment.Sew("Piping", static tailor => tailor.Panel(36, 4, Band(1290, 1352, 3), Fits.Torso, Edges.Hem, cloth: false), over: false);
        var piped = Garment.Sew("Piped", static tailor => tailor.Panel(36, 4, Band(1290, 1352, 3), Fits.Torso, Edges.Hem), over: false);
        // The cups have no edges, so piped less cups leaves just the hem's triangles. The piping,
        // sewn without cloth, must have exactly those: were the counts 500 and 300, it would have
        // 200.
        Assert.Equal(piped.TriangleCount - justCups.TriangleCount, piping.TriangleCount);
    }

    [Fact]
    public void Every_cut_is_three_slots_on_her_bones_and_stands_clear_of_her_at_rest()
    {
        foreach (string cut in BrassiereArt.Cuts)
        {
            var brassiere = BrassiereArt.Brassiere(cut);
            var skin = brassiere.FindInTree<SkinnedMesh>()!;
            var mesh = skin.Mesh!;
            Assert.Equal(3, mesh.SubMeshes.Length);
            Assert.Equal(Skeleton.Names, skin.Bones.Select(static bone => bone.Name));
            Assert.NotNull(skin.SceneObject.Find<Covering>());
            // Anatomy.Body is read as the height over the skin in metres, so the vertex with the
            // smallest value decides for the whole mesh: it must stand more than 0.3 mm clear.
            var nearest = mesh.Vertices.ToArray().MinBy(static vertex => Anatomy.Body(vertex.Position)).Position;
            Assert.True(Anatomy.Body(nearest) > 0.0003f, $"{cut} comes within {Anatomy.Body(nearest) * 1000:0.0} mm of the skin at {nearest * 1000}.");
            brassiere.Destroy();
        }
    }

    [Fact]
    public void A_cut_sewn_soon_is_sewn_once_and_is_the_mesh_that_its_brassiere_then_wears()
    {
        string cut = BrassiereArt.Cuts[^1];
        var mesh = Sewn(BrassiereArt.SewSoon(cut));
        // The first sewing has been waited for, so this second request must come back already
        // completed and with the same mesh; a new sewing would show up in either check.
        var again = BrassiereArt.SewSoon(cut);
        var brassiere = BrassiereArt.Brassiere(cut);

        Assert.True(again.IsCompleted);
        Assert.Same(mesh, Sewn(again));
        Assert.Same(mesh, BrassiereArt.MeshOf(brassiere));
        brassiere.Destroy();
    }

    static Mesh Sewn(Task<Mesh> sewing)
    {
        sewing.Wait(TestContext.Current.CancellationToken);
        return sewing.Result;
    }
}
