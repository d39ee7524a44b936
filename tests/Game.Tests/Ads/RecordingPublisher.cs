/*
 * Stands in for the advert and analytics service in tests, with no waiting and no real adverts.
 * Tests set what is available and how a rewarded advert ends, run the game's code, then read the
 * calls as lines of text in the order they came. Questions about interstitials are only counted
 * and those about rewarded adverts leave no trace, so polling does not fill the list.
 */
using Ads;

namespace Velmora.Game.Tests;

/// <summary>A publisher whose adverts are ready when a test says so, and which notes every call that shows or sends something.</summary>
sealed class RecordingPublisher : INuvexService
{
    public bool HasInterstitial { get; set; }
    public bool HasRewarded { get; set; }

    /// <summary>How a rewarded advert ends: true when watched to its end.</summary>
    public bool Watches { get; set; }

    public int AvailabilityQuestions { get; private set; }
    public List<string> Calls { get; } = [];

    public bool isInitialized => true;
    public NuvexGameConfig gameConfig { get; } = new();

    public void init(NuvexConfig config) { }

    /// <summary>
    /// The question is counted whatever the answer, and any countdown other than 0 is answered with
    /// no.
    /// </summary>
    public bool isInterstitialAvailable(string placement, int countdown)
    {
        AvailabilityQuestions++;
        return HasInterstitial && countdown == 0;
    }

    /// <summary>
    /// It reports success even when HasInterstitial is false, and never calls onClose.
    /// </summary>
    public bool showInterstitial(string placement, Action? onClose, int countdown) => Note($"interstitial {placement} {countdown}");

    public void showBanner() => Note("banner");

    public bool isRewardedAvailable(string placement) => HasRewarded;

    /// <summary>
    /// The callback runs before this method returns, so a test can check the outcome on its next
    /// line, without running the game.
    /// </summary>
    public void showRewarded(string placement, Action<bool> onClose)
    {
        Note($"rewarded {placement}");
        onClose(Watches);
    }

    public void trackApplicationLoaded() => Note("loaded");

    public void trackLevelStarted(int level) => Note($"level_started {level}");

    public void trackLevelCompleted(int level, int score) => Note($"level_completed {level} {score}");

    public void trackEvent(string name, int value) => Note($"{name} {value}");

    public void trackEvent(string name, int first, int second) => Note($"{name} {first} {second}");

    /// <summary>
    /// Quotes mark text arguments, which tells this overload from the one with numbers: "5" is
    /// noted with quotes, 5 without.
    /// </summary>
    public void trackEvent(string name, string first, string second) => Note($"{name} \"{first}\" \"{second}\"");

    public void showCustomRateAppPopup(int rating) => Note($"rated {rating}");

    public bool? isGdprApplicable() => false;

    public void revokeGdprConsent() => Note("revoked");

    bool Note(string call)
    {
        Calls.Add(call);
        return true;
    }
}
