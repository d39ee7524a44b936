/*
 * Chooses one of four rows for the current kind of item and fills it. Init starts a routine that
 * waits for the lookup, then picks the row by layout and number of records, dresses the form and
 * wires the clicks. OnClick and Reset work on the kind and records that this routine stored last.
 */
using Ads;
using Data;

namespace UI.PersonalizationPanelAdditional;

/// <summary>The item row of the corset, harness and accessory stages of the design panel.</summary>
sealed class ItemTypeTabCollection : TabController
{
    const float LookAgain = 0.1f;

    internal int _maxAmountItemType = 4;
    internal required ItemsTab _itemTypeVariationsDoubleLine;
    internal required ItemsTab _itemTypeVariationPlus;
    internal required ItemsTab _unlimitedItemTypeVariationsDoubleLine;
    internal required ItemsTab _unlimitedTypeVariationsPlus;

    ItemsTab? _activeItemsTab;
    List<ItemsTabData> records = [];
    ItemType type;

    IEnumerable<ItemsTab> Rows => [_itemTypeVariationsDoubleLine, _itemTypeVariationPlus, _unlimitedItemTypeVariationsDoubleLine, _unlimitedTypeVariationsPlus];

    /// <summary>Fills the row once the item lookup is ready; the texture stage has no item row.</summary>
    public void Init(ItemType itemType, int selectedIndex)
    {
        if (itemType == ItemType.Material)
        {
            // Each row is hidden, since any of them may still be showing from an earlier stage.
            foreach (var row in Rows)
                row.Disable();
            return;
        }

        StartLastingRoutine(Fill(itemType, selectedIndex));
    }

    IEnumerable<Wait> Fill(ItemType itemType, int selectedIndex)
    {
        // A missing lookup and one not yet initialised are both waited for, so the code below can
        // use it without a null check.
        while (CollectionsController is not { Initialised: true })
            yield return Wait.Seconds(LookAgain);

        bool plus = Nuvex.gameConfig.IsEnableLevelVariantsPlus();
        _activeItemsTab?.Disable();
        _unlimitedItemTypeVariationsDoubleLine.Disable();
        _unlimitedTypeVariationsPlus.Disable();
        _activeItemsTab = plus ? _itemTypeVariationPlus : _itemTypeVariationsDoubleLine;
        _activeItemsTab.Enable();

        type = itemType;
        records = [.. CollectionsController.GetPreloadedData(itemType).Select((entry, i) => ItemsTabData.From(entry, i, itemType))];
        // This asks about the one kind, while the flag above is for the layout as a whole. A kind
        // without variants is cut to four records and its scrolling is switched off.
        if (!Nuvex.gameConfig.IsEnableLevelVariantsPlus(itemType))
        {
            records = [.. records.Take(4)];
            _activeItemsTab.DisableRect();
        }

        // With the default limit of 4, nine records go to an unlimited row. A list cut to four
        // above stays in the normal row, since 4 is not more than 4.
        if (records.Count > _maxAmountItemType)
        {
            _activeItemsTab.Disable();
            _activeItemsTab = plus ? _unlimitedTypeVariationsPlus : _unlimitedItemTypeVariationsDoubleLine;
            _activeItemsTab.Enable();
        }

        DressFor(itemType, records, selectedIndex);
        _activeItemsTab.Init(records, OnClick);
        _activeItemsTab.SetResetEvent(Reset);
        // Has to follow the row's Init, which gives the cells the indexes compared here and clears
        // their active look.
        _activeItemsTab.SetSelected(selectedIndex);
        _activeItemsTab.SetScrollbarValue(0);
    }

    void OnClick(int index)
    {
        SetSelectedIndex(index);
        DressFor(type, records, index);
        InvokeItemSelect(type, Assets(type, index));
        // The record is found by its index; if none matches, or it has no icon path, nothing is
        // saved.
        if (records.Find(record => record.index == index) is { iconPath: not null } record)
            SaveData.OpenNewItem(record.NewItemId);
    }

    void Reset()
    {
        // An index of -1 stands for no item, as in the selection of the row.
        DressFor(type, records, -1);
        InvokeClear(type);
    }
}
