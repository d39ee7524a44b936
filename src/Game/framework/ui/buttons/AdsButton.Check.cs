/*
 * Polls for an advert, waiting 500 / 1000 = 0.5 seconds before each look, until cancelled or,
 * without m_checkNetworkAfterAdLoaded, until the first success.
 */
namespace Velmora.Core.Ui;

// The look for an advert that has become available.
partial class AdsButton
{
    void StartCheck()
    {
        if (m_cancellationTokenSource is { } source)
            StartLastingRoutine(CheckAdsAvailable(source.Token));
    }

    void StopCheck() => m_cancellationTokenSource?.Cancel();

    IEnumerable<Wait> CheckAdsAvailable(CancellationToken token)
    {
        Network.CheckConnection();
        while (true)
        {
            yield return Wait.Seconds(CheckAdsAvailableTimeMs / 1000f);
            // Tested after the wait, so a StopCheck made during it ends the routine before it can
            // change the icons.
            if (token.IsCancellationRequested)
                yield break;

            if (Network.IsNetworkAvailable && m_adsReward?.IsAllow() == true)
            {
                SetAdsState(m_onAdsLoadedState);
                OnAdLoaded?.Invoke();
                if (!m_checkNetworkAfterAdLoaded)
                    yield break;
            }
        }
    }
}
