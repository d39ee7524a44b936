namespace UI;

/// <summary>
/// The screens that may follow a post, or open a bonus day's replay, and that the game has yet. The feed passes over any
/// other as if it were not due, so that every post still ends on a screen with a way out.
/// </summary>
static class RewardScreens
{
    static readonly HashSet<string> Built =
    [
        GameScenes.ItemsRewardPlus, GameScenes.RewardRank, GameScenes.GirlReward, GameScenes.GirlWithoutReward,
        GameScenes.ItemsReward, GameScenes.GirlRewardWithItems,
    ];

    public static bool Opens(string panel) => Built.Contains(panel);
}
