namespace Data;

/// <summary>The resource path of one asset, which is loaded only when it is asked for. An empty path names no asset.</summary>
sealed class ItemResources
{
    internal ItemDataResources itemDataResources = new();

    public ItemResources() { }

    public ItemResources(string path) => itemDataResources = new ItemDataResources { itemsPath = path };

    public string Path => itemDataResources.itemsPath;

    /// <summary>The asset at the path, or null when the path is empty or names nothing of that type.</summary>
    public T? GetItem<T>() where T : Asset => Load<T>(itemDataResources.itemsPath);

    /// <summary>Keeps the path in step with an asset picked while designing; at run time it does nothing.</summary>
    public void Repeat(object asset) { }

    /// <inheritdoc cref="Repeat"/>
    public void SetPath() { }

    /// <summary>The asset at a path, without asking the resources about an empty one.</summary>
    internal static T? Load<T>(string path) where T : Asset => path == "" ? null : World.Resources.Load<T>(path);
}

/// <summary>The path that an <see cref="ItemResources"/> holds.</summary>
sealed class ItemDataResources
{
    internal string itemsPath = "";
}
