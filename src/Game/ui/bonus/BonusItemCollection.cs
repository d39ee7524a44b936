using Data;
using UI.ShopCustomizationAdditional;

namespace UI.Bonus;

/// <summary>
/// A page of the bonus grid: as the shop's, but no cell shows the colour mark, and the page lists for the bonus hint the
/// cells that a tap would change: the rewarded ones and the open ones not worn.
/// </summary>
sealed class BonusItemCollection : ShopCustomizeCollection
{
    public override void Init(ShopElementCollection[] data, int page, int itemsOnPage, int selectedIndex, bool needDiscardButton)
    {
        UIParameters.CollectionButtons.Clear();
        base.Init(data, page, itemsOnPage, selectedIndex, needDiscardButton);
        int first = needDiscardButton ? 1 : 0;
        for (int i = 0; i < _collectionButtons.Count; i++)
        {
            int slot = page * itemsOnPage + i;
            if (slot - first >= data.Length)
                break;

            var cell = _collectionButtons[i];
            if (slot < first)
                continue;

            cell.SetColored(false);
            var element = data[slot - first];
            if (element.IsAdsShopElement || (element.IsOpen && slot != selectedIndex))
                UIParameters.CollectionButtons.Add(cell);
        }
    }
}
