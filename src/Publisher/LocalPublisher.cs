/*
 * Answers the game's calls to its publisher on the spot: settings come from RemoteSettings,
 * adverts go to StandInAdverts, and AnalyticsFile appends the tracked events to a file in the data
 * folder. Banner, rating and consent withdrawal calls only write to the log. Both calls that show
 * an advert pass through Logged, which records the advert only if it was in fact shown.
 */
using Ads;

namespace Velmora.Publisher;

/// <summary>
/// Stands in for the publisher's service. It is ready at once, and nothing that it is told leaves the computer.
/// </summary>
/// <param name="adverts">How its adverts look. Without it, there is never an advert to show.</param>
public sealed class LocalPublisher(RemoteSettings settings, string dataFolder, IAdvertLook? adverts = null) : INuvexService
{
    readonly AnalyticsFile analytics = new(dataFolder);
    readonly StandInAdverts shown = new(settings, adverts);

    /// <summary>
    /// Only init sets this and no other member reads it, so adverts and tracking answer alike
    /// before and after.
    /// </summary>
    public bool isInitialized { get; private set; }

    public NuvexGameConfig gameConfig => settings.GameSettings;

    public void init(NuvexConfig config) => isInitialized = true;

    /// <summary>
    /// Placement and countdown have no say: the setting, the look and a card already on screen
    /// decide.
    /// </summary>
    public bool isInterstitialAvailable(string placement, int countdown) => shown.IsInterstitialAvailable;

    public bool showInterstitial(string placement, Action? onClose, int countdown) =>
        Logged(shown.ShowInterstitial(onClose), "interstitial_shown", placement);

    public void showBanner() => Log.Info("A banner was asked for; there is none to show.");

    public bool isRewardedAvailable(string placement) => shown.IsRewardedAvailable;

    /// <summary>
    /// When none can be shown, onClose has already run with false by the time this returns.
    /// </summary>
    public void showRewarded(string placement, Action<bool> onClose) =>
        Logged(shown.ShowRewarded(onClose), "rewarded_shown", placement);

    public void trackApplicationLoaded() => analytics.Record("application_loaded");

    public void trackLevelStarted(int level) => analytics.Record("level_started", level);

    public void trackLevelCompleted(int level, int score) => analytics.Record("level_completed", level, score);

    public void trackEvent(string name, int value) => analytics.Record(name, value);

    public void trackEvent(string name, int first, int second) => analytics.Record(name, first, second);

    public void trackEvent(string name, string first, string second) => analytics.Record(name, first, second);

    public void showCustomRateAppPopup(int rating) => Log.Info($"The player rated the game {rating}.");

    public bool? isGdprApplicable() => settings.ConsentApplies;

    public void revokeGdprConsent() => Log.Info("The player withdrew consent.");

    bool Logged(bool isShown, string name, string placement)
    {
        if (isShown)
            analytics.Record(name, placement);

        return isShown;
    }
}
