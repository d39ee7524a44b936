namespace Velmora.Core;

/// <summary>A rewarded video that grants something when it is watched to the end.</summary>
public abstract class AdsReward(Action? adReward, string key, object? data) : IAdsHandler
{
    protected readonly object? m_data = data;
    protected readonly string m_key = key;
    protected readonly Action? m_adReward = adReward;

    /// <summary>Raised after every rewarded video: true when it was watched to the end, and then after the grant.</summary>
    public event Action<bool>? OnRewardedVideoCompleted;

    public abstract bool IsAllow();

    public virtual bool TryShowAd()
    {
        if (!IsAllow())
            return false;

        ShowRewardedVideo(m_key, HandleWatchingAds);
        return true;
    }

    protected abstract void ShowRewardedVideo(string key, Action<bool> handler);

    void HandleWatchingAds(bool isComplete)
    {
        if (isComplete)
            m_adReward?.Invoke();

        OnRewardedVideoCompleted?.Invoke(isComplete);
    }
}
