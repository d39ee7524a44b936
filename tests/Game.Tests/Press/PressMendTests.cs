/*
 * Tests the press stage when something cuts across the normal play: the home button, the settings
 * panel, or the stage's own destruction. Each test brings the stage to a certain moment with taps
 * from PressTest, interferes, and runs on long enough for a wrong continuation to show. Timing is
 * therefore part of each test, as a piece needs some frames to reach the zone.
 */
using Game;
using UI;

namespace Velmora.Game.Tests.Press;

/// <summary>The press stage's guards: home against completion, the interface against the table, and a stage that goes mid-press.</summary>
public sealed class PressMendTests : PressTest
{
    [Fact]
    public void Once_home_is_pressed_the_stack_takes_no_more_pieces()
    {
        Panel.HomeButtonClick();
        Game.Step();
        TapPiece("Blush", after: 0.1f);

        Assert.Empty(Module.pressZone.Stack);
        Assert.False(Module.IsCompletePressModule);
    }

    [Fact]
    public void Home_puts_the_first_days_finger_away_and_a_piece_still_on_its_way_completes_nothing()
    {
        var tutorial = Panel._tutorialController!.SceneObject;
        Assert.True(tutorial.IsActive);
        int stacked = 0;
        Action onStacked = () => stacked++;
        PressModule.OnCompletePress += onStacked;
        TapPiece("Blush");
        // With no time after the tap, the last piece is still moving when home is pressed, and its
        // landing would complete the stack.
        TapPiece("Ruby", after: 0);

        Panel.HomeButtonClick();
        Game.Step();
        Assert.False(tutorial.IsActive);
        Assert.Same(Panel._animation.Animation.Clips[MainPanel.ClipHomeBefore], Panel._animation.Animation.Current);
        // Two seconds give the piece time to land and the menu time to open, so a late completion
        // would be counted.
        Game.Run(2);
        PressModule.OnCompletePress -= onStacked;

        Assert.Equal(0, stacked);
        Assert.Equal(GameScenes.Menu, Preloader.UiManager.PanelName);
        Assert.Empty(World.Running<PressModule>());
        Assert.Empty(Game.TakeErrors());
    }

    [Fact]
    public void Once_the_stack_is_complete_home_is_locked_and_the_press_goes_on_to_the_design_stage()
    {
        StackRightly(after: 0.3f);
        Assert.True(Module.pressZone.IsComplete);
        Assert.False(Panel._homeButton.Interactable);

        // The handler is called directly, past the locked button, so it must itself refuse to
        // leave.
        Panel.HomeButtonClick();
        Game.Run(4);

        Assert.Equal(1, GameManager.Instance.CurrentIndexModule);
    }

    [Fact]
    public void A_press_where_the_settings_cover_the_table_reaches_no_piece_and_one_after_they_close_does()
    {
        // Worked out before the settings open, so that both taps hit the same point and only the
        // panel makes the difference.
        var point = OnScreen(Free("Blush").Transform.Position);
        Panel.SettingsButtonClick();
        Game.Run(0.5f);
        Assert.True(World.Ui.IsOverUi(point));

        Tap(point);
        Assert.Empty(Module.pressZone.Stack);
        Assert.All(Module.Pieces, static piece => Assert.False(piece.IsUse));

        Preloader.UiManager.HidePanel(GameScenes.Settings);
        Game.Run(1);
        Tap(point);
        Assert.Single(Module.pressZone.Stack);
    }

    [Fact]
    public void Destroying_the_stage_in_mid_press_ends_its_moves_and_its_hiss()
    {
        StackRightly(after: 0.1f);
        // Waits for the hiss for at most 120 frames; the check after the loop fails if it never
        // began.
        for (int frame = 0; frame < 120 && !HissGoesOn; frame++)
            Game.Step();
        Assert.True(HissGoesOn);
        // Collected while the stage still stands, since its tweens are looked up by transform
        // after it has gone.
        var stage = Module.SceneObject.Tree().Select(static node => node.Transform).ToList();

        GameManager.Instance.GoHome(false);
        Game.Step(2);

        Assert.False(HissGoesOn);
        Assert.All(stage, static transform => Assert.Empty(World.Tweens.Of(transform)));
        Assert.Empty(Game.TakeErrors());
    }
}
