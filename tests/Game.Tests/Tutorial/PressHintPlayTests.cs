/*
 * Plays the first-day press tutorial by tapping pieces and reads which one the finger points at.
 * Stage 0 points at the recipe's first piece, Blush, and stage 1 at the second, Ruby. Right,
 * undone and wrong stacks are each tried, and the last test passes a day to see the tutorial stay
 * away.
 */
using Data;
using Tutorial;
using Velmora.Game.Tests.Press;

namespace Velmora.Game.Tests.Tutorial;

/// <summary>The press's first-day tutorial in the real press stage, played with the pointer.</summary>
public sealed class PressHintPlayTests() : PressTest(levelRule: false)
{
    static TutorialController Controller => Panel._tutorialController!;

    /// <summary>
    /// Looked up at each use, since the current stage changes with the stack.
    /// </summary>
    FirstTutorialStage Shown => (FirstTutorialStage)Controller.tutorialStages[Controller.CurrentStage];

    /// <summary>The piece under the finger, once it has pressed.</summary>
    string? Pointed()
    {
        // The stage is read only after this run, as it may change meanwhile. Null means that the
        // hint or its finger is hidden, or has no target.
        Game.Run(1.3f);
        var stage = Shown;
        return Controller.SceneObject.IsActive && stage._objectToMove!.IsActive ? stage.startTarget?.Name : null;
    }

    [Fact]
    public void The_finger_taps_the_first_piece_of_the_recipe_then_the_second_and_goes_when_the_stack_is_right()
    {
        Assert.Equal("Blush", Pointed());
        TapPiece("Blush");
        // The tuple is evaluated from the left, so the stage number is read before Pointed lets
        // 1.3 seconds pass.
        Assert.Equal((1, "Ruby"), (Controller.CurrentStage, Pointed()));
        TapPiece("Ruby");
        Assert.False(Controller.SceneObject.IsActive);
    }

    [Fact]
    public void A_piece_taken_back_brings_the_finger_back_to_the_first_piece_at_once()
    {
        TapPiece("Blush");
        // With no wait after the tap, the stage number below is the one right after the piece is
        // taken back.
        Tap(ZoneOnScreen, after: 0);
        Assert.Equal((0, "Blush"), (Controller.CurrentStage, Pointed()));
    }

    [Fact]
    public void A_wrong_stack_brings_the_finger_back_to_the_first_piece_though_both_hints_had_ended()
    {
        TapPiece("Ruby");
        TapPiece("Blush");
        Assert.Equal("Blush", Pointed());
        Assert.Equal(0, Controller.CurrentStage);
    }

    [Fact]
    public void Once_a_day_is_passed_the_press_shows_no_tutorial()
    {
        // Passing the day, going home and launching again brings the press up afresh under the new
        // level.
        SaveData.Instance.NextLevel();
        GameManager.Instance.GoHome(true);
        Game.Run(1);
        GameManager.Instance.LaunchCurrentLevel();
        Game.Run(2);
        Assert.False(Controller.SceneObject.IsActive);
        Assert.True(SaveService.HasKey(TutorialKeys.Press));
    }
}
