/*
 * Plays the advert-gated pose strip through ShowStage: the first test reads how the strip opens,
 * the second clicks poses and follows what is reported and saved. Pose clicks are gathered in
 * heard, and each test gets a new game and save.
 */
using Data;
using UI;
using UI.ShowAdditional;
using UI.ShowAdditional.V2;

namespace Velmora.Game.Tests.Show;

/// <summary>The pose strip whose poses open for good by advert, under the built-in remote settings, on the third day of a save at day 12.</summary>
public sealed class ShowStripPlaythroughTests : IDisposable
{
    readonly List<string> heard = [];
    readonly ShowStage stage;

    public ShowStripPlaythroughTests()
    {
        // The file name is not rooted, so ShowStage looks for it in the Settings folder beside the
        // tests.
        stage = new ShowStage(day: 3, settings: "defaults.json");
        // Subscribed only after the show is up, so the pose that the panel picks for itself on
        // opening is not in the list and heard starts empty.
        ShowPanel.OnPoseClick += key => heard.Add(key);
    }

    static List<PoseSelectButton> Poses => ShowStage.Panel.SelectedPoseCollection.PoseButtons;

    [Fact]
    public void Poses_reached_wait_for_an_advert_those_beyond_show_their_level_and_each_shows_its_stars()
    {
        Assert.IsType<AdditionalPoseCollection>(ShowStage.Panel.SelectedPoseCollection);
        Assert.False(stage.Offers("Poses") || stage.Offers("Backs"));
        var catalogue = global::Game.Preloader.CollectionsController.PlusPoseAnimationData.GetAllPoses();
        Assert.Equal([4, 5], Poses.Select((button, i) => (button, i)).Where(static pair => pair.button.IsReward).Select(static pair => pair.i));
        Assert.All(Poses.Select((button, i) => (button, i)), pair =>
        {
            var (button, i) = pair;
            var look = (AdditionalPoseSelectButtonGraphic)button.Graphic;
            Assert.Equal(catalogue[i].stars, look._activeData._starsCount);
            // The save has reached day 12, so a pose that requires 12 shows no level and one that
            // requires 13 does.
            Assert.Equal(catalogue[i].requiredLevel > 12, look._levelRequirementRoot!.SceneObject.ActiveSelf);
        });

        // The strip opens scrolled to three places before the last pose that waits for its advert.
        Assert.Equal(2, ShowStage.Panel.SelectedPoseCollection.FirstNewIndex);
        Assert.True(ShowStage.Panel.SelectedPoseCollection._content.LocalPosition.X < -200);
    }

    [Fact]
    public void An_advert_left_early_gives_nothing_one_watched_opens_the_pose_for_good_and_a_locked_pose_does_nothing()
    {
        var hairTouch = Poses[4];
        hairTouch.Control.Click();
        // Half a second is short enough for the advert to be still running, so its close button is
        // there to tap.
        stage.Game.Run(0.5f);
        stage.Game.Tap("CloseAdvert");
        stage.Game.Wait(GameScenes.Show);
        Assert.Empty(heard);

        hairTouch.Control.Click();
        // Here nothing closes the advert: four seconds let it run out, and only then are the pose
        // reported, the purchase saved and the offer lifted.
        stage.Game.Run(4);
        stage.Game.Wait(GameScenes.Show);
        Assert.Equal(["root_Pose_HairTouch"], heard);
        Assert.True(SaveData.IsAdditionalItemBought("HairTouch"));
        Assert.False(hairTouch.IsReward);

        // Pose 6 is not among the advert poses 4 and 5. The list must still hold just the earlier
        // click.
        Poses[6].Control.Click();
        Assert.Single(heard);
    }

    public void Dispose() => stage.Dispose();
}
