using Data;

namespace Velmora.Content;

/// <summary>The accessories of a brassiere, and where each sits. Two are effects rather than objects.</summary>
static class Accessories
{
    /// <summary>How many of them the normal design stage offers; the extended one offers all.</summary>
    public const int Normal = 6;

    /// <summary>Worn when none is picked: it places nothing, so that picking none clears the last one.</summary>
    const string Invisible = "Invisible";

    static readonly Accessory[] All =
    [
        new("Bow", Placement.SingleCenter, Level: 0, UsesFabric: true),
        new("Pearls", Placement.SingleNeck, Level: 0),
        new("Gem", Placement.SingleCenter, Level: 0),
        new("Rosettes", Placement.DoubleNipple, Level: 0, UsesFabric: true),
        new("Feather", Placement.SingleSpine, Level: 5),
        new("Flower", Placement.SingleCenter, Level: 7),
        new("Sparkles", Placement.None, Level: 11, Kind: AccessoryType.Effect),
        new("Pearl Drops", Placement.DoubleNipple, Level: 17),
        new("Charm", Placement.SingleNeck, Level: 25),
        new("Butterfly", Placement.SingleSpine, Level: 35),
        new("Petal Drift", Placement.None, Level: 46, Kind: AccessoryType.Effect),
        new("Ribbon Tails", Placement.SingleSpine, Level: 56, UsesFabric: true),
    ];

    public static void Register()
    {
        World.Resources.Register(PathOf(Invisible), static () => new AccessoryItem(Invisible) { _template = new() });
        foreach (var accessory in All)
            World.Resources.Register(PathOf(accessory.Name), () => accessory.Build());
    }

    public static BraItem Item(int count) => new("Accessories")
    {
        _itemType = ItemType.Accessories,
        _defaultItemResources = new($"Icons/Accessories/{Invisible}", 0, PathOf(Invisible)),
        _itemDataResources =
        [
            .. All.Take(count).Select(static row => new BraItemDataResources(
                $"Icons/Accessories/{row.Name}", row.Level, PathOf(row.Name)) { IsReward = row.Level > 0 }),
        ],
    };

    static string PathOf(string name) => $"Accessories/{name}";

    readonly record struct Accessory(
        string Name, Placement Placement, int Level, AccessoryType Kind = AccessoryType.Object, bool UsesFabric = false)
    {
        public AccessoryItem Build() => new(Name)
        {
            _template = new ItemResources($"{(Kind == AccessoryType.Effect ? "Effects" : "Meshes")}/Accessories/{Name}"),
            _accessoryType = Kind,
            _placement = Placement,
            // Only an accessory that takes the brassiere's fabric follows it; the others keep their own finish and colour.
            _useTexture = UsesFabric ? [true] : [],
        };
    }
}
