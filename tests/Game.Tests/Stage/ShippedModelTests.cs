/*
 * Runs the real catalogue on the menu's stage, to catch faults that small made-up models would not
 * show. It checks what she wears at the start, how her body mesh changes with her clothes, how
 * many triangles she can reach, and whether long use leaves anything alive. The tests for
 * leftovers first wear things in, then compare two counts taken in the same outfit, so that a
 * difference means a leak and not another choice.
 */
using Character;
using Data;
using Velmora.Art.Cover;
using static Data.TypeShopCollection;

namespace Velmora.Game.Tests.Stage;

/// <summary>The shipped models on the menu's stage, made, dressed and re-dressed from the shop's own rows.</summary>
public sealed class ShippedModelTests : CatalogueTest
{
    const int MostTriangles = 45_000;

    /// <summary>
    /// The sections worn on the body together. Models are left out, as they replace the girl
    /// herself.
    /// </summary>
    static readonly TypeShopCollection[] Worn = [Hair, Upper_Clothes, Button_Clothes, Head, Necklaces, Jewelry, Glasses, Unique];

    static CharactersManager Manager => CharactersManager.Instance;

    static ShopElementCollection[] Rows(TypeShopCollection section) =>
        ShopCustomization.Instance.GetShopCollection(section)!.GetAllNotSortShopElementCollections();

    [Fact]
    public void She_stands_on_the_menu_in_her_hair_top_and_bottom()
    {
        var girl = Manager.CurrentCharacter!;
        // A mesh counts as shown only if both it and its object are switched on; hidden pieces may
        // still be in the tree.
        var shown = girl.SceneObject.AllInTree<SkinnedMesh>().Where(static mesh => mesh.Enabled && mesh.SceneObject.IsActive)
            .Select(static mesh => mesh.Mesh!.Name).ToList();

        Assert.Contains(shown, static name => name.StartsWith("hair_", StringComparison.Ordinal));
        Assert.Contains(shown, static name => name.StartsWith("top_", StringComparison.Ordinal));
        Assert.Contains(shown, static name => name.StartsWith("bottom_", StringComparison.Ordinal));
        Assert.NotNull(girl.SceneObject.Find<CharacterAnimator>());
    }

    [Fact]
    public void Her_body_draws_the_skin_that_her_clothes_leave_and_all_of_it_at_once_when_they_are_hidden()
    {
        var girl = Manager.CurrentCharacter!;
        var body = girl.skinnedMeshRendererBody;
        // Taken with no covering pieces, the source mesh gives the whole skin, the number that the
        // body must reach once top and bottom are hidden.
        int dressed = body.Mesh!.TriangleCount, bare = SkinVariants.Take(body.Mesh.Source!, []).TriangleCount;

        Manager.HideClothesDown(true);
        girl.EnableClothesUp(false);
        Assert.Equal(bare, body.Mesh.TriangleCount);

        Manager.HideClothesDown(false);
        girl.EnableClothesUp(true);
        Assert.Equal(dressed, body.Mesh.TriangleCount);
        // The clothes must spare at least 4000 triangles of skin, or cutting away the covered
        // parts would gain little.
        Assert.InRange(dressed, 0, bare - 4000);
    }

    [Fact]
    public void Dressed_in_the_largest_piece_of_every_section_she_keeps_within_her_triangles()
    {
        int body = Triangles(World.Resources.Load<Template>("Shop/Models/Body")!.Prototype);
        // The sections are worn at once, so their largest pieces add up. The body counts in full,
        // although clothes would hide part of it, so the sum errs on the high side. A section
        // without rows adds 0.
        var largest = Worn.Select(static section => Rows(section).Select(Triangles).DefaultIfEmpty(0).Max()).ToList();

        Assert.True(body + largest.Sum() <= MostTriangles, $"body {body} and the largest pieces {string.Join(", ", largest)}");
    }

    [Fact]
    public void Making_and_dressing_each_model_again_and_again_leaves_nothing_behind()
    {
        var models = Rows(Models);
        CharacterConfig Model(int i) => (CharacterConfig)models[i % models.Length].GetObject()!;
        void Cycle(int i)
        {
            Manager.CreateCharacter(Model(i), isReCreateCharacter: true);
            // She is dressed as the next model and then as herself again, so each round also
            // replaces clothes on a living girl.
            Manager.CurrentCharacter!.InitClothes(Model(i + 1));
            Manager.CurrentCharacter!.InitClothes(Model(i));
            foreach (var section in Worn)
                Manager.CustomizationCurrentCharacter(i % (Rows(section).Length + 1) - 1, section, false);
            Game.Step();
        }

        // Every piece's shared mesh and cloth is made the first time that anyone wears it, and kept.
        for (int i = 0; i <= models.Length; i++)
            Cycle(i);

        // The same round stands before both counts, because what is alive depends on the model and
        // pieces worn at that moment.
        Cycle(0);
        var before = Census();
        for (int i = 1; i <= 100; i++)
            Cycle(i);

        Cycle(0);
        Assert.Equal(before, Census());
        // Bodies and heads, each those in use and a few spare.
        Assert.InRange(SkinVariants.Count, 1, 2 * (SkinVariants.Spare + 2));
    }

    [Fact]
    public void Picking_hair_after_hair_in_the_shop_keeps_none_of_the_colours_before()
    {
        // Going down to 0 wears each hair once and ends on the first, the same one that is worn at
        // the second count.
        for (int i = Rows(Hair).Length - 1; i >= 0; i--)
            Manager.CustomizationCurrentCharacter(i, Hair, false);

        Game.Step();
        var before = Census();
        for (int i = 1; i <= 20; i++)
            Manager.CustomizationCurrentCharacter(i % Rows(Hair).Length, Hair, false);

        Manager.CustomizationCurrentCharacter(0, Hair, false);
        Game.Step();
        Assert.Equal(before, Census());
    }

    /// <summary>
    /// What is alive, but for the bodies that sets of pieces leave: those are shared, and a few that nobody wears are kept
    /// for when they are worn again, so that which of them are alive turns on what was worn last.
    /// </summary>
    static (int Objects, int Meshes, int Materials, int Textures) Census()
    {
        // Sewing still under way could add assets between the counts, so it is waited for.
        // Collection then lets go of textures that nothing refers to.
        Velmora.Art.Brassieres.BrassiereArt.Sewing.Wait();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Walks the trees of the whole scene, so a piece left outside the girl's own tree is
        // counted too.
        int objects = Manager.SceneObject.Scene!.Roots.Sum(static root => root.Tree().Count(static node => node.Exists()));
        return (objects, Asset.CountLive<Mesh>() - SkinVariants.Count, Asset.CountLive<Material>(), Asset.CountLive<Texture>());
    }

    /// <summary>
    /// Each kind of row keeps its templates under another property, and accessories may have
    /// several pieces, which are summed. Other kinds count as 0.
    /// </summary>
    static int Triangles(ShopElementCollection row) => row.GetObject() switch
    {
        HairConfig hair => Triangles(hair.Hair),
        ClothesUpConfig top => Triangles(top.ClothesUp),
        ClothesDownConfig bottom => Triangles(bottom.ClothesDown),
        AccessoryInfoConfig accessories => accessories.Accessory.Sum(static piece => Triangles(piece.Accessory)),
        _ => 0,
    };

    static int Triangles(Template? template) => template is null ? 0 : Triangles(template.Prototype);

    /// <summary>
    /// Counts hidden drawables as well; one without a mesh adds 0.
    /// </summary>
    static int Triangles(SceneObject tree) => tree.AllInTree<Drawable>().Sum(static drawable => drawable.Mesh?.TriangleCount ?? 0);
}
