namespace Data;

/// <summary>The outline width of reward items, by how many are shown together.</summary>
sealed class RewardItemConfig(string name = "") : Config(name)
{
    internal List<RewardData> _rewardData = [];

    public Vector2 GetOutlineWidth(int itemsCount)
    {
        int found = _rewardData.FindIndex(record => record.itemsCount == itemsCount);
        return found < 0 ? Vector2.Zero : _rewardData[found].outlineWidth;
    }
}

/// <summary>The outline width of a row of this many reward items.</summary>
readonly record struct RewardData(int itemsCount, Vector2 outlineWidth);
