namespace Ads;

/// <summary>Starts the publisher's service. The host calls it once, before the first scene is loaded.</summary>
public static class NuvexApp
{
    // For the publisher's build tools; the game does not read them.
    public const bool UsesNotifications = true;
    public const string IosAppKey = "qorvani";

    /// <summary>The key that the game starts the service with, which it reads from its shipped settings.</summary>
    public const string AndroidAppKey = "qorvane";

    public const string IosAppName = "Velmora Atelier";
    public const string IosBundle = "velmora.atelier";
    public const string PromotionKey = "";
    public const string InterstitialPrefix = "ad_interstitial";
    public const string RewardedPrefix = "ad_rewarded";

    public static void init(INuvexService service, string appKey) => Nuvex.init(service, new NuvexConfig { appKey = appKey });
}
