/*
 * Passes a pose's string id to the strip's listeners, either straight from a tap or after a
 * watched advert has paid for the pose.
 */
using Ads;
using Data;
using UI.ShowAdditional.V2;

namespace UI.ShowAdditional;

/// <summary>A pose button; a rewarded one is bought for the day by a watched advert.</summary>
sealed class PoseSelectButton : SelectButton
{

    public event Action<string>? OnClick;

    protected override string RewardedPlacement => NuvexAdsType.RewardPoses;

    public void InitStars(int stars, bool active) => (_selectButtonGraphic as AdditionalPoseSelectButtonGraphic)?.InitStars(stars, active);

    public override void AdReward()
    {
        SaveData.BuyPose((string)Id!, SaveData.Instance.Level);
        // Clears the reward before the click is reported, since SetActive highlights a button only
        // once it is no longer rewarded.
        base.AdReward();
        InvokeOnClick(Id);
    }

    public override void InvokeOnClick(object? value)
    {
        Shake();
        if (value is string id)
            OnClick?.Invoke(id);
    }

    public override void Release()
    {
        (_selectButtonGraphic as AdditionalPoseSelectButtonGraphic)?.HideStars();
        // The pool hands this button out again, and a leftover listener would then answer
        // alongside the new one.
        OnClick = null;
        base.Release();
    }
}
