namespace Velmora.Core;

/// <summary>A reward and how likely the picker is to hand it out, as a weight among the others.</summary>
sealed class RewardItemConfig() : Config(Constants.REWARD_ITEM_CONFIG)
{
    internal RewardItemBase? rewardItemBase;
    internal float weightToDrop;

    public RewardItemBase? RewardItemBase => rewardItemBase;
    public float WeightToDrop => weightToDrop;
}
