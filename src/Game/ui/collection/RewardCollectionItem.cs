using Ads;
using Game.Ads;
using Velmora.Core.Ui;

namespace UI.GirlCollectionAdditional.CollectionItem;

/// <summary>
/// A reached model whom a rewarded advert opens. Her button shows the advert; once it has been watched to its end the button
/// is a plain one, and each of its clicks asks for her again.
/// </summary>
sealed class RewardCollectionItem : CollectionItem
{
    internal required AdsButton _adsButton;

    /// <summary>The advert was watched to its end, or the freed button was clicked.</summary>
    public event Action? AdReward;

    public override void Init(Sprite? sprite, string name)
    {
        base.Init(sprite, name);
        _adsButton.Init(new ItemAdsReward(OnAdWatch, NuvexAdsType.RewardGirlInCollection, null));
    }

    public void OnAdWatch()
    {
        _adsButton.Init(OnReward);
        _adsButton.DisableAdsGraphic();
        AdReward?.Invoke();
    }

    public void OnReward() => AdReward?.Invoke();
}
