/*
 * Builds the small stage that derived tests start from. The constructor registers templates and
 * textures under "Test/" paths, dresses two characters from them, lists both and some of the first
 * one's pieces in a shop, then spawns the customization, the anchor and the manager that refers to
 * them. Configs name their resources by path alone, so the paths registered here and those written
 * in Dressed must agree. One step of the game runs last, before the body of a derived test.
 */
using Character;
using Data;
using Velmora.Game.Tests.Shop;

namespace Velmora.Game.Tests.Stage;

/// <summary>A stage with a manager, a small model whose every piece has a template, and a shop of two models.</summary>
public abstract class StageTest : ShopTest
{
    const string Body = "Test/Body";

    internal readonly CharactersManager Manager;
    internal readonly CharacterConfig First, Second;
    internal readonly ShopCustomization Shop;
    internal readonly CharacterCustomization Saved;

    protected StageTest()
    {
        World.Resources.Register(Body, static () => new Template<CharacterInfo>("Body", BuildBody));
        foreach (var piece in new[] { "Hair", "Top", "Bottom", "Hat" })
            World.Resources.Register($"Test/{piece}", () => new Template(piece, () => Garment(piece)));

        (First, Second) = (Dressed("Anna", 0xF0C0A0), Dressed("Amara", 0x80503C));
        // Skirt and shorts both take their item from the first model's bottom, so they are two
        // shop elements over one config.
        Shop = Spawn(Catalogue(
        [
            Section(TypeShopCollection.Models, false, ModelElement(First), ModelElement(Second)),
            Section(TypeShopCollection.Button_Clothes, false, Piece("skirt", First.ClothesDown!), Piece("shorts", First.ClothesDown!)),
            Section(TypeShopCollection.Head, true, Piece("hat", First.accessoryInfoConfigs[0])),
        ]));
        // Spawned ahead of the manager, which is given this customization, the anchor and the
        // rotation as it is made.
        new SceneObject("Characters").With(new CharacterCustomization { itemPodium = new() }, out Saved).Spawn();
        var anchor = new SceneObject("Girl").Spawn();
        new SceneObject("Stage").With(new RotationObject(), out var rotation).With(
            new CharactersManager { characterCustomization = Saved, contentGirl = anchor.Transform, rotationObject = rotation },
            out Manager).Spawn();
        Game.Step();
    }

    internal CharacterInfo OnStage => Manager.CurrentCharacter!;

    /// <summary>Every scene object alive in the main scene.</summary>
    internal static int Objects => World.Scenes.Main.Roots.Sum(static root => root.Tree().Count(static node => node.Exists()));

    /// <summary>
    /// Takes the first mesh found in the garment's tree; a garment without one gives null, which
    /// shows up only where the result is used.
    /// </summary>
    internal static SkinnedMesh MeshOf(SceneObject garment) => garment.FindInTree<SkinnedMesh>()!;

    static ShopElementCollection ModelElement(CharacterConfig config) => Piece(config.Name, config);

    static ShopElementCollection Piece(string name, Asset item)
    {
        var element = Element(name, 0);
        element.itemElement = item;
        return element;
    }

    /// <summary>
    /// Gives each name a skin and lips of its own, such as "Test/Anna/Skin" and
    /// "Test/Anna/Skin/Lips", while body, hair, top, bottom and hat come from the same paths for
    /// both models. The name must therefore be unique, or two models would register the same path.
    /// </summary>
    static CharacterConfig Dressed(string name, uint skin)
    {
        string path = $"Test/{name}/Skin";
        World.Resources.Register(path, () => Plain(path, skin, 32));
        World.Resources.Register(path + "/Lips", () => Plain(path + "/Lips", 0xC02040, 8));
        var girl = Girl(name);
        girl.bodyResources = new(Body);
        girl.mainTextureBodyResources = new(path);
        girl.addTexturesBodyResources = [new UVTextureConfig { itemResource = new(path + "/Lips"), uvMinCoordinate = new(4, 4), uvMaxCoordinate = new(8, 6) }];
        girl.hairConfig = new HairConfig { hairResources = new("Test/Hair") };
        girl.clothesUpConfig = new ClothesUpConfig { clothesUpResources = new("Test/Top"), paintColorSettings = [new() { isUseConfigColor = true }] };
        // Two paint settings, as many as the material slots that Part gives a mesh, and only the
        // first has the level colour set. The top has a single setting for its two slots.
        girl.clothesDownConfig = new ClothesDownConfig
        {
            clothesDownResources = new("Test/Bottom"),
            paintColorSettings = [new() { isPaintColorLevel = true }, new()],
        };
        girl.accessoryInfoConfigs =
        [
            new AccessoryInfoConfig { accessoryInfo = [new() { accessoryResources = new("Test/Hat"), isPaint = true, paintColorSettings = [new()] }] },
        ];
        return girl;
    }

    /// <summary>
    /// Fills a square with one opaque colour, four bytes to a pixel, so a side of 8 takes 64
    /// passes. Channels are scaled by 255 and cast, which cuts off any fraction.
    /// </summary>
    static Bitmap Plain(string name, uint rgb, int side)
    {
        var colour = Color.Hex(rgb);
        var bitmap = new Bitmap(name, side, side);
        for (int i = 0; i < bitmap.Pixels.Length; i += 4)
            (bitmap.Pixels[i], bitmap.Pixels[i + 1], bitmap.Pixels[i + 2], bitmap.Pixels[i + 3]) =
                ((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255), 255);

        return bitmap;
    }

    /// <summary>
    /// One triangle, built on first use and then shared by the parts. Its two index lists go round
    /// the same three corners in opposite directions.
    /// </summary>
    static readonly Lazy<Mesh> Shape = new(() => new Mesh("Shape", [new(Vector3.Zero, Vector3.UnitZ), new(Vector3.UnitX, Vector3.UnitZ), new(Vector3.UnitY, Vector3.UnitZ)], [0, 1, 2], [0, 2, 1]));
    static readonly Lazy<Material> Cloth = new(() => new Material("Cloth", Finish.Cloth));

    /// <summary>
    /// Both slots start on the one shared Cloth, so a write to that material itself would reach the
    /// other parts that hold it.
    /// </summary>
    static SkinnedMesh Part() => new() { Mesh = Shape.Value, SharedMaterials = [Cloth.Value, Cloth.Value] };

    static SceneObject Garment(string name) => new SceneObject(name).With(Part());

    static SceneObject BuildBody()
    {
        // The pieces are made before the CharacterInfo, because it refers to their transforms and
        // meshes, and the same objects must also be the model's children. Head and breasts are
        // bare objects without a mesh: here they only give places to attach to or scale.
        var (body, brows, eyes) = (new SceneObject("Body").With(Part()), new SceneObject("Brows").With(Part()), new SceneObject("Eyes").With(Part()));
        var (breastL, breastR, head) = (new SceneObject("Breast_L"), new SceneObject("Breast_R"), new SceneObject("Head"));
        var (up, down) = (new SceneObject("Clothes"), new SceneObject("Clothes static"));
        return new SceneObject("Model").Holding(body, brows, eyes, breastL, breastR, head, up, down).With(new CharacterInfo
        {
            objClothes = up,
            objClothesStatic = down,
            rootHair = head.Transform,
            rootBones = body.Transform,
            skinnedMeshRendererBody = body.Get<SkinnedMesh>(),
            skinnedMeshRendererBrows = brows.Get<SkinnedMesh>(),
            skinnedMeshRendererEyes = eyes.Get<SkinnedMesh>(),
            bonesTits = [breastL.Transform, breastR.Transform],
        });
    }
}
