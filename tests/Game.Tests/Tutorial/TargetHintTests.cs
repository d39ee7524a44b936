/*
 * Destroys the target under two hints and checks how each one takes it. The press hint ends and
 * hides its finger, while the idle finger's loop goes on without a tap and can be given a new
 * target. Both are counted in presses on a HintBoard.
 */
using Tutorial;
using Velmora.Content;

namespace Velmora.Game.Tests.Tutorial;

/// <summary>The hints that follow one target: a target that goes ends the press hint for good, but only cuts the idle finger's hold short.</summary>
public sealed class TargetHintTests : GameTest
{
    readonly HintBoard board;

    public TargetHintTests() => board = new HintBoard(Game);

    [Fact]
    public void A_piece_that_goes_ends_the_press_hint_and_takes_its_finger_away()
    {
        var piece = new SceneObject("Piece").Spawn();
        var hint = board.Add(Tutorials.Press(out _));
        var stage = hint.FindInTree<FirstTutorialStage>()!;
        stage.Init(piece.Transform, null);
        // One press first proves that the hint was running, so the silence later comes from the
        // lost piece.
        Assert.Single(board.Presses(stage._animator!, 1.5f));

        piece.Destroy();
        Assert.Empty(board.Presses(stage._animator!, 3));
        Assert.False(stage._objectToMove!.IsActive);
    }

    [Fact]
    public void The_idle_finger_waits_out_a_piece_that_goes_and_taps_the_next_one_it_is_shown()
    {
        var gone = new SceneObject("Gone").Spawn();
        var hint = board.Add(Tutorials.IdleHints());
        var finger = hint.Get<TutorialFinger>();
        finger.Init(gone.Transform);
        // Gone before the first tap, so the whole wait passes without a target.
        gone.Destroy();
        Assert.Empty(board.Presses(finger._animator!, 3));
        Assert.True(finger.IsShowing, "the loop goes on");

        // The same finger takes a new target with no restart of the hint.
        finger.Init(new SceneObject("Piece").Spawn().Transform);
        Assert.Single(board.Presses(finger._animator!, 1));
    }
}
