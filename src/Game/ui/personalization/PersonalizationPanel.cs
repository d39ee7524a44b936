using Data;
using Velmora.Core.Ui;

namespace UI;

/// <summary>The design stage's panel: the brassiere's items, fabrics and colours on a row of tabs.</summary>
sealed partial class PersonalizationPanel : UiPanelBase
{
    /// <summary>The player has finished the design, after the panel's completion effect and hide animation.</summary>
    public static event Action? OnNextStageClick;

    /// <summary>An entry of an item tab was picked, with its assets as loaded.</summary>
    public static event Action<ItemType, List<Asset?>>? ItemSelect;

    /// <summary>The reset entry of an item tab was picked.</summary>
    public static event Action<ItemType>? ClearItem;

    /// <summary>A colour of the colour tab was picked, for the whole brassiere.</summary>
    public static event Action<ItemType, ColorsInfo>? ColorSelected;

    internal static void RaiseNextStageClick() => OnNextStageClick?.Invoke();

    internal static void RaiseItemSelect(ItemType type, List<Asset?> assets) => ItemSelect?.Invoke(type, assets);

    internal static void RaiseClearItem(ItemType type) => ClearItem?.Invoke(type);

    internal static void RaiseColorSelected(ItemType type, ColorsInfo colour) => ColorSelected?.Invoke(type, colour);
}
