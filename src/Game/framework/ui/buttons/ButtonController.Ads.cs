namespace Velmora.Core.Ui;

// The advert kind's look for an advert, once a second.
partial class ButtonController
{
    const float CheckAdsSeconds = 1;

    // Without a status from its owner the button offers nothing; a button made plain stops looking, or its icons would come back.
    IEnumerable<Wait> CheckAdsAvailable()
    {
        SetAdsLoadingState(false);
        while (m_buttonType == ButtonType.Ads)
        {
            SetAdsLoadingState(Network.IsNetworkAvailable && m_buttonStatus?.IsAllow(m_buttonName) == true);
            yield return Wait.Seconds(CheckAdsSeconds);
        }
    }

    void SetAdsLoadingState(bool isAdsAvailable)
    {
        if (m_adsIcon is null && m_adsDownload is null)
            return;

        m_adsIcon?.SetActive(isAdsAvailable);
        m_adsDownload?.SetActive(!isAdsAvailable);
        UiAnimEventHandler.Invoke(m_changeAdsState, isAdsAvailable ? AnimType.AdsAvailable : AnimType.AdsNotAvailable);
    }
}
