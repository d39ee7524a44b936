namespace Extensions;

/// <summary>Registers objects in the run's container under string ids, so that other screens can find them.</summary>
static class ContainerExtensions
{
    /// <summary>The id of an element: its prefix, then its number in decimal.</summary>
    public const string IdFormat = "{0}{1}";

    /// <summary>Registers an object as its own type under an id, in place of an earlier one. No object, no change.</summary>
    public static void AddPanelsParams(string key, object? data)
    {
        if (data is not null)
            Bind(data.GetType(), key, data);
    }

    public static void AddPanelsParams(Dictionary<string, object>? addParams)
    {
        foreach (var (key, data) in addParams ?? [])
            AddPanelsParams(key, data);
    }

    /// <summary>Registers each object once under each interface of its type, rather than under the type itself.</summary>
    public static void AddPanelsParamsWithInterfaceBinding(Dictionary<string, object>? addParams)
    {
        foreach (var (key, data) in addParams ?? [])
        {
            foreach (var type in data.GetType().GetInterfaces())
                Bind(type, key, data);
        }
    }

    /// <summary>The object registered as a type under an id; null when none was, or it has been destroyed.</summary>
    public static T? GetDataFromContainer<T>(string key) where T : class => World.Container.Find<T>(key);

    static void Bind(Type type, string key, object data)
    {
        if (World.Container.IsBound(type, key))
            World.Container.Unbind(type, key);

        World.Container.Bind(type, key, data);
    }
}
