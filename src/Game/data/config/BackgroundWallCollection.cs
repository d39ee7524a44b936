namespace Data;

/// <summary>Textures for the decor wall, by index.</summary>
sealed class BackgroundWallCollection(string name = "") : Config(name), IResourcesLoader
{
    internal ItemResources[] _itemResources = [];

    public int Count => _itemResources.Length;

    /// <summary>The texture at an index; past the end, any of them.</summary>
    public Texture? GetToIndex(int index) =>
        _itemResources[Indexes.RandomPastEnd(index, _itemResources.Length)].GetItem<Texture>();

    public void Load()
    {
        foreach (var texture in _itemResources)
            texture.Repeat(this);
    }
}
