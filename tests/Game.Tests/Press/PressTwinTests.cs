/*
 * Plays a press day whose first two layers share a colour, so both come from one column of pieces.
 */
using UI;

namespace Velmora.Game.Tests.Press;

/// <summary>A first day whose recipe begins with two pieces of one colour: Blush, Blush, Ruby.</summary>
public sealed class PressTwinTests() : PressTest(recipe: static day => [day[0], day[0], day[1]])
{
    [Fact]
    public void Both_tutorial_targets_name_the_top_of_the_shared_column()
    {
        // With both steps asking for Blush, the highest Blush piece has to serve as the target of
        // the first and of the second.
        var top = Module.Pieces.Where(static piece => piece.SceneObject.Name == "Blush").MaxBy(static piece => piece.Transform.Position.Y)!;

        Assert.Same(top.Transform, UIParameters.StartTutorialTarget);
        Assert.Same(top.Transform, UIParameters.SecondStartTutorialTarget);
    }

    [Fact]
    public void Pieces_that_grow_when_picked_keep_their_picked_size_on_the_stack_and_land_on_it()
    {
        foreach (var piece in Module.Pieces)
            piece.scale = new Vector3(1.25f, 1.5f, 1.25f);

        var first = Free("Blush");
        var rest = first.Transform.LocalScale;
        TapPiece("Blush");
        var second = Free("Blush");
        TapPiece("Blush");

        Assert.Equal(rest * new Vector3(1.25f, 1.5f, 1.25f), first.Transform.LocalScale);
        // The second piece rests on the first, so its height is the zone's height plus its press
        // offset plus the first piece's EndScaleY.
        var zone = Module.pressZone;
        Assert.Equal(zone.Transform.Position.Y + zone.positionMagnitudePress.Y + first.EndScaleY, second.Transform.Position.Y, 4);
    }
}
