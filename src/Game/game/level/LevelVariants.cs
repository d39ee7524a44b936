using Data;
using Velmora.Core;

namespace Game;

/// <summary>The brassieres offered for each day when the player chooses among variants, and what each variant multiplies the likes by.</summary>
sealed class LevelVariants(string name = "") : Config(name)
{
    internal LevelVariantConfig[] levelVariantConfigs = [];
    internal int[] multiplyLikesLevelVariants = [1, 2, 4];
    QueueDataIndexing? queueDataIndexing;

    public int Count => levelVariantConfigs.Length;
    public int[] MultiplyLikesLevelVariants => multiplyLikesLevelVariants;

    public void Init() => queueDataIndexing = new QueueDataIndexing(levelVariantConfigs.Length, 10);

    public LevelVariantConfig GetToIndex(int i)
    {
        var queue = queueDataIndexing ??= new QueueDataIndexing(levelVariantConfigs.Length, 10);
        if (i < levelVariantConfigs.Length)
        {
            queue.WriteIndex(i);
            return levelVariantConfigs[i];
        }

        Log.Warning("index out of range in collection. Get index random");
        return levelVariantConfigs[queue.GetIndex()];
    }

    /// <summary>
    /// The multiplier of the variant stored for the day in play; 1, 2 and 4 for variants 0, 1 and 2 by default. A stored
    /// variant that is not one of them counts as the first.
    /// </summary>
    public int GetMultiplyLikes()
    {
        int variant = SaveData.Instance.LoadVariantsLevel(SaveData.Instance.Level);
        return multiplyLikesLevelVariants[variant >= 0 && variant < multiplyLikesLevelVariants.Length ? variant : 0];
    }
}

/// <summary>The brassieres among which the player chooses on one day.</summary>
sealed class LevelVariantConfig(string name = "") : Config(name)
{
    internal BraConfig[] variantsBraConfigs = [];

    public BraConfig[] GetAllVariantLevel => variantsBraConfigs;

    public BraConfig GetToIndex(int i)
    {
        if (i >= variantsBraConfigs.Length)
        {
            Log.Warning("index variants level out => return random");
            i = World.Random.Range(0, variantsBraConfigs.Length);
        }

        return variantsBraConfigs[i];
    }
}
