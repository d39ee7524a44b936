using Data;

namespace UI.ShopCustomizationAdditional;

/// <summary>A page of a shop grid: its cells show one page of a section's slots, the discard slot first where there is one.</summary>
abstract class ShopCustomizeCollection : Component
{
    /// <summary>One a cell of the page, in the order of their places among their siblings.</summary>
    internal List<CollectionButton> _collectionButtons = [];

    /// <summary>A cell's report: its place on the page, or -1 for the discard cell.</summary>
    public event Action<int>? Select;

    public IReadOnlyList<CollectionButton> CollectionButtons => _collectionButtons;

    public virtual void Init(ShopElementCollection[] data, int page, int itemsOnPage, int selectedIndex, bool needDiscardButton)
    {
        List<ShopElementCollection?> slots = needDiscardButton ? [null] : [];
        slots.AddRange(data);
        for (int i = 0; i < _collectionButtons.Count; i++)
        {
            var cell = _collectionButtons[i];
            int slot = page * itemsOnPage + i;
            cell.SceneObject.SetActive(slot < slots.Count);
            if (slot >= slots.Count)
                continue;

            switch (slots[slot])
            {
                case null:
                    cell.InitDiscardButton(InvokeSelection);
                    break;
                case { IsAdsShopElement: true } rewarded:
                    cell.InitAds(rewarded, InvokeSelection);
                    break;
                case var element:
                    cell.Init(element, InvokeSelection);
                    cell.SetColored(element.IsPaintElement);
                    break;
            }

            if (slot == selectedIndex)
                cell.Select();
            else
                cell.Deselect();
        }
    }

    public virtual void Disable() => SceneObject.SetActive(false);

    public virtual void Enable() => SceneObject.SetActive(true);

    /// <summary>Marks the cell at a place on the page as the chosen one, the first cell for -1, and no other.</summary>
    public void SelectButton(int index)
    {
        int chosen = Math.Max(index, 0);
        for (int i = 0; i < _collectionButtons.Count; i++)
        {
            if (i == chosen)
                _collectionButtons[i].Select();
            else
                _collectionButtons[i].Deselect();
        }
    }

    protected void InvokeSelection(int index) => Select?.Invoke(index);
}
