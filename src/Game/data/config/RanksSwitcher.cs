namespace Data;

/// <summary>The one place that decides which ladder of ranks is in use.</summary>
sealed class RanksSwitcher(string name = "") : Config(name)
{
    internal required RanksConfig configShopCollection;

    public RanksConfig GetSwitcherRanksConfig => configShopCollection;
}
