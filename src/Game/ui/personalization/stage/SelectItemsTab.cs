/*
 * Fills a row of icons with the loaded entries of one kind and marks the pick remembered for it.
 * Init has to come before InitButtons, because without the lookup no cell gets an entry or a click
 * handler. Pick and ClearButton then move the active look, update the shared dictionary and report
 * to the callbacks.
 */
using Data;

namespace UI.PersonalizationPanelAdditional;

/// <summary>A single row of items that remembers, for the whole run, which one was picked of each kind.</summary>
sealed class SelectItemsTab : Component
{
    /// <summary>
    /// A kind with no key here has nothing picked.
    /// </summary>
    internal static readonly Dictionary<ItemType, int> SelectedItems = [];

    internal required CollectionIcon _resetButton;
    internal List<CollectionIcon> _collectionIcons = [];

    Action<ItemType, List<Asset?>>? itemSelect;
    Action<ItemType>? clearItem;
    CollectionsController? collectionsController;
    CollectionIcon? activeIcon;
    ItemType activeItemType;

    public void Init(Action<ItemType, List<Asset?>> onSelect, Action<ItemType> onClear, CollectionsController lookup) =>
        (itemSelect, clearItem, collectionsController) = (onSelect, onClear, lookup);

    public void InitButtons(ItemType type)
    {
        activeIcon = null;
        activeItemType = type;
        _resetButton.SetNonActive();
        foreach (var icon in _collectionIcons)
            icon.SetNonActive();

        // A remembered index that has no cell, such as 4 in a row of four, lights the reset cell
        // instead.
        if (SelectedItems.TryGetValue(type, out int remembered) && remembered < _collectionIcons.Count)
            (activeIcon = _collectionIcons[remembered]).SetActive();
        else
            _resetButton.SetActive();

        var entries = collectionsController?.GetPreloadedData(type) ?? [];
        for (int i = 0; i < entries.Count && i < _collectionIcons.Count; i++)
        {
            var icon = _collectionIcons[i];
            icon.Init(entries[i].Icon, i);
            // Assigned and not added, so filling the row again never stacks handlers.
            icon.Select = Pick;
        }
    }

    public void ClearButton()
    {
        activeIcon?.SetNonActive();
        activeIcon = null;
        _resetButton.SetActive();
        SelectedItems.Remove(activeItemType);
        clearItem?.Invoke(activeItemType);
    }

    void Pick(int index)
    {
        activeIcon?.SetNonActive();
        _resetButton.SetNonActive();
        (activeIcon = _collectionIcons[index]).SetActive();
        // The callback runs before the pick is stored, so a listener that reads SelectedItems
        // still finds the earlier one; ClearButton removes its entry first.
        itemSelect?.Invoke(activeItemType, collectionsController?.GetItem<Asset>(activeItemType, index) ?? []);
        SelectedItems[activeItemType] = index;
    }
}
