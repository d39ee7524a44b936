/*
 * Plays day 1 through the press stage by taps, with the level rule turned off. The day's right
 * order is Blush, then Ruby on top, so tapping Ruby first gives a wrong stack. The tests follow
 * the pieces between their columns and the zone by position and by the lists FreePieces and Stack,
 * and the last step of a right stack is the move to the next module.
 */
using Game;


namespace Velmora.Game.Tests.Press;

/// <summary>Stacking the day's pieces: a wrong stack comes apart, a piece comes back, and the right stack is pressed into the brassiere.</summary>
public sealed class PressStageTests() : PressTest(levelRule: false)
{
    [Fact]
    public void Day_one_lays_out_one_column_a_colour_with_only_the_top_pieces_free()
    {
        Assert.Equal(2, Module.Pieces.Count);
        Assert.Equal(["Blush", "Ruby"], Module.Pieces.Select(static piece => piece.SceneObject.Name).Order());
        Assert.All(Module.Pieces, static piece => Assert.False(piece.IsBlockTake));
        Assert.Equal([1, 1], Module.DataMaterials.Select(static record => record.Count));
    }

    [Fact]
    public void A_wrong_stack_sends_every_piece_home_and_a_right_one_is_pressed_and_the_design_stage_follows()
    {
        // Recorded before the first tap, to compare with where the pieces end up.
        var homes = Module.Pieces.ToDictionary(static piece => piece, static piece => piece.Transform.Position);
        TapPiece("Ruby");
        // The second piece fills the stack and the order is judged; the second that follows lets
        // both pieces travel back.
        TapPiece("Blush", after: 1);

        Assert.Empty(Module.pressZone.Stack);
        Assert.Equal(2, Module.FreePieces.Count);
        Assert.All(homes, pair => Assert.True(Vector3.Distance(pair.Value, pair.Key.Transform.Position) < 1e-3f));

        (bool completed, int setOff, int stacked) = (false, 0, 0);
        Module.OnComplete += () => completed = true;
        // These two go to static events and are removed again below; OnComplete belongs to this
        // module alone.
        Action onSetOff = () => setOff++, onStacked = () => stacked++;
        PressModule.PressStartMoveDown += onSetOff;
        PressModule.OnCompletePress += onStacked;
        TapPiece("Blush");
        // Four seconds cover the landing, the whole press and the change to the design stage.
        TapPiece("Ruby", after: 4);
        PressModule.PressStartMoveDown -= onSetOff;
        PressModule.OnCompletePress -= onStacked;

        Assert.True(completed);
        // Counted rather than flagged, so a press that started or completed twice would fail.
        Assert.Equal((1, 1), (setOff, stacked));
        Assert.Equal(1, GameManager.Instance.CurrentIndexModule);
        Assert.Empty(Module.Pieces);
        Assert.True(Module.pressZone.IsComplete);
    }

    [Fact]
    public void A_tap_on_the_zone_takes_the_top_piece_back_to_its_column()
    {
        var ruby = Free("Ruby");
        var home = ruby.Transform.Position;
        TapPiece("Ruby");
        Assert.Single(Module.pressZone.Stack);

        // A tap on the zone takes the top piece; with one piece laid, that is Ruby.
        Tap(ZoneOnScreen);

        Assert.Empty(Module.pressZone.Stack);
        Assert.False(ruby.IsUse);
        Assert.True(Vector3.Distance(home, ruby.Transform.Position) < 1e-3f);
        // Being back in its place is not enough: the piece must also be listed as free, as the tap
        // helpers search that list.
        Assert.Contains(ruby, Module.FreePieces);
    }
}
