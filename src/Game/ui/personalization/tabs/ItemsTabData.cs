using Data;

namespace UI;

/// <summary>What one cell of a design row shows and reports.</summary>
record struct ItemsTabData(
    int index,
    string iconPath,
    Sprite? icon,
    bool fullScreen,
    bool reward,
    ItemType itemType,
    bool isHideClothesDown,
    bool isHideClothesWings,
    int requiredLevel)
{
    public Func<bool> IsNewFunc { get; init; } = static () => false;
    public Func<bool>? IsReward { get; init; }
    public Func<bool>? IsItemBought { get; init; }

    public readonly string NewItemId => TabController.NewItemId(iconPath, requiredLevel);

    /// <summary>The record of entry <paramref name="index"/> of a kind, as every design row builds it.</summary>
    public static ItemsTabData From(BraItemDataResources entry, int index, ItemType type) =>
        new(index, entry.iconPath ?? "", entry.Icon, type == ItemType.Material, entry.IsReward, type,
            entry.IsHideClothesDown, entry.IsHideClothesWings, entry.RequiredLevel)
        {
            IsNewFunc = () => TabController.IsNewItem(TabController.NewItemId(entry.iconPath ?? "", entry.RequiredLevel), entry.RequiredLevel),
        };
}
