namespace Data;

/// <summary>A background of the show stage, known by its asset name: its icon and a texture for each wall surface.</summary>
sealed class BackgroundData(string name) : Config(name), IResourcesLoader
{
    internal required ItemResources _backgroundIcon;
    internal int _requiredLevel;

    /// <summary>In the order of the wall's surfaces.</summary>
    internal List<ItemResources> _backgroundLocation = [];

    public Sprite? BackgroundIcon => _backgroundIcon.GetItem<Sprite>();

    /// <summary>A new list on every read; a path that names no texture gives null.</summary>
    public List<Texture?> BackgroundLocation => [.. _backgroundLocation.Select(static path => path.GetItem<Texture>())];

    /// <summary>The resource paths of <see cref="BackgroundLocation"/>.</summary>
    public IEnumerable<string> LocationPaths => _backgroundLocation.Select(static path => path.Path);

    public int RequiredLevel => _requiredLevel;

    public void Init() => Load();

    public void Load()
    {
        _backgroundIcon.Repeat(this);
        foreach (var location in _backgroundLocation)
            location.Repeat(this);
    }
}
