using Data;
using Velmora.Core.Ui;

namespace UI;

/// <summary>The design stage's panel in its second version, whose colour stage colours each part of the brassiere.</summary>
sealed partial class PersonalizationPlusPanel : UiPanelBase
{
    /// <inheritdoc cref="PersonalizationPanel.OnNextStageClick"/>
    public static event Action? OnNextStageClick;

    /// <inheritdoc cref="PersonalizationPanel.ItemSelect"/>
    public static event Action<ItemType, List<Asset?>>? ItemSelect;

    /// <inheritdoc cref="PersonalizationPanel.ClearItem"/>
    public static event Action<ItemType>? ClearItem;

    /// <summary>A colour was picked for colour part 0, 1 or 2.</summary>
    public static event Action<int, ColorsInfo>? ColorSelected;

    internal static void RaiseNextStageClick() => OnNextStageClick?.Invoke();

    internal static void RaiseItemSelect(ItemType type, List<Asset?> assets) => ItemSelect?.Invoke(type, assets);

    internal static void RaiseClearItem(ItemType type) => ClearItem?.Invoke(type);

    internal static void RaiseColorSelected(int part, ColorsInfo colour) => ColorSelected?.Invoke(part, colour);
}
