using Ads;
using Data;

namespace UI.ShowAdditional;

/// <summary>A background button, known by its place in the strip; a rewarded one is bought for the day by a watched advert.</summary>
sealed class BackgroundSelectButton : SelectButton
{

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

    public override void Release()
    {
        OnClick = null;
        base.Release();
    }
}
