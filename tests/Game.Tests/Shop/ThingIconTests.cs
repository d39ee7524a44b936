using System.Runtime.CompilerServices;
using Data;
using Velmora.Art.Cover;
using Velmora.Art.Icons;

namespace Velmora.Game.Tests.Shop;

/// <summary>The icons of the shop's things, the models and the poses, drawn from the things through the running game.</summary>
public sealed class ThingIconTests : CatalogueTest
{
    static ShopCollections Shop => ShopCustomization.Instance!.ShopCollections;

    static IEnumerable<ShopElementCollection> Elements => Shop.Collections.SelectMany(static section => section.GetAllNotSortShopElementCollections());

    static IEnumerable<ShopElementCollection> Models => Shop.GetOnlyGirlCharacters()!;

    static string[] PosePaths => [.. Lookup.PlusPoseAnimationData.GetAllPoses().Concat(Lookup.UnlimitedPoseAnimationData.GetAllPoses()).Select(static pose => pose.icon).Distinct()];

    /// <summary>Every icon path that the game reads: each row's, each model's two others, and each pose's.</summary>
    static string[] Paths => [.. Elements.Select(static element => element.iconResources.Path)
        .Concat(Models.SelectMany(static model => new[] { model.iconGirlProgressResources.Path, model.iconGirlCollectionResources.Path }))
        .Where(static path => path != "").Concat(PosePaths).Distinct()];

    [Fact]
    public void Every_row_model_and_pose_has_a_square_icon_and_a_model_shows_the_same_one_everywhere()
    {
        var missing = Paths.Where(static path => World.Resources.Load<Sprite>(path)?.Size != new Vector2(IconCamera.Side)).ToArray();
        Assert.Empty(missing);
        Assert.Equal(Enum.GetValues<TypeShopCollection>().Length, Shop.Collections.Length);
        foreach (var model in Models.Skip(1))
        {
            Assert.Same(model.IconShopElement, model.GetIconProgressGirl);
            Assert.Same(model.IconShopElement, model.GetIconCollectionGirl);
        }
    }

    [Fact]
    public void An_icon_is_drawn_once_and_kept_when_nothing_else_holds_it_and_the_resources_let_go()
    {
        string[] paths = [.. Shop.Collections.Take(4).Select(static section => section.GetAllNotSortShopElementCollections()[1].iconResources.Path), PosePaths[0]];
        var first = Loaded(paths);
        World.Resources.ReleaseUnused();
        Game.Step(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.All(paths.Zip(first), pair => Assert.Same(pair.Second.TryGetTarget(out var icon) ? icon : null, World.Resources.Load<Sprite>(pair.First)));
    }

    [Fact]
    public void Drawing_every_icon_leaves_no_object_mesh_material_or_texture_behind_but_the_icons_own()
    {
        // What the icons borrow and the game shares: each look's parts, made once a run, held here. A portrait paints its own
        // small atlas and takes nothing of the model's skin.
        var shared = Elements.Select(static element => element.GetObject()).SelectMany(static thing => thing switch
        {
            HairConfig hair => new Asset?[] { hair.Hair?.Prototype.Find<Drawable>()?.Mesh },
            ClothesUpConfig top => [top.ClothesUp?.Prototype.Find<Drawable>()?.Mesh],
            ClothesDownConfig bottom => [bottom.ClothesDown?.Prototype.Find<Drawable>()?.Mesh],
            AccessoryInfoConfig group => [.. group.Accessory.Select(static piece => piece.Accessory?.Prototype.FindInTree<Drawable>()?.Mesh)],
            _ => [],
        }).ToList();
        var warming = World.Resources.Load<Sprite>(PosePaths[0]);
        Game.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var before = Census();

        var icons = Paths.Select(static path => World.Resources.Load<Sprite>(path)).Distinct().Where(icon => icon != warming).ToArray();
        Game.Step();

        Assert.Equal(before with { Textures = before.Textures + icons.Length }, Census());
        GC.KeepAlive(shared);
    }

    /// <summary>Loads icons and holds on to none of them.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Sprite>[] Loaded(string[] paths) => [.. paths.Select(static path => new WeakReference<Sprite>(World.Resources.Load<Sprite>(path)!))];

    /// <summary>
    /// What is alive once the brassieres sewn ahead are ready, but for the bodies that sets of pieces leave, which are shared
    /// and a few of them kept in case.
    /// </summary>
    static (int Objects, int Meshes, int Materials, int Textures) Census()
    {
        Velmora.Art.Brassieres.BrassiereArt.Sewing.Wait();
        return (World.Scenes.AllObjects().Count(), Asset.CountLive<Mesh>() - SkinVariants.Count, Asset.CountLive<Material>(), Asset.CountLive<Texture>());
    }
}
