/*
 * Gates an interstitial behind IsAllow: TryShowAd either refuses with a logged warning, or hands
 * the key and a close handler to the subclass's ShowInterstitial. True means only that showing was
 * requested; the callback runs once the subclass invokes that handler.
 */
namespace Velmora.Core;

/// <summary>An interstitial advert that calls back when it is closed.</summary>
public abstract class AdsInterstitial(string key, Action? onCloseCallback, object? data) : IAdsHandler
{
    protected readonly object? m_data = data;
    protected readonly string m_key = key;
    protected readonly Action? m_onCloseCallback = onCloseCallback;

    public abstract bool IsAllow();

    public virtual bool TryShowAd()
    {
        if (!IsAllow())
        {
            Log.Warning("Interstitial is not allowed");
            return false;
        }

        ShowInterstitial(m_key, HandleWatchingAds);
        return true;
    }

    protected abstract void ShowInterstitial(string key, Action onCloseCallback);

    void HandleWatchingAds() => m_onCloseCallback?.Invoke();
}
