namespace Data;

/// <summary>One kind of design item of one brassiere: its default entry and the entries to pick from.</summary>
sealed class BraItem(string name = "") : Config(name)
{
    internal BraItemDataResources _defaultItemResources;
    internal required ItemType _itemType;

    /// <summary>In display order; an entry's place here is its index everywhere else.</summary>
    internal List<BraItemDataResources> _itemDataResources = [];

    public ItemType ItemType => _itemType;
    public List<BraItemDataResources> ItemDataResources => _itemDataResources;
    public bool IsHaveDefaultItem => _defaultItemResources.ItemsPath.Length > 0;
    public Sprite? Icon => _defaultItemResources.Icon;
    public int RequirementLevel => _defaultItemResources.RequiredLevel;

    public List<T?> GetDefaultItem<T>() where T : Asset => _defaultItemResources.Load<T>();

    /// <summary>Callers ask <see cref="IsHaveDefaultItem"/> first.</summary>
    public T? GetFirstDefaultItem<T>() where T : Asset => ItemResources.Load<T>(_defaultItemResources.ItemsPath[0]);

    public List<T?> GetItem<T>(int index) where T : Asset => _itemDataResources[index].Load<T>();
}
