/*
 * Carries the start-up settings through Nuvex.init to the service; NuvexApp.init sets only the app
 * key, so the rest go out with the defaults below.
 */
namespace Ads;

/// <summary>The settings with which the publisher's service is started.</summary>
public sealed record NuvexConfig
{
    /// <summary>
    /// Init-only, like the others: a different value needs a new record or a with expression.
    /// </summary>
    public string appKey { get; init; } = "";
    public string bannerAdUnitId { get; init; } = "";
    public string interstitialAdUnitId { get; init; } = "";
    public string rewardedAdUnitId { get; init; } = "";
    public string overrideSystemLanguage { get; init; } = "English";
    public int overrideAnalyticSegment { get; init; } = -1;
    public bool attributionConfigUpdate { get; init; }
    public bool disableAutoBanner { get; init; }
    public bool disableAutoBannerTimeouts { get; init; }
    public bool disableInterstitial { get; init; }
    public bool customNotificationRequest { get; init; }
    public bool useCustomGdprConsentPopup { get; init; }
}
