/*
 * Drives the press stage by pointer in two variants: pieces dragged onto the zone, and a button
 * held down to lower the press. The tests act through the pointer helpers, let game time run, then
 * read the module, its zone's stack and the hold's progress. A pause stands in for lost focus in
 * both variants. Time matters throughout, because pieces travel and the press climbs back over
 * many frames.
 */
using Game;
using UI;

namespace Velmora.Game.Tests.Press;

/// <summary>Dragging pieces onto the zone, and letting go of one when the window loses focus.</summary>
public sealed class PressDragTests() : PressTest(PressModule.TypeGamePlayMaterial.Press)
{
    [Fact]
    public void A_piece_dragged_onto_the_zone_lands_there_and_one_dropped_elsewhere_goes_home()
    {
        var blush = Free("Blush");
        var home = blush.Transform.Position;
        Down(OnScreen(home));
        // The pointer aims 0.3 beyond the piece's place, yet the piece must stop at maxBorder.Z;
        // the extra 1e-4 only absorbs rounding.
        Move(OnScreen(home + new Vector3(0.05f, 0, 0.3f)));
        Assert.InRange(blush.Transform.Position.Z, -1, Module.maxBorder.Z + 1e-4f);
        Up();
        Game.Run(0.5f);
        Assert.True(Vector3.Distance(home, blush.Transform.Position) < 1e-3f);

        Down(OnScreen(home));
        Move(ZoneOnScreen, frames: 60);
        Up();
        Game.Run(0.5f);

        Assert.Equal([blush], Module.pressZone.Stack);
    }

    [Fact]
    public void Losing_focus_lets_go_of_a_dragged_piece_which_goes_home()
    {
        var blush = Free("Blush");
        var home = blush.Transform.Position;
        Down(OnScreen(home));
        Move(ZoneOnScreen, frames: 60);

        // No Up is sent, so the pause alone has to end the drag. One step runs while paused, to
        // let the game notice it before play resumes.
        Game.World.SetPaused(true);
        Game.Step();
        Game.World.SetPaused(false);
        Game.Run(0.5f);

        Assert.Null(Module.Dragged);
        Assert.Empty(Module.pressZone.Stack);
        Assert.True(Vector3.Distance(home, blush.Transform.Position) < 1e-3f);
    }
}

/// <summary>The held press: the table slides aside, the button is held to the end, and an early release lets the press climb back.</summary>
public sealed class PressHoldTests() : PressTest(hold: true)
{
    DynamicClickPress Hold => Module.dynamicClickPress!;

    Vector2 ButtonOnScreen => OnScreen(Hold.inactionTarget!.Position + new Vector3(0, 0.03f, 0));

    [Fact]
    public void Holding_the_button_to_the_end_presses_the_stack_and_the_design_stage_follows()
    {
        List<float> progress = [];
        // The event is static and would keep this list's handler after the test, so it is removed
        // below. Two delegates made from the same list and method are equal, which is why the
        // removal finds it.
        DynamicClickPress.OnProgress += progress.Add;
        StackRightly(after: 1.5f);

        Down(ButtonOnScreen);
        Game.Run(2);
        Up();
        Game.Run(3);
        DynamicClickPress.OnProgress -= progress.Add;

        Assert.Equal(1f, progress.Max());
        Assert.All(progress, static value => Assert.InRange(value, 0, 1));
        Assert.Equal(1, GameManager.Instance.CurrentIndexModule);
    }

    [Fact]
    public void Letting_go_early_or_losing_focus_mid_hold_lets_the_press_climb_back()
    {
        StackRightly(after: 1.5f);
        Down(ButtonOnScreen);
        Game.Run(0.4f);
        Up();
        Game.Run(1);
        // The check accepts values below zero too, so the climb back need not stop exactly at
        // zero.
        Assert.True(Hold.Progress <= 0);

        Down(ButtonOnScreen);
        Game.Run(0.4f);
        Assert.True(Hold.IsHolding);
        Game.World.SetPaused(true);
        Game.Step();
        Game.World.SetPaused(false);
        Game.Run(1);

        Assert.False(Hold.IsHolding);
        Assert.True(Hold.Progress <= 0);
        Assert.DoesNotContain(Module.pressZone.Stack, static piece => piece.IsPressDown);
        Assert.Equal(0, GameManager.Instance.CurrentIndexModule);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Home_from_a_stack_that_waits_for_its_hold_plays_its_own_way_out_and_reaches_the_menu(bool stillHolding)
    {
        StackRightly(after: 1.5f);
        Down(ButtonOnScreen);
        Game.Run(0.4f);
        if (!stillHolding)
            Up();

        // A copy is taken because leaving may empty the zone's stack, and a check on an empty list
        // would pass without looking at a piece.
        var stack = Module.pressZone.Stack.ToList();
        Assert.True(Panel._homeButton.Interactable);
        Panel.HomeButtonClick();
        Game.Step();
        var clips = Panel._animation.Animation;
        // Only one step has run since the click, so the clip for leaving after the stack must
        // start at once, even while the pointer is still down.
        Assert.Same(clips.Clips[MainPanel.ClipHomeAfter], clips.Current);
        Assert.False(Hold.IsHolding);
        Assert.False(HissGoesOn);
        Assert.DoesNotContain(stack, static piece => piece.IsPressDown);
        if (stillHolding)
            Up();

        Game.Run(2);

        Assert.Equal(GameScenes.Menu, Preloader.UiManager.PanelName);
        Assert.Empty(World.Running<PressModule>());
        Assert.Empty(Game.TakeErrors());
    }

    [Fact]
    public void A_press_on_the_interface_over_the_button_starts_no_hold()
    {
        StackRightly(after: 1.5f);
        Cover();
        Game.Step();

        Down(ButtonOnScreen);
        Game.Run(0.5f);

        Assert.False(Hold.IsHolding);
        Assert.Equal(0, Hold.Progress);
    }
}
