/*
 * Calls every analytics method once and compares the publisher's whole list of notes, so a
 * missing, doubled or reordered event fails. The day comes from the saved progress: the temporary
 * level when there is one, else the level.
 */
using Ads;

namespace Velmora.Game.Tests;

public sealed class AnalyticsTests : AdsTest
{
    /// <summary>
    /// With no replay the day is the saved level, 7; with a replay of 3 it is 3, although the saved
    /// level stays at 7.
    /// </summary>
    [Theory]
    [InlineData(null, 7), InlineData(3, 3)]
    public void Each_event_is_one_call_that_carries_the_day_in_play_which_is_the_replayed_one_in_a_replay(int? replay, int day)
    {
        Save.Level = 7;
        Save.TemporaryLevel = replay;

        GameAnalytics.AnalyticsStartLevel();
        GameAnalytics.AnalyticsCompleteLevelAndModule(0);
        GameAnalytics.AnalyticsCompleteLevelAndModule(1);
        GameAnalytics.AnalyticsCompleteLevel();
        GameAnalytics.AnalyticsNoSpace("5", "disk full");
        GameAnalytics.AnalyticsInstagramPhotoException("no card");
        GameAnalytics.AnalyticsStartBonusLevel();
        GameAnalytics.AnalyticsCompleteBonusLevel();

        Assert.Equal(
            [
                $"level_started {day}", $"complete_level_and_module {day} 0", $"complete_level_and_module {day} 1",
                $"level_completed {day} 0", "no_space_error \"5\" \"disk full\"",
                $"instagram_photo_animation_error \"{day}\" \"no card\"", $"bonus_level_start {day}", $"bonus_level_complete {day}",
            ],
            Publisher.Calls);
    }
}
