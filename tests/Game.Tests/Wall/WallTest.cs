using Ads;
using Data;
using Game;
using Installers;

namespace Velmora.Game.Tests.Wall;

/// <summary>
/// A wall of three surfaces and two further ones before a small catalogue: an extended set of A to F, of which A to D open
/// from the start, E after day 3 and F after day 9, and the day sets [P, Q] and [Q, P] in turn. Each background's textures are
/// named after it and its surface ("C Side").
/// </summary>
public abstract class WallTest : DataTest
{
    static readonly (string Name, int Level)[] Extended = [("A", 0), ("B", 0), ("C", 0), ("D", 0), ("E", 3), ("F", 9)];
    static readonly string[] Surfaces = ["Back", "Side", "Floor"];

    private protected WallTest()
    {
        (string Name, int Level)[] all = [.. Extended, ("P", 0), ("Q", 0)];
        var backgrounds = all.ToDictionary(static row => row.Name, static row => Background(row.Name, row.Level));
        var collection = new BackgroundCollection
        {
            _combos = [new() { _backgroundData = [backgrounds["P"], backgrounds["Q"]] }, new() { _backgroundData = [backgrounds["Q"], backgrounds["P"]] }],
            _plusCombo = new() { _backgroundData = [.. Extended.Select(row => backgrounds[row.Name])] },
        };
        collection.Load();
        World.Container.Install(new CollectionInstaller(new("Lookup", () => new SceneObject("Lookup").With(new CollectionsController
        {
            _poseAnimationData = new() { _rewardAnimations = new(), _posePlusAnimationData = new() },
            _backgroundCollection = collection,
            _itemTypeConfig = new(),
            _noSpaceIcon = new(),
            _rewardIndexConfig = new(),
            _starColorsConfig = new(),
        }))));

        Base = new Material("Wall", Finish.Backdrop);
        Surface = [.. Enumerable.Range(0, 5).Select(static i => new MeshRenderer { SharedMaterial = new Material($"Surface {i}", Finish.Backdrop) })];
        Wall = new WallLocation { _renderers = [.. Surface[..3]], _topDownRenderers = [.. Surface[3..]], _baseMaterial = Base };
        new SceneObject("Wall").With(Wall).Spawn();
    }

    internal Material Base { get; }
    internal MeshRenderer[] Surface { get; }
    internal WallLocation Wall { get; }

    /// <summary>What each surface shows, by its texture's name.</summary>
    internal string?[] Shown => [.. Surface.Select(static surface => surface.SharedMaterial.MainTexture?.Name)];

    internal static string?[] ShowsAll(string background) => [$"{background} Back", $"{background} Side", $"{background} Floor", $"{background} Back", $"{background} Back"];

    internal void UseFlags(bool extended, bool custom = true) =>
        UseFlags(new NuvexGameConfig { EnableBackgroundsPlus = extended ? 1 : 0, EnableCustomBackground = custom ? 1 : 0 });

    static BackgroundData Background(string name, int level)
    {
        foreach (string surface in Surfaces)
            World.Resources.Register($"Walls/{name}/{surface}", () => new Bitmap($"{name} {surface}", 1, 1));

        return new BackgroundData(name)
        {
            _backgroundIcon = new(),
            _requiredLevel = level,
            _backgroundLocation = [.. Surfaces.Select(surface => new ItemResources($"Walls/{name}/{surface}"))],
        };
    }
}
