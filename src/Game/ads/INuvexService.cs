namespace Ads;

/// <summary>
/// The publisher's adverts, analytics and remote settings. Every call is made on the main thread and returns at once.
/// </summary>
public interface INuvexService
{
    /// <summary>Becomes true once, some time after <see cref="init"/>, and stays true.</summary>
    bool isInitialized { get; }

    /// <summary>The remote flags, which hold their defaults until the service has its values.</summary>
    NuvexGameConfig gameConfig { get; }

    void init(NuvexConfig config);

    bool isInterstitialAvailable(string placement, int countdown);

    /// <summary>Answers whether an advert was shown.</summary>
    bool showInterstitial(string placement, Action? onClose, int countdown);

    void showBanner();

    bool isRewardedAvailable(string placement);

    /// <summary>Calls back exactly once, on the main thread, with true only when the advert was watched to its end.</summary>
    void showRewarded(string placement, Action<bool> onClose);

    void trackApplicationLoaded();

    void trackLevelStarted(int level);

    void trackLevelCompleted(int level, int score);

    void trackEvent(string name, int value);

    void trackEvent(string name, int first, int second);

    void trackEvent(string name, string first, string second);

    void showCustomRateAppPopup(int rating);

    /// <summary>Whether the player's consent is needed; null while that is not known.</summary>
    bool? isGdprApplicable();

    void revokeGdprConsent();
}
