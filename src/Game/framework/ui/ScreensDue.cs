namespace UI;

/// <summary>
/// The screens that the game does not have yet. The menu keeps the buttons to them out of sight, and a road through one
/// of them goes on as if it were not there. A screen leaves this list the day that it is built.
/// </summary>
static class ScreensDue
{
    static readonly HashSet<string> Due =
    [
        GameScenes.ShopCustomization, GameScenes.GirlCollection,
    ];

    public static bool IsBuilt(string panel) => !Due.Contains(panel);
}
