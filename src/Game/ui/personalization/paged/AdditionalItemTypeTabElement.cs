using Data;

namespace UI.PersonalizationPanelAdditional;

/// <summary>A cell of the plus panel's item grid: a watched advert opens its item for good.</summary>
sealed class AdditionalItemTypeTabElement : ItemsTabElement
{
    public override void InitReward(int index, Action<int> onClick, string path) => InitBoughtForGood(this, index, onClick, path);

    /// <summary>The rewarded try of both plus cells: a watched advert buys the thing for good and picks it at once.</summary>
    internal static void InitBoughtForGood(ItemsTabElement cell, int index, Action<int> onClick, string path) =>
        cell.SetRewardedLogic(index, () =>
        {
            void Pick()
            {
                cell.Graphic.Click();
                onClick(index);
            }

            cell.SetPickLogic(Pick);
            SaveData.BuyAdditionalItem(path);
            cell.Graphic.HideReward();
            Pick();
        });
}
