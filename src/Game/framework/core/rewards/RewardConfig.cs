namespace Velmora.Core;

/// <summary>The rewards that one picker chooses among.</summary>
sealed class RewardConfig() : Config(Constants.REWARD_CONFIG)
{
    internal RewardItemConfig[] rewardItemConfigs = [];

    public RewardItemConfig[] RewardItemConfigs => rewardItemConfigs;
}
