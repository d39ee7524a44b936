using Data;

namespace UI.Bonus;

/// <summary>One tab of the bonus strip: its shop section and that section's icon.</summary>
sealed class ItemData(TypeShopCollection collectionType, Sprite? icon)
{
    public TypeShopCollection CollectionType { get; } = collectionType;
    public Sprite? Icon { get; } = icon;
}

/// <summary>What the strip's tab buttons share: the selected tab, and where a tap on one goes.</summary>
sealed class Context
{
    public int SelectedIndex { get; set; } = -1;
    public Action<int>? OnCellClicked { get; set; }
}
