namespace Velmora.Engine;

/// <summary>Assets by path. Each is made when first asked for, and a path gives the same object for as long as anyone holds it.</summary>
public sealed class Resources
{
    readonly Dictionary<string, Entry> entries = [];

    public void Register(string path, Func<Asset> make) => entries.Add(path, new Entry(make));

    /// <summary>The asset at a path; null when there is none, or it is of another type.</summary>
    public T? Load<T>(string path) where T : Asset => entries.GetValueOrDefault(path)?.Load() as T;

    /// <summary>True while the asset at a path, once made, is still alive, so that loading it again costs nothing.</summary>
    public bool IsMade(string path) => entries.GetValueOrDefault(path)?.IsMade == true;

    /// <summary>Lets one asset go once nothing else refers to it.</summary>
    public void Release(Asset asset)
    {
        foreach (var entry in entries.Values.Where(entry => entry.Held == asset))
            entry.Release();
    }

    /// <summary>Lets every asset go that nothing else refers to.</summary>
    public Operation ReleaseUnused()
    {
        foreach (var entry in entries.Values)
            entry.Release();

        return World.Scenes.Later(static () => { });
    }

    sealed class Entry(Func<Asset> make)
    {
        WeakReference<Asset>? made;

        public Asset? Held { get; private set; }

        public bool IsMade => made?.TryGetTarget(out _) == true;

        public Asset Load()
        {
            if (made is null || !made.TryGetTarget(out var asset))
            {
                asset = make();
                asset.IsShared = true;
                made = new WeakReference<Asset>(asset);
            }

            return Held = asset;
        }

        public void Release()
        {
            if (Held is not Config)
                Held = null;
        }
    }
}
