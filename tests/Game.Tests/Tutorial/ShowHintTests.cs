/*
 * Covers the show's hints: the stage that InitStageByLevel picks for a day, the day whose photo
 * stores the done key, and the finger's way through poses, backgrounds and photo. Show builds a
 * hint with its buttons on the HintBoard but does not start it; a test sets the level first and
 * then calls InitTutorial. After that, clicks move the hint on, and Presses tells where the finger
 * went in between.
 */
using Ads;
using Data;
using Tutorial;
using UI;
using Velmora.Content;
using Velmora.Core.Ui;

namespace Velmora.Game.Tests.Tutorial;

/// <summary>The show's hints: which one a day gets, the first day's path to the photo, and when they are done for good.</summary>
public sealed class ShowHintTests : GameTest
{
    readonly HintBoard board;

    public ShowHintTests() => board = new HintBoard(Game);

    /// <summary>
    /// The last value is the expected stage, with -1 for no hint. Without the size slider the
    /// camera hint moves up to day 2, so day 3 is left with none; without the camera, day 3 has
    /// none either.
    /// </summary>
    [Theory]
    [InlineData(1, true, true, 0)]
    [InlineData(2, true, true, 1)]
    [InlineData(3, true, true, 2)]
    [InlineData(2, false, true, 2)]
    [InlineData(3, false, true, -1)]
    [InlineData(3, true, false, -1)]
    [InlineData(4, true, true, -1)]
    public void Each_day_gets_its_hint_by_the_flags(int day, bool sizeSlider, bool camera, int stage)
    {
        Nuvex.gameConfig.EnableChangeSizeTits = sizeSlider ? 1 : 0;
        Nuvex.gameConfig.EnableCameraMovement = camera ? 1 : 0;
        // The rotation day goes with the slider flag: 3 where the slider takes day 2, otherwise 2.
        UIParameters.LevelToRotationTutorial = sizeSlider ? 3 : 2;
        SaveData.Instance.Level = day;
        Assert.Equal(stage, ShowTutorialController.InitStageByLevel());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Only_the_photo_of_the_camera_hints_day_marks_the_show_hints_done(int day, bool done)
    {
        SaveData.Instance.Level = day;
        var controller = Show(out _);
        controller.InitTutorial();
        controller.CompleteTutorial();
        Assert.Equal(done, SaveService.HasKey(TutorialKeys.Show));

        // Starting again shows what the key does: after day 3 the controller stays disabled, while
        // after days 1 and 2 the hint runs once more.
        controller.InitTutorial();
        Assert.Equal(done, !controller.Enabled);
    }

    [Fact]
    public void On_the_first_day_the_finger_leads_from_a_pose_to_the_background_section_to_a_background_to_the_photo()
    {
        SaveData.Instance.Level = 1;
        var poses = Enumerable.Range(0, 3).Select(i => board.Button($"Pose{i}", TutorialData.PoseElementKey, i)).ToList();
        var controller = Show(out var parts);
        // Registered after the hint is built but before it starts.
        var backgrounds = Enumerable.Range(0, 3).Select(i => board.Button($"Background{i}", TutorialData.BackgroundElementKey, i)).ToList();
        controller.InitTutorial();
        var finger = parts.Stage._animator!;

        // The round of poses begins at index 0, unlike the round of backgrounds below, which
        // begins at index 1.
        Assert.Equal(["Pose0", "Pose1"], board.Presses(finger, 2));
        poses[1].Click();
        Assert.Equal(["Section"], board.Presses(finger, 1.3f));
        parts.Section.Click();
        Assert.Equal(["Background1", "Background2"], board.Presses(finger, 2.5f));
        // Picks the background that the finger had not pointed at; it must count all the same.
        backgrounds[0].Click();
        Assert.Equal(["Photo"], board.Presses(finger, 1.3f));

        bool done = false;
        parts.Stage.OnStageDone += () => done = true;
        parts.Photo.Click();
        Assert.True(done);
    }

    [Fact]
    public void A_pose_button_that_is_no_longer_registered_or_is_gone_breaks_nothing()
    {
        // No pose can be used: 0 is destroyed, 1 was never registered and 2 is inactive. The
        // finger must stay hidden rather than press on nothing.
        SaveData.Instance.Level = 1;
        var gone = board.Button("Pose0", TutorialData.PoseElementKey, 0);
        board.Button("Pose2", TutorialData.PoseElementKey, 2).SceneObject.SetActive(false);
        gone.SceneObject.Destroy();
        var controller = Show(out var parts);
        controller.InitTutorial();
        Assert.Empty(board.Presses(parts.Stage._animator!, 3));
        Assert.False(parts.Stage._objectToMove!.IsActive);

        // A later visit of the panel finds a fresh pose button under the same id.
        var fresh = board.Button("Pose0", TutorialData.PoseElementKey, 0);
        controller.InitTutorial();
        Assert.Equal(["Pose0"], board.Presses(parts.Stage._animator!, 1.2f));
        // The click is heard from the new button, so the restart has to listen to it and not to
        // the one that is gone.
        fresh.Click();
        Assert.Equal(["Section"], board.Presses(parts.Stage._animator!, 1.3f));
    }

    [Fact]
    public void A_touch_stops_the_slider_hint_until_it_is_started_again()
    {
        SaveData.Instance.Level = 2;
        var controller = Show(out var parts, slider: true);
        controller.InitTutorial();
        var finger = parts.Stage._animator!;
        Assert.Equal(["Handle"], board.Presses(finger, 1));

        board.Press();
        board.Release();
        // Letting go does not bring this finger back, whereas the design hint resumes after its
        // wait.
        Assert.Empty(board.Presses(finger, 4));
    }

    /// <summary>
    /// What a test needs to drive a built hint: the stage for its finger, and the two buttons to
    /// click.
    /// </summary>
    record Parts(ShowTutorialStage Stage, ButtonController Photo, ButtonController Section);

    ShowTutorialController Show(out Parts parts, bool slider = false)
    {
        var photo = board.Button("Photo");
        var section = board.Button("Section");
        // The slider's three buttons are put on the board only when asked for. Otherwise this is
        // an unused default and null is passed on, which builds the hint without a slider.
        var ends = slider ? (board.Button("Handle").Transform, board.Button("Left").Transform, board.Button("Right").Transform) : default;
        var hint = board.Add(Tutorials.Show(photo, section, out var controller, sizeSlider: slider ? ends : null));
        parts = new Parts(hint.FindInTree<ShowTutorialStage>()!, photo, section);
        return controller;
    }
}
