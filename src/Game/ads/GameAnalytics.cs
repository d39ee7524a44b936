using System.Globalization;
using Data;

namespace Ads;

/// <summary>The game's analytics events. Each carries the day in play, which during a replay is the day replayed.</summary>
public static class GameAnalytics
{
    static int Level => SaveData.Instance.Level;

    static string LevelText => Level.ToString(CultureInfo.InvariantCulture);

    public static void AnalyticsStartLevel() => Nuvex.trackLevelStarted(Level);

    public static void AnalyticsCompleteLevel() => Nuvex.trackLevelCompleted(Level, 0);

    /// <param name="module">The stage just finished: 0 the press, 1 the design.</param>
    public static void AnalyticsCompleteLevelAndModule(int module) => Nuvex.trackEvent("complete_level_and_module", Level, module);

    /// <param name="level">The day, as its caller writes it.</param>
    public static void AnalyticsNoSpace(string level, string message) => Nuvex.trackEvent("no_space_error", level, message);

    public static void AnalyticsInstagramPhotoException(string message) =>
        Nuvex.trackEvent("instagram_photo_animation_error", LevelText, message);

    public static void AnalyticsStartBonusLevel() => Nuvex.trackEvent("bonus_level_start", Level);

    public static void AnalyticsCompleteBonusLevel() => Nuvex.trackEvent("bonus_level_complete", Level);
}
