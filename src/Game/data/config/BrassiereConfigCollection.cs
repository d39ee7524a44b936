namespace Data;

/// <summary>The brassieres that levels are made with, by index.</summary>
sealed class BrassiereConfigCollection(string name = "") : Config(name)
{
    internal required BraConfig[] braConfig;

    public int Count => braConfig.Length;
    public BraConfig[] Config => braConfig;

    /// <summary>The brassiere at an index; past the end, any of them, so a save from a longer list still plays.</summary>
    public BraConfig GetToIndex(int index) => braConfig[RandomPastEnd(index, braConfig.Length)];

    internal static int RandomPastEnd(int index, int count) => index >= count ? World.Random.Range(0, count) : index;
}
