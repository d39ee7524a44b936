/*
 * Starts the game on a local publisher and steps it until a model stands in the scene, then
 * dresses her through her own customization methods and inspects the scene that results. Rows ties
 * the shop to the art: it walks the accessory sections and yields the section, id and config that
 * the tests pass on to Dress. The checks cover where a piece hangs, whether repeated dressing adds
 * live assets, and how the podium's height meets her soles.
 */
using Character;
using Data;
using Velmora.Content;
using Velmora.Publisher;
using static Data.TypeShopCollection;
using Accessory = Velmora.Art.Accessories.Accessory;

namespace Velmora.Game.Tests.Shop;

/// <summary>The shop's accessories and podium as the running game loads them and dresses the model in them.</summary>
public sealed class AccessoryModelTests : GameTest
{
    /// <summary>
    /// Rows casts what these sections hold to AccessoryInfoConfig, so a section with another kind
    /// of element would throw there.
    /// </summary>
    static readonly TypeShopCollection[] Sections = [Head, Necklaces, Jewelry, Glasses, Unique];

    readonly CharacterInfo girl;

    public AccessoryModelTests()
    {
        Atelier.Start(new LocalPublisher(RemoteSettings.Load(), Game.Folder), AppSettings.Load().AppKey);
        // Loading takes a number of frames, so the game is stepped until she appears. The limit of
        // 1000 turns a model that never comes into the exception below instead of an endless loop.
        for (int frame = 0; frame < 1000 && CharactersManager.Instance?.CurrentCharacter is null; frame++)
            Game.Step();

        girl = CharactersManager.Instance?.CurrentCharacter ?? throw new InvalidOperationException("The game made no model.");
    }

    /// <summary>The root of the accessory that a piece belongs to: its parent, or its parent's where it swings from a pivot.</summary>
    static Transform? Root(Transform piece) => piece.Parent?.Name == "Pivot" ? piece.Parent.Parent : piece.Parent;

    static IEnumerable<(TypeShopCollection Section, string Id, AccessoryInfoConfig Config)> Rows =>
        Sections.SelectMany(section => ShopCustomization.Instance.ShopCollections.GetShopCollection(section)!.GetAllNotSortShopElementCollections()
            .Select(element => (section, element.Name, (AccessoryInfoConfig)element.GetObject()!)));

    [Fact]
    public void Every_accessory_of_the_shop_has_a_model_and_hangs_under_its_bone_where_its_piece_was_made_to_sit()
    {
        // Both sides are sorted and compared in full, so an accessory without a shop row, a row
        // without an accessory and a row listed twice all fail.
        Assert.Equal(Accessory.Ids.Order(), Rows.Select(static row => row.Id).Order());
        foreach (var (section, id, config) in Rows)
        {
            var info = Assert.Single(config.Accessory);
            Assert.Equal(Accessory.BoneOf(id), info.pointConfig!.PlacementBones[0].AccessoryBones[0].NameBone);
            Assert.Equal(id == "unique_02_feather_wings" || id == "unique_04_butterfly_wings", info.IsWings);

            Dress(section, config);
            Game.Step();
            // A piece that swings hangs from a pivot of its own under the accessory's root, and has begun to settle.
            var piece = Assert.Single(girl.SceneObject.AllInTree<MeshRenderer>(), renderer => Root(renderer.Transform)?.Name == id);
            // Under the bone of her skeleton, not under a part of hers that shares its name.
            var bone = Root(piece.Transform)!.Parent!;
            Assert.Equal(Accessory.BoneOf(id), bone.Name);
            Assert.Contains(bone, girl.SceneObject.AllInTree<SkinnedMesh>().First(static mesh => mesh.SceneObject.Name == "Body").Bones);
            // A piece directly under its root must sit almost exactly at its offset. One on a
            // pivot has already moved during the step above, so it is allowed 0.005.
            float settling = piece.Transform.Parent!.Name == id ? 1e-4f : 0.005f;
            Assert.True(Vector3.Distance(bone.ToWorld(Accessory.OffsetOf(id)), piece.Transform.Position) < settling, $"{id} is not where it was made to sit.");
            Assert.Equal(info.MainColor, piece.SharedMaterials[0].Color);
            // Taken off again, so that the next row is not checked with this one still worn.
            Dress(section, null);
        }
    }

    [Fact]
    public void Dressing_and_undressing_a_hundred_times_makes_no_more_meshes_materials_or_textures()
    {
        var all = Rows.ToArray();
        foreach (var (section, _, config) in all)
            Dress(section, config);

        Game.Step();
        // Counted only after each accessory has been worn once, so that whatever is made on first
        // wearing is already in the figure.
        int[] once = Live();
        for (int round = 0; round < 100; round++)
        {
            var (section, _, config) = all[round % all.Length];
            // Each third round undresses the section first and the others put the same config on
            // twice. Round 0 goes from nothing to row 0, while round 1 wears row 1 and then wears
            // it again.
            Dress(section, round % 3 == 0 ? null : config);
            Dress(section, config);
        }

        Game.Step();
        Assert.Equal(once, Live());
    }

    [Fact]
    public void The_podium_is_a_plinth_whose_top_is_where_her_soles_stand()
    {
        var podium = World.Resources.Load<Template>(PodiumModel.Path)!.Instantiate(girl.Transform.Parent);
        var mesh = podium.Find<MeshRenderer>()!.Mesh!;
        Assert.InRange(mesh.Bounds.Size.X, 0.85f, 0.95f);
        Assert.InRange(mesh.Bounds.Size.Y, 0.1f, 0.14f);
        // Takes the highest vertex within 0.4 of the axis. The plinth is 0.85 to 0.95 wide, so its
        // outer edge is left out and cannot pass for the standing surface.
        float top = mesh.Vertices.ToArray().Where(static vertex => new Vector2(vertex.Position.X, vertex.Position.Z).Length() < 0.4f).Max(static vertex => vertex.Position.Y);
        // The top may lie at height 0 or up to 0.002 below it, but not above.
        Assert.InRange(top + podium.Transform.Position.Y, -0.002f, 0);
        float soles = girl.SceneObject.AllInTree<SkinnedMesh>().Single(static shoes => shoes.SceneObject.Name == "Shoes").Mesh!.Bounds.Min.Y;
        // Her soles may touch the top or hover up to 0.003 over it; a negative gap would mean that
        // they sink in.
        Assert.InRange(soles + girl.Transform.Position.Y - (top + podium.Transform.Position.Y), 0, 0.003f);
    }

    void Dress(TypeShopCollection section, AccessoryInfoConfig? config)
    {
        // A null config undresses the section. Whatever is not named here goes to the unique
        // pieces, so a section added to Sections needs its own arm unless it belongs there.
        Action<AccessoryInfoConfig?> wear = section switch
        {
            Head => girl.CustomizationHead,
            Necklaces => girl.CustomizationNecklaces,
            Jewelry => girl.CustomizationJewelry,
            Glasses => girl.CustomizationGlasses,
            _ => girl.CustomizationUnique,
        };
        wear(config);
    }

    static int[] Live() => [Asset.CountLive<Mesh>(), Asset.CountLive<Material>(), Asset.CountLive<Texture>()];
}
