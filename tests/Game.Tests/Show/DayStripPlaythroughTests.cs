/*
 * Writes a settings file, starts the game with it through ShowStage on day 3, and compares the
 * opened panel's pose and background strips with the day's data. The constructor sets this up and
 * Dispose takes it down in reverse order.
 */
namespace Velmora.Game.Tests.Show;

/// <summary>The strips of the day's own poses and backgrounds, with the extended sets off and day adverts on, on the third day.</summary>
public sealed class DayStripPlaythroughTests : IDisposable
{
    /// <summary>
    /// The path is rooted, so ShowStage takes it as it stands instead of looking in the Settings
    /// folder beside the tests.
    /// </summary>
    readonly string settings = Path.Combine(Directory.CreateTempSubdirectory("velmora-flags-").FullName, "day.json");
    readonly ShowStage stage;

    public DayStripPlaythroughTests()
    {
        File.WriteAllText(settings, """
            { "game_settings": { "EnablePosePlus": 0, "EnableRVElementsPoses": 1, "EnableRVAdditionalPoses": 0, "EnableCustomBackground": 1,
              "EnableBackgroundsPlus": 0, "EnableRVCustomBackground": 1, "EnableRVAdditionalBackgrounds": 0 } }
            """);
        stage = new ShowStage(day: 3, settings: settings);
    }

    [Fact]
    public void The_day_offers_its_first_four_poses_in_a_strip_that_stands_still_and_only_its_last_background_by_advert()
    {
        var panel = ShowStage.Panel;
        var day = global::Game.Preloader.CollectionsController.PoseAnimationData.GetPoses(4);
        // Comparing the ids as sequences checks the number and order of the buttons as well as
        // which poses they stand for.
        Assert.Equal(day.Select(static pose => (object)pose.id), panel.SelectedPoseCollection.PoseButtons.Select(static button => button.Id));
        Assert.False(panel._scrollView!.Enabled);
        Assert.DoesNotContain(panel.SelectedPoseCollection.PoseButtons, static button => button.IsReward);

        var backgrounds = panel.SelectedBackgroundCollection.BackgroundButtons;
        // Gathers the places of all reward buttons, so an earlier background on offer fails as
        // surely as a last one that is free. Six backgrounds would have to give just [5].
        Assert.Equal([backgrounds.Count - 1], backgrounds.Select((button, i) => (button, i)).Where(static pair => pair.button.IsReward).Select(static pair => pair.i));
        Assert.False(panel._backgroundScrollRect!.Enabled);
    }

    public void Dispose()
    {
        stage.Dispose();
        Directory.Delete(Path.GetDirectoryName(settings)!, recursive: true);
    }
}
