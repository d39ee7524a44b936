namespace Velmora.Game.Tests.Press;

/// <summary>A piece at the back of the tray stands in front of the zone: a tap on it takes that piece, not the zone's top.</summary>
public sealed class PressBackRowTests() : PressTest(levelRule: false, day: 15)
{
    const float PieceThickness = 0.03f;

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void A_tap_on_the_top_of_a_stack_at_the_back_lays_that_piece_on_the_zone(int height)
    {
        var zone = Module.pressZone.Transform.Position;
        var back = Module.FreePieces.Where(static piece => !piece.IsBlockTake)
            .MinBy(piece => Vector3.Distance(piece.Transform.Position, zone))!;

        // As tall as a stack of that many pieces, whose top a ray meets higher up and so nearer the zone behind it.
        back.Transform.Position += new Vector3(0, PieceThickness * (height - 1), 0);
        Tap(OnScreen(back.Transform.Position), after: 1);

        Assert.True(back.IsUse);
        Assert.Same(back, Assert.Single(Module.pressZone.Stack));
    }
}
