/*
 * Adds advert badges to an item cell, switching on the badge of the current look before the base
 * class changes the rest; a badge that is not set is skipped.
 */
using Ads;

namespace UI.PersonalizationPanelAdditional;

/// <summary>A cell of an item row, with advert badges for its active and inactive looks.</summary>
sealed class ItemTypeTabElement : ItemsTabElement
{
    internal AdsIcon? _activeAdsIcon;
    internal AdsIcon? _nonActiveAdsIcon;

    public override void InitReward(int index, Action<int> onClick, string path)
    {
        base.InitReward(index, onClick, path);
        // ItemsTab.Init calls SetNonActive before this, which lights the inactive badge, so a
        // reward cell has to put it out again.
        _activeAdsIcon?.SceneObject.SetActive(false);
        _nonActiveAdsIcon?.SceneObject.SetActive(false);
    }

    public override void SetActive()
    {
        _activeAdsIcon?.SceneObject.SetActive(true);
        _nonActiveAdsIcon?.SceneObject.SetActive(false);
        base.SetActive();
    }

    public override void SetNonActive()
    {
        _activeAdsIcon?.SceneObject.SetActive(false);
        _nonActiveAdsIcon?.SceneObject.SetActive(true);
        base.SetNonActive();
    }
}
