/*
 * Fills a page of item cells, each either offered for an advert or freely pickable, then hands the
 * rest of the page to the coming-soon step and scrolls back to the start. Two rules decide what is
 * offered: a table of indexes for some item types, and the entry's own check for the others.
 */
using Ads;
using Data;
using Game;

namespace UI.PersonalizationPanelAdditional;

/// <summary>A page of the plus panel's item grid, whose cells may be opened for good by a rewarded advert.</summary>
sealed class AdditionalItemTab : ItemsTab
{
    public override void Init(List<ItemsTabData> data, Action<int> onClick)
    {
        // The first entry's type speaks for the whole page; an empty page falls to false without
        // being read.
        bool byIndex = data.Count > 0 && ItemsManager.IsIndexed(data[0].itemType) && Nuvex.gameConfig.IsEnableRVAdditionalItems;
        var table = Preloader.CollectionsController.RewardIndexConfig;
        for (int i = 0; i < _elements.Count && i < data.Count; i++)
        {
            var element = _elements[i];
            var entry = data[i];
            element.SceneObject.SetActive(true);
            element.SetNonActive();
            // By index, an item is offered once the highest level reached allows it and until it
            // has been opened. With rewarded items switched off, neither branch can offer
            // anything.
            bool rewarded = byIndex
                ? table.CanBeIndexOpened(entry.index, SaveData.MaxLevel) && !SaveData.GetRewardIndexOpened(entry.index, (int)entry.itemType)
                : Nuvex.gameConfig.IsEnableRVAdditionalItems && entry.IsReward?.Invoke() == true;
            if (rewarded)
            {
                element.InitRewardGraphic(entry.icon, entry.fullScreen, entry.itemType);
                element.InitReward(entry.index, OnClick, entry.iconPath);
            }
            else
            {
                element.InitGraphic(entry.icon, entry.fullScreen);
                element.Init(entry.index, OnClick);
                MarkPlain(element, entry, byIndex || Nuvex.gameConfig.IsEnableLevelVariantsPlus(entry.itemType));
            }

            Register(i, element);
        }

        click = onClick;
        FillComingSoon(data);
        ScrollToStart();
    }
}
