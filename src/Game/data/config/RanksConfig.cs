namespace Data;

/// <summary>The ladder of ranks, in ascending level, and its lookups. A rank is earned by the post of its level.</summary>
sealed class RanksConfig(string name = "") : Config(name), IResourcesLoader
{
    /// <summary>After the last rank, the rank bar fills over cycles of this many levels.</summary>
    internal float _endGameLevels = 30;
    internal ItemResources _defaultRankIcon = new();
    internal List<Rank> _ranks = [];

    public Sprite? DefaultIcon => _defaultRankIcon.GetItem<Sprite>();
    public float EndGameLevels => _endGameLevels;

    /// <summary>The last rank earned before <paramref name="level"/>: a rank of level 5 counts from level 6.</summary>
    public Rank? GetRank(int level) => Named(_ranks.FindLast(rank => rank.levelRequired < level));

    public Rank? GetCurrentRank() => GetRank(SaveData.Instance.Level);

    /// <summary>The rank before the last one earned at or before <paramref name="level"/>.</summary>
    public Rank? GetPreviousRank(int level)
    {
        int index = _ranks.FindLastIndex(rank => rank.levelRequired <= level);
        return index - 1 < 0 ? null : Named(_ranks[index - 1]);
    }

    /// <summary>The rank after a rank; after none, or one not in the ladder, the first.</summary>
    public Rank? GetNextRank(Rank? rank)
    {
        int next = (rank is null ? -1 : _ranks.IndexOf(rank)) + 1;
        return next < _ranks.Count ? _ranks[next] : null;
    }

    /// <summary>Whether the post of this level earns a rank.</summary>
    public bool NeedToShowNewRank(int currentLevel) =>
        _ranks.Exists(rank => rank.levelRequired == currentLevel && rank.name is not null);

    public bool IsLastRank(Rank rank) => rank.Equals(_ranks[^1]);

    public float GetFirstRankLevelRequirements() => _ranks.Count == 0 ? 0 : _ranks[0].levelRequired;

    public List<Rank> GetRanks() => _ranks;

    public void Load()
    {
        foreach (var rank in _ranks)
        {
            rank.resourceSprite.Repeat(this);
            rank.resourceMiniRankSprite.Repeat(this);
        }
    }

    static Rank? Named(Rank? rank) => rank is { IsNamed: true } ? rank : null;
}
