using Ads;
using Velmora.Core;

namespace Game.Ads;

/// <summary>A rewarded advert of one placement, which an advert button shows to grant one thing.</summary>
public sealed class ItemAdsReward(Action? adReward, string key, object? data) : AdsReward(adReward, key, data)
{
    public override bool IsAllow() => Nuvex.isRewardedAvailable(m_key);

    protected override void ShowRewardedVideo(string key, Action<bool> handler) => Nuvex.showRewarded(key, handler);
}
