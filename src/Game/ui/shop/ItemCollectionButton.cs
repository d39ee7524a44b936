using System.Globalization;
using Ads;
using Data;
using Game.Ads;
using Velmora.Core;
using Velmora.Core.Ui;

namespace UI.ShopCustomizationAdditional;

/// <summary>
/// A cell of a shop element: open, locked until its day with the day on its badge, or opened for good by a rewarded advert.
/// An open cell asks for an interstitial on each tap, and shakes.
/// </summary>
sealed class ItemCollectionButton : CollectionButton
{
    /// <summary>The tint of a locked element's picture; the interface's pictures take a tint where a mesh would take a material.</summary>
    internal Color _closedMaterial = Color.White;
    internal required SceneObject _requiredLevelObject;
    internal required Label _requiredLevelText;
    internal ButtonShake? _buttonShake;
    internal required SimpleButton _simpleButton;
    internal required AdsButton _adsButton;
    internal AdsIcon? _adsIcon;

    public bool IsOpened;

    public override void Init(ShopElementCollection elementCollection, Action<int> click)
    {
        base.Init(elementCollection, click);
        IsOpened = elementCollection.IsOpen;
        ShowPlainButton();
        _icon.Sprite = elementCollection.IconShopElement;
        if (!IsOpened)
            _icon.Color = _closedMaterial;

        _requiredLevelObject.SetActive(!IsOpened);
        _requiredLevelText.Text = (elementCollection.RequirementDay + 1).ToString(CultureInfo.InvariantCulture);
        _adsIcon?.SceneObject.SetActive(IsOpened);
    }

    public override void InitDiscardButton(Action<int> click)
    {
        base.InitDiscardButton(click);
        IsOpened = true;
        _requiredLevelObject.SetActive(false);
        ShowPlainButton();
    }

    public override void InitAds(ShopElementCollection shopElementCollection, Action<int> click)
    {
        base.Init(shopElementCollection, click);
        IsOpened = false;
        _simpleButton.SceneObject.SetActive(false);
        _adsButton.SceneObject.SetActive(true);
        _icon.Sprite = shopElementCollection.IconShopElement;
        _requiredLevelObject.SetActive(false);
        _adsIcon?.SceneObject.SetActive(false);
        _adsButton.Init(new ItemAdsReward(() =>
        {
            IsOpened = true;
            shopElementCollection.IsOpenAds = true;
            ShowPlainButton();
            OnClick();
        }, NuvexAdsType.RewardShopElementClothes, null));
    }

    public override void SetColored(bool state) => base.SetColored(state && IsOpened);

    public override void OnClick()
    {
        if (!IsOpened)
            return;

        NuvexAdsManager.LaunchInterstitialSwitchElementShop();
        base.OnClick();
        _buttonShake?.Shake(false);
        VibroManager.Impact(ImpactFeedback.Medium);
        SoundManager.Instance?.SoundClickButton();
    }

    void ShowPlainButton()
    {
        _adsButton.SceneObject.SetActive(false);
        _simpleButton.SceneObject.SetActive(true);
        _simpleButton.Init(OnClick);
    }
}
