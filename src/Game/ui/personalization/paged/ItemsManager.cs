/*
 * Shows the items of one kind in a grid, a page at a time. Init turns the loaded entries into
 * records, picks the grid and hands UpdateElements to the pagination as its callback.
 * UpdateElements cuts the current page out of the cached records and wires the grid's clicks and
 * reset back to this class. The records, the selected index and the item type are shared by these
 * steps, so Init has to run before a click can be answered.
 */
using Ads;
using Data;
using Velmora.Core.Ui;

namespace UI.PersonalizationPanelAdditional;

/// <summary>Pages the items of one stage, six to a page.</summary>
sealed class ItemsManager : TabController
{
    internal required Pagination _pagination;
    internal required ItemsTab _itemsTab;
    internal required ItemsTab _materialTab;
    internal int _itemsOnPage = 6;
    internal required NewButton _newButton;

    ItemsTab? _activeItemsTab;
    List<ItemsTabData> _cachedData = [];
    /// <summary>
    /// With -1 nothing is picked: the grid then lights its reset cell, or entry 0 if it has none.
    /// </summary>
    int _selectedIndex = -1;
    ItemType _selectedItemType;

    public ItemsTab? ActiveTab => _activeItemsTab;
    public Pagination Pagination => _pagination;

    public void Init(ItemType itemType, int selectedIndex)
    {
        _itemsTab.Disable();
        _materialTab.Disable();
        // Both tabs were switched off just above, so the one not chosen here stays hidden;
        // UpdateElements enables only the active one.
        _activeItemsTab = itemType == ItemType.Material ? _materialTab : _itemsTab;
        _activeItemsTab._resetButton?.SceneObject.SetActive(true);
        _cachedData = [.. (CollectionsController?.GetPreloadedData(itemType) ?? []).Select((entry, i) => Record(entry, i, itemType))];
        (_selectedIndex, _selectedItemType) = (selectedIndex, itemType);

        _pagination.Init(_itemsOnPage, _cachedData.Count, UpdateElements);
        // An index of -1 is raised to 0, so a stage without a pick opens on the page of its first
        // item.
        _pagination.CurrentPage = _pagination.GetPage(Math.Max(selectedIndex, 0));
        _pagination.InitialisePages();
        DressFor(itemType, _cachedData, selectedIndex);
        UpdateElements();
    }

    public void Disable()
    {
        _itemsTab.Disable();
        _materialTab.Disable();
        _itemsTab._resetButton?.SceneObject.SetActive(false);
        _materialTab._resetButton?.SceneObject.SetActive(false);
        _pagination.SceneObject.SetActive(false);
        _newButton.SceneObject.SetActive(false);
    }

    void UpdateElements()
    {
        if (_activeItemsTab is not { } grid)
            return;

        _pagination.SceneObject.SetActive(true);
        // With six to a page, page 1 skips records 0 to 5 and takes 6 to 11. The cells report the
        // record's own index, which OnClick uses as a place in the whole list.
        grid.Init([.. _cachedData.Skip(_pagination.CurrentPage * _itemsOnPage).Take(_itemsOnPage)], OnClick);
        grid.SetResetEvent(OnReset);
        grid.SetSelected(_selectedIndex);
        grid.SetScrollbarValue(0);
        grid.Enable();
        InitNewPages();
    }

    void OnClick(int index)
    {
        _selectedIndex = index;
        DressFor(_selectedItemType, _cachedData, index);
        SetSelectedIndex(index);
        InvokeItemSelect(_selectedItemType, Assets(_selectedItemType, index));
        var item = _cachedData[index];
        SaveData.OpenNewItem(item.NewItemId);
        SaveData.ForceNewAdditionalItem(item.iconPath, false);
        if (Nuvex.gameConfig.IsEnableRVAdditionalItems && IsIndexed(_selectedItemType))
            SaveData.SetRewardIndexOpened(index, (int)_selectedItemType, true);

        // The saves above can clear a new mark, so the pages are worked out again.
        InitNewPages();
    }

    void OnReset()
    {
        // Kept so that a later page turn redraws the reset look and not the old pick.
        _selectedIndex = -1;
        DressFor(_selectedItemType, _cachedData, -1);
        InvokeClear(_selectedItemType);
    }

    /// <summary>Corsets and harnesses open one by one, by the reward-index table.</summary>
    internal static bool IsIndexed(ItemType type) => type is ItemType.Corset or ItemType.Harness;

    void InitNewPages()
    {
        bool rewarded = Nuvex.gameConfig.IsEnableRVAdditionalItems;
        var table = CollectionsController?.RewardIndexConfig;
        List<int> pages = [];
        foreach (var item in _cachedData)
        {
            // With rewards on, an indexed kind is new when the table opens its index at the
            // player's level and it is not yet marked opened; without a table nothing is new.
            // Other kinds need a forced mark or a due reward. With rewards off, the record's own
            // test decides.
            bool isNew = rewarded && IsIndexed(_selectedItemType)
                ? table?.CanBeIndexOpened(item.index, SaveData.MaxLevel) == true && !SaveData.GetRewardIndexOpened(item.index, (int)_selectedItemType)
                : rewarded
                    ? SaveData.IsForceNewAdditionalItem(item.iconPath) || item.IsReward?.Invoke() == true
                    : item.IsNewFunc();
            int page = _pagination.GetPage(item.index);
            if (isNew && !pages.Contains(page))
                pages.Add(page);
        }

        _newButton.Init(pages, _pagination.SetPage);
    }

    static ItemsTabData Record(BraItemDataResources entry, int index, ItemType type)
    {
        string path = entry.iconPath ?? "";
        int level = entry.RequiredLevel;
        // Both tests read the save when they are called, so a later purchase shows without new
        // records. An unbought entry of level 5 counts as a reward from level 5 on; one of level 0
        // never does.
        return ItemsTabData.From(entry, index, type) with
        {
            IsReward = () => !SaveData.IsAdditionalItemBought(path) && SaveData.MaxLevel >= level && level > 0,
            IsItemBought = () => SaveData.IsAdditionalItemBought(path),
        };
    }
}
