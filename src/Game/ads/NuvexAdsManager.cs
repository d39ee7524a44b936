using Data;

namespace Ads;

/// <summary>
/// Asks for interstitials and the banner. Neither is shown before the player has answered the rate-us prompt; the
/// service alone decides how often there is one to show.
/// </summary>
public static class NuvexAdsManager
{
    public static bool isShowActiveBanner;

    static bool RateUsAnswered => SaveData.Instance.RateUsPressed;

    /// <summary>Shows the placement's interstitial when the service has one and the player has answered the rate-us prompt.</summary>
    public static void LaunchInterstitial(string place)
    {
        if (Nuvex.isInterstitialAvailable(place, 0) && RateUsAnswered)
            Nuvex.showInterstitial(place, null, 0);
    }

    public static void LaunchInterstitialMenu() => LaunchInterstitial(NuvexAdsType.InterstitialMenu);

    /// <summary>Opening the shop counts as the menu's placement.</summary>
    public static void LaunchInterstitialShop() => LaunchInterstitial(NuvexAdsType.InterstitialMenu);

    public static void LaunchInterstitialInstagram() => LaunchInterstitial(NuvexAdsType.InterstitialInstagram);

    public static void LaunchInterstitialSwitchModule() => LaunchInterstitial(NuvexAdsType.InterstitialSwitchModule);

    public static void LaunchInterstitialRank() => LaunchInterstitial(NuvexAdsType.InterstitialRank);

    public static void LaunchInterstitialPoseCustom() => LaunchInterstitial(NuvexAdsType.InterstitialPoseCustom);

    public static void LaunchInterstitialReplayLevel() => LaunchInterstitial(NuvexAdsType.InterstitialReplayLevel);

    public static void LaunchInterstitialSelectPhotoInstagram() =>
        LaunchInterstitial(NuvexAdsType.InterstitialSelectPhotoInstagram);

    public static void LaunchInterstitialSwitchElementCustom() =>
        LaunchInterstitial(NuvexAdsType.InterstitialSwitchElementCustom);

    public static void LaunchInterstitialSwitchMarkCustom() => LaunchInterstitial(NuvexAdsType.InterstitialSwitchMarkCustom);

    public static void LaunchInterstitialClickMaterial() => LaunchInterstitial(NuvexAdsType.InterstitialClickMaterial);

    public static void LaunchInterstitialSwitchElementCollection() =>
        LaunchInterstitial(NuvexAdsType.InterstitialSwitchElementCollection);

    public static void LaunchInterstitialGirlCollection() => LaunchInterstitial(NuvexAdsType.InterstitialGirlCollection);

    public static void LaunchInterstitialClickButtonPress() => LaunchInterstitial(NuvexAdsType.InterstitialClickButtonPress);

    public static void LaunchInterstitialSelectVariantLevel() =>
        LaunchInterstitial(NuvexAdsType.InterstitialSelectVariantLevel);

    public static void LaunchInterstitialSwitchElementShop() => LaunchInterstitial(NuvexAdsType.InterstitialSwitchElementShop);

    public static void LaunchInterstitialSwitchMarkShop() => LaunchInterstitial(NuvexAdsType.InterstitialSwitchMarkShop);

    public static void LaunchInterstitialSwitchElementBonusLevel() =>
        LaunchInterstitial(NuvexAdsType.InterstitialSwitchElementBonusLevel);

    public static void LaunchInterstitialSwitchMarkBonusLevel() =>
        LaunchInterstitial(NuvexAdsType.InterstitialSwitchMarkBonusLevel);

    /// <summary>Shows the banner once a run, and only after the player has answered the rate-us prompt.</summary>
    public static void ShowBanner()
    {
        if (isShowActiveBanner || !RateUsAnswered)
            return;

        Nuvex.showBanner();
        isShowActiveBanner = true;
    }
}
