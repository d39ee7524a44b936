namespace Data;

/// <summary>The levels from which the entries of a design tab can be opened by a rewarded advert.</summary>
sealed class RewardIndexConfig(string name = "") : Config(name)
{
    internal List<int> _values = [];
    internal List<RewardIndexData> _rewardIndexData = [];

    public List<int> Values => _values;

    public List<RewardIndexData> RewardIndexData => _rewardIndexData;

    /// <summary>Whether entry <paramref name="index"/> can be opened once <paramref name="maxLevel"/> is reached.</summary>
    public bool CanBeIndexOpened(int index, int maxLevel)
    {
        int found = _rewardIndexData.FindIndex(record => record.index == index);
        return found >= 0 && _rewardIndexData[found].level != 0 && maxLevel >= _rewardIndexData[found].level;
    }
}

/// <summary>The entry of a design tab that opens by advert, and the level from which it does; level 0 never opens.</summary>
readonly record struct RewardIndexData(int level, int index);
