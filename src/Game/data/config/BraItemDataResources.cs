namespace Data;

/// <summary>One selectable entry of a design item kind: the paths of its assets and icon, and when it is offered.</summary>
struct BraItemDataResources
{
    internal string[] itemsPath;
    internal string iconPath;
    internal int RequiredLevel;
    internal bool IsReward;

    /// <summary>Picking this corset hides the girl's lower clothes.</summary>
    internal bool IsHideClothesDown;

    /// <summary>Picking this harness hides the girl's wings.</summary>
    internal bool IsHideClothesWings;

    public BraItemDataResources(string iconPath, int requiredLevel, params string[] itemsPath)
    {
        this.itemsPath = itemsPath;
        this.iconPath = iconPath;
        RequiredLevel = requiredLevel;
    }

    public readonly string[] ItemsPath => itemsPath ?? [];

    public readonly Sprite? Icon => ItemResources.Load<Sprite>(iconPath ?? "");

    /// <summary>The assets of every path, in order; a path that names nothing gives null.</summary>
    public readonly List<T?> Load<T>() where T : Asset => [.. ItemsPath.Select(ItemResources.Load<T>)];
}
