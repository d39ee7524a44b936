namespace Data;

/// <summary>The brassieres that levels are made with, by index.</summary>
sealed class BrassiereConfigCollection(string name = "") : Config(name)
{
    internal required BraConfig[] braConfig;

    public int Count => braConfig.Length;
    public BraConfig[] Config => braConfig;

    /// <inheritdoc cref="Indexes.RandomPastEnd"/>
    public BraConfig GetToIndex(int index) => braConfig[Indexes.RandomPastEnd(index, braConfig.Length)];
}
