namespace Velmora.Core;

/// <summary>A reward: its kind and how many.</summary>
sealed class RewardItemBase() : Config(Constants.REWARD_ITEM_BASE)
{
    internal RewardType rewardType;
    internal uint count = 1;

    public RewardType RewardType => rewardType;
    public uint Count => count;
}
