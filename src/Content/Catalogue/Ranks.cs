using Data;

namespace Velmora.Content;

/// <summary>
/// The ladder of ranks. Each is earned by the post of its day, with about the subscribers that posting every day has
/// won by then.
/// </summary>
static class Ranks
{
    static readonly (string Name, int Level, long Subscribers, uint Colour)[] All =
    [
        ("Fresh Face", 3, 300, 0xF6D3D8), ("Sketcher", 7, 1_000, 0xB9DCDC), ("Stylist", 11, 2_500, 0xFFD166),
        ("Trendsetter", 16, 6_000, 0xF5A3B8), ("Designer", 21, 12_000, 0xB49AE6), ("Atelier Star", 27, 25_000, 0x6EC1F0),
        ("Style Icon", 35, 50_000, 0xC22A5A), ("Couture Legend", 45, 100_000, 0x3D2145),
    ];

    const string NonePath = "Icons/Ranks/None";

    /// <summary>Gives each rank's emblem, large and small, and the badge of the ranks still to come their paths.</summary>
    public static void RegisterBadges()
    {
        World.Resources.Register(NonePath, static () => MenuIcons.RankBadge("None", Palette.Berry, crown: false));
        foreach (var (place, (name, _, _, colour)) in All.Index())
        {
            World.Resources.Register($"Icons/Ranks/{name}", () => RankEmblems.Large(place, name, Color.Hex(colour)));
            World.Resources.Register($"Icons/Ranks/{name}/Mini", () => RankEmblems.Small(place, name, Color.Hex(colour)));
        }
    }

    public static RanksSwitcher Build() => new("Ranks")
    {
        configShopCollection = new RanksConfig("RankLadder")
        {
            _defaultRankIcon = new ItemResources(NonePath),
            _ranks = [.. All.Select(static row => Rank(row.Name, row.Level, row.Subscribers, Color.Hex(row.Colour)))],
        },
    };

    static Rank Rank(string name, int level, long subscribers, Color colour) => new(name, level, subscribers)
    {
        resourceSprite = new ItemResources($"Icons/Ranks/{name}"),
        resourceMiniRankSprite = new ItemResources($"Icons/Ranks/{name}/Mini"),
        backgroundButtonColor = colour,
        newTextUnderlayColor = colour,
    };
}
