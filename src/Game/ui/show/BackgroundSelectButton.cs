using Ads;
using Data;

namespace UI.ShowAdditional;

/// <summary>A background button, known by its place in the strip; a rewarded one is bought for the day by a watched advert.</summary>
sealed class BackgroundSelectButton : SelectButton
{
    internal AdsIcon? _adsIconActive;
    internal AdsIcon? _adsIconNonActive;

    public event Action<int>? OnClick;

    protected override string RewardedPlacement => NuvexAdsType.RewardCustomBackground;

    public override void AdReward()
    {
        SaveData.BuyBackground((int)Id!, SaveData.Instance.Level);
        base.AdReward();
        InvokeOnClick(Id);
    }

    public override void InvokeOnClick(object? value)
    {
        Shake();
        if (value is int index)
            OnClick?.Invoke(index);
    }

    public override void SetActive()
    {
        base.SetActive();
        Badges.Show(_adsIconActive, _adsIconNonActive, _reward);
    }

    public override void SetNonActive()
    {
        base.SetNonActive();
        Badges.Show(_adsIconNonActive, _adsIconActive, _reward);
    }

    public override void Release()
    {
        OnClick = null;
        base.Release();
    }
}
