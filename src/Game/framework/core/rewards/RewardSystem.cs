namespace Velmora.Core;

/// <summary>Picks a reward at random, each as likely as its weight.</summary>
class RewardSystem(RewardItemConfig[] rewardItemConfigs)
{
    protected readonly RewardItemConfig[] rewardItemConfigs = rewardItemConfigs;

    public RewardItemBase? GetRewardItem()
    {
        CheckWeights();
        return Pick(World.Random.Range(0, rewardItemConfigs.Sum(static config => config.WeightToDrop)));
    }

    public virtual void CheckWeights() { }

    /// <summary>The reward at a point between 0 and the sum of the weights, both ends included.</summary>
    internal RewardItemBase? Pick(float draw)
    {
        float reached = 0;
        foreach (var config in rewardItemConfigs)
        {
            reached += config.WeightToDrop;
            if (draw < reached)
            {
                if (config.RewardItemBase is { } chosen)
                    return chosen;

                break;
            }
        }

        Log.Warning("!!!!!! Was not current found!!!!!!");
        return rewardItemConfigs.Length > 0 ? rewardItemConfigs[^1].RewardItemBase : null;
    }
}
