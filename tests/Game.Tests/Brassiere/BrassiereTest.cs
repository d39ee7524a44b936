/*
 * Builds the fixture that the design tests share: fabrics, garments and accessories as registered
 * resources, a model on stage, and a level whose brassiere can be dressed. The constructor makes
 * the model first, then the level manager and the dresser, and sets the day last. A test may
 * replace the day, then calls MakeBrassiere, and from there drives the dresser through picks and
 * reads the result with Worn. Slot counts, paints and anchor points differ on purpose, so that a
 * colour or piece that reaches too far or not far enough shows up.
 */
using Character;
using Data;
using Game;
using Velmora.Game.Tests.Stage;

namespace Velmora.Game.Tests.Brassiere;

/// <summary>
/// A day with a small brassiere on a skeleton of three bones, two fabrics, a default corset, a harness without default and
/// three accessories, and the model on stage with her anchor registry and the same three bones.
/// </summary>
public abstract class BrassiereTest : StageTest
{
    /// <summary>
    /// These names tie three things together: the bones in each skinned template, the bones under
    /// the model and the anchor configuration. A change in only one place would leave anchors
    /// without a bone.
    /// </summary>
    internal const string Chest = "Chest", Left = "Breast_L", Right = "Breast_R";

    internal readonly BrassierePersonalization Dresser;
    internal readonly LevelManager Levels;
    internal readonly AccessoryBones Points;
    internal readonly Transform[] HerBones;
    internal readonly Transform EffectPoint;

    /// <summary>
    /// The paints differ in how many slots they cover. Berry has two second colours and fills three
    /// slots, Teal has one and fills two, and Lilac has none. A Teal pick therefore leaves a third
    /// slot as it was.
    /// </summary>
    internal static readonly MaterialInfo Berry = Paint("Berry", 0xC22A5A, 0x8E1840, Paint("Cream", 0xFFF6EE, 0xE0D0C0), Paint("Gold", 0xFFD166, 0xC4861A));
    internal static readonly MaterialInfo Teal = Paint("Teal", 0x2BC4B9, 0x0B6762, Paint("Plum", 0x3D2145, 0x200010));
    internal static readonly MaterialInfo Lilac = Paint("Lilac", 0xB9A0EE, 0x8060B0);

    protected BrassiereTest()
    {
        foreach (var fabric in new[] { "Satin", "Lace" })
        {
            // The undyed fabric is grey, 0x808080, which matches none of the paints. A test can
            // thus tell a fabric left in its own colour from a dyed one.
            foreach (var slot in new[] { "Main", "Trim", "Strap" })
                World.Resources.Register($"Test/Fabrics/{fabric}/{slot}", () => new Material($"{fabric} {slot}", Finish.Cloth) { Color = Color.Hex(0x808080) });
        }

        // The number is the count of material slots: three for the brassiere and harness, two for
        // the corset and one for the narrow brassiere. The differences let tests see what happens
        // to a colour whose slot a piece lacks.
        World.Resources.Register("Test/Brassiere", static () => new Template("Brassiere", static () => Skinned("Brassiere", 3)));
        World.Resources.Register("Test/Narrow", static () => new Template("Narrow", static () => Skinned("Narrow", 1)));
        World.Resources.Register("Test/Corset", static () => new Template("Corset", static () => Skinned("Corset", 2)));
        World.Resources.Register("Test/Harness", static () => new Template("Harness", static () => Skinned("Harness", 3)));
        World.Resources.Register("Test/Bow", static () => new Template("Bow", static () => Rigid("Bow", 2)));
        World.Resources.Register("Test/Pearls", static () => new Template("Pearls", static () => Rigid("Pearls", 1)));
        // Its template is empty, so going back to this default leaves no accessory on the
        // brassiere.
        World.Resources.Register("Test/Accessories/None", static () => new AccessoryItem("None") { _template = new() });
        World.Resources.Register("Test/Sparkles", static () => new Template("Sparkles", static () => new SceneObject("Sparkles")));

        // Has to come first, because the objects below are attached to the model that this puts on
        // stage.
        Manager.CreateCharacter(First, isReCreateCharacter: true);
        var girl = OnStage.SceneObject;
        EffectPoint = new SceneObject("Effects").Spawn(girl.Transform).Transform;
        girl.With(new AccessoryBones { _effectPosition = EffectPoint }, out Points);
        var hips = new SceneObject("Hips").Spawn(girl.Transform);
        // Hips come first and then the chest and both sides, the same order as the bone list of
        // the skinned templates.
        HerBones = [hips.Transform, .. new[] { Chest, Left, Right }.Select(name => new SceneObject(name).Spawn(hips.Transform).Transform)];

        new SceneObject("Game").With(
            new LevelManager { levelData = new LevelData { brassiereConfigCollection = new() { braConfig = [] }, mainComboMaterialCollection = new() { comboMaterials = [], _comboMaterialsInfoPlus = new() } } },
            out Levels).With(new BrassierePersonalization { accessoryPointConfig = AnchorPoints() }, out Dresser).Spawn();
        // The day is set once the level manager exists. Tests that need other defaults set it
        // again before MakeBrassiere, which reads the level at that moment.
        Levels.CurrentLevel = Day(corsetDefault: true, accessoriesDefault: true);
        Game.Step();
    }

    /// <summary>
    /// The flags choose whether corsets and accessories have a default to fall back on. Harnesses
    /// have none in either case, so a new brassiere starts without one.
    /// </summary>
    internal static LevelInfo Day(bool corsetDefault, bool accessoriesDefault, string brassiere = "Test/Brassiere")
    {
        var fabrics = new BraItem("Fabrics")
        {
            _itemType = ItemType.Material,
            _defaultItemResources = new("", 0, [.. Fabric("Satin")]),
            _itemDataResources = [new("", 0, [.. Fabric("Satin")]), new("", 0, [.. Fabric("Lace")])],
        };
        var corsets = new BraItem("Corsets") { _itemType = ItemType.Corset, _defaultItemResources = corsetDefault ? new("", 0, "Test/Corset") : default };
        var harnesses = new BraItem("Harnesses") { _itemType = ItemType.Harness };
        var accessories = new BraItem("Accessories")
        {
            _itemType = ItemType.Accessories,
            _defaultItemResources = accessoriesDefault ? new("", 0, "Test/Accessories/None") : default,
        };
        var config = new BraConfig("Test") { _braPath = brassiere, _braCollections = [fabrics, corsets, harnesses, accessories] };
        // Both properties refer to the same list, so a change to one collection would show in the
        // other.
        config._braCollectionAdditional = config._braCollections;
        // The paints are listed from the last slot to the first: a new brassiere wears Berry in
        // slot 0, Teal in slot 1 and Lilac in slot 2.
        return new LevelInfo(new ComboMaterialsInfo("Day") { materialInfos = [Lilac, Teal, Berry] }, config, null);
    }

    /// <summary>
    /// The order Main, Trim, Strap is the slot order 0, 1, 2, and assertions on slot numbers rely
    /// on it.
    /// </summary>
    static IEnumerable<string> Fabric(string name) => new[] { "Main", "Trim", "Strap" }.Select(slot => $"Test/Fabrics/{name}/{slot}");

    internal static List<Asset?> FabricAssets(string name) => [.. Fabric(name).Select(World.Resources.Load<Material>)];

    internal static List<Asset?> Corset => [World.Resources.Load<Template>("Test/Corset")];
    internal static List<Asset?> Harness => [World.Resources.Load<Template>("Test/Harness")];

    /// <summary>
    /// Only the first slot is flagged to take the brassiere's fabric. The second keeps a copy of
    /// the bow's own material.
    /// </summary>
    internal static AccessoryItem Bow => new("Bow") { _template = new("Test/Bow"), _placement = Placement.SingleCenter, _useTexture = [true] };
    /// <summary>
    /// This placement has two anchor points, so one pick yields two pieces. Without texture flags
    /// they keep their own material.
    /// </summary>
    internal static AccessoryItem Pearls => new("Pearls") { _template = new("Test/Pearls"), _placement = Placement.DoubleNipple };
    /// <summary>
    /// As an effect it needs no placement and hangs on the model's effect point.
    /// </summary>
    internal static AccessoryItem Sparkles => new("Sparkles") { _template = new("Test/Sparkles"), _accessoryType = AccessoryType.Effect };

    /// <summary>Makes the day's brassiere as the press does, and hands it over.</summary>
    internal Transform MakeBrassiere()
    {
        // A new instance is made on each call from whatever day is current.
        var brassiere = Levels.CurrentLevel!.Brassiere!.Instantiate().Transform;
        // This call does the dressing: fabric copies, day colours, default corset and anchor
        // points are in place once it returns.
        Dresser.SetBrassiere(brassiere);
        return brassiere;
    }

    /// <summary>What a piece shows: a brassiere or garment its skinned mesh, an accessory its rigid one.</summary>
    internal static Material[] Worn(SceneObject? piece) => ((Drawable?)piece!.FindInTree<SkinnedMesh>() ?? piece.FindInTree<MeshRenderer>())!.SharedMaterials;

    internal static ColorsInfo Colour(MaterialInfo paint) => paint.ToColorsInfo(0, static () => false, static () => false, static () => false);

    static MaterialInfo Paint(string name, uint main, uint shadow, params MaterialInfo[] second) =>
        new(name) { mainColor = Color.Hex(main), shadowColor = Color.Hex(shadow), secondColors = second };

    /// <summary>
    /// The spine placement names a bone, Tail, that no skeleton here has. It therefore yields an
    /// empty set of points, which is how the tests get an accessory with nowhere to hang.
    /// </summary>
    static AccessoryPointConfig AnchorPoints() => new("Anchors")
    {
        placementBones =
        [
            new() { placement = Placement.SingleCenter, infoAccessoryBones = [new() { nameBone = Chest, offsetBone = new(0, 0.01f, 0.08f) }] },
            new()
            {
                placement = Placement.DoubleNipple,
                infoAccessoryBones = [new() { nameBone = Left, offsetBone = new(0, 0, 0.05f) }, new() { nameBone = Right, offsetBone = new(0, 0, 0.05f) }],
            },
            new() { placement = Placement.SingleSpine, infoAccessoryBones = [new() { nameBone = "Tail" }] },
        ],
    };

    /// <summary>
    /// One triangle with three index lists, enough for the three slots of the largest pieces. It is
    /// made once and shared, so new instances add no meshes to the counts of live assets.
    /// </summary>
    static readonly Lazy<Mesh> Shape = new(() => new Mesh("Shape", [new(Vector3.Zero, Vector3.UnitZ), new(Vector3.UnitX, Vector3.UnitZ), new(Vector3.UnitY, Vector3.UnitZ)], [0, 1, 2], [0, 2, 1], [1, 0, 2]));

    static SceneObject Skinned(string name, int slots)
    {
        var hips = new SceneObject("Hips");
        var bones = new[] { Chest, Left, Right }.Select(static bone => new SceneObject(bone)).ToArray();
        hips.Holding(bones);
        // All slots of a skinned piece start with this one material, so differing slots afterwards
        // are the dresser's work.
        var own = Cloth($"{name} cloth", Color.White);
        var skin = new SkinnedMesh
        {
            Mesh = Shape.Value,
            SharedMaterials = [.. Enumerable.Repeat(own, slots)],
            Bones = [hips.Transform, .. bones.Select(static bone => bone.Transform)],
            RootBone = hips.Transform,
        };
        return new SceneObject(name).Holding(hips, new SceneObject($"{name} mesh").With(skin));
    }

    // Like the game's own, every instance of a template shows the same materials.
    static readonly Dictionary<string, Material> Cloths = [];

    /// <summary>
    /// The first request for a name decides its colour. Later ones get the cached material back and
    /// their colour argument is ignored.
    /// </summary>
    static Material Cloth(string name, Color colour) =>
        Cloths.TryGetValue(name, out var cloth) ? cloth : Cloths[name] = new Material(name, Finish.Cloth) { Color = colour };

    /// <summary>
    /// Each slot gets its own name and a slightly different colour, for example Bow 0 with 0xFFFFFF
    /// and Bow 1 with 0xFFFFFE, so that slots can be told apart.
    /// </summary>
    static SceneObject Rigid(string name, int slots) =>
        new SceneObject(name).Holding(new SceneObject($"{name} mesh").With(new MeshRenderer
        {
            Mesh = Shape.Value,
            SharedMaterials = [.. Enumerable.Range(0, slots).Select(slot => Cloth($"{name} {slot}", Color.Hex(0xFFFFFF - (uint)slot)))],
        }));
}
