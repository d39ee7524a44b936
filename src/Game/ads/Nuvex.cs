/*
 * Forwards the game's advert, analytics and consent calls to the one service held in a static
 * field. NuvexApp.init fills that field through init, and from then on each member passes its
 * arguments on unchanged. Until then queries give a fallback and the other calls do nothing, so
 * callers need no null check.
 */
namespace Ads;

/// <summary>
/// The game's one way to the publisher's service. Before start-up it has the default flags and nothing to show.
/// </summary>
static class Nuvex
{
    /// <summary>
    /// One instance serves all reads made before init, so a write to its public fields would show
    /// in later ones.
    /// </summary>
    static readonly NuvexGameConfig Defaults = new();

    static INuvexService? service;

    public static bool isInitialized => service?.isInitialized ?? false;

    public static NuvexGameConfig gameConfig => service?.gameConfig ?? Defaults;

    public static void init(INuvexService provider, NuvexConfig config)
    {
        // Stored before it is started, so that a call made through this class while the service
        // initialises already reaches it.
        service = provider;
        service.init(config);
    }

    public static bool isInterstitialAvailable(string placement, int countdown) =>
        service?.isInterstitialAvailable(placement, countdown) ?? false;

    /// <summary>
    /// With no service the result is false and onClose is not run, unlike showRewarded, which still
    /// answers its callback.
    /// </summary>
    public static bool showInterstitial(string placement, Action? onClose, int countdown) =>
        service?.showInterstitial(placement, onClose, countdown) ?? false;

    public static void showBanner() => service?.showBanner();

    public static bool isRewardedAvailable(string placement) => service?.isRewardedAvailable(placement) ?? false;

    /// <inheritdoc cref="INuvexService.showRewarded"/>
    public static void showRewarded(string placement, Action<bool> onClose)
    {
        // Runs the callback with false before returning, which keeps the promise of exactly one
        // call even with no service.
        if (service is null)
            onClose(false);
        else
            service.showRewarded(placement, onClose);
    }

    /// <summary>
    /// Events tracked before init are dropped, not queued.
    /// </summary>
    public static void trackApplicationLoaded() => service?.trackApplicationLoaded();

    public static void trackLevelStarted(int level) => service?.trackLevelStarted(level);

    public static void trackLevelCompleted(int level, int score) => service?.trackLevelCompleted(level, score);

    public static void trackEvent(string name, int value) => service?.trackEvent(name, value);

    public static void trackEvent(string name, int first, int second) => service?.trackEvent(name, first, second);

    public static void trackEvent(string name, string first, string second) => service?.trackEvent(name, first, second);

    public static void showCustomRateAppPopup(int rating) => service?.showCustomRateAppPopup(rating);

    /// <summary>
    /// Null has two sources here: no service yet, or a service that does not know.
    /// </summary>
    public static bool? isGdprApplicable() => service?.isGdprApplicable();

    public static void revokeGdprConsent() => service?.revokeGdprConsent();
}
