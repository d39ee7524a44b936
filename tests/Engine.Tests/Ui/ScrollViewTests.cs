/*
 * Checks how a scroll view moves its content by drag, fling, wheel and normalised position. The
 * constructor spawns a view that scrolls only up and down, with 3000 - 400 = 2600 to scroll, and
 * steps once to lay it out. The tests feed the pointer through Input, step the world, and read the
 * content's anchored Y, which grows from 0 at the top to 2600 at the bottom. The normalised
 * position runs the other way, from 1 to 0.
 */
namespace Velmora.Engine.Tests;

public sealed class ScrollViewTests : WorldTest
{
    // A viewport 400 high in the middle of the screen, over a column 3000 high whose top starts at the view's top.
    readonly ScrollView view;
    readonly UiRect content;

    public ScrollViewTests()
    {
        // Pivot and anchors sit at the top, so the anchored Y is the distance scrolled.
        content = new UiRect { Pivot = new Vector2(0.5f, 1), AnchorMin = new Vector2(0.5f, 1), AnchorMax = new Vector2(0.5f, 1) };
        content.SizeDelta = new Vector2(400, 3000);
        view = new ScrollView { Content = content, Horizontal = false };
        new SceneObject("Canvas", new UiRect().Stretch()).With(new Canvas()).Holding(
            new SceneObject("View", new UiRect { SizeDelta = new Vector2(400) })
                .With(new Image { BlocksPointer = true }, new Mask(), view)
                .Holding(new SceneObject("Content", content).With(new Image { BlocksPointer = true })))
            .Spawn();
        Game.Step();
    }

    static Vector2 Centre => Display.Size / 2;

    [Fact]
    public void A_drag_moves_the_content_with_the_pointer_and_a_fling_glides_on_and_comes_to_rest()
    {
        Input.Move(Centre);
        Input.Press();
        Game.Step();
        // The button is already down and stays down, so the position can be checked before the
        // release starts the fling.
        Drag(Centre, Centre + new Vector2(0, 200), frames: 10, pressed: true);
        Assert.Equal(200, content.AnchoredPosition.Y, 0.5f);
        Assert.Equal(1 - 200f / 2600, view.NormalizedPosition.Y, 0.001f);

        Input.Release();
        Game.Step();
        // The pointer moved 20 a frame, or 1200 a second at 60 frames, so 500 leaves room for some
        // loss of speed on release.
        Assert.True(view.Velocity.Y > 500, $"A quick fling keeps its speed: {view.Velocity.Y}");

        Game.Run(5);
        Assert.InRange(content.AnchoredPosition.Y, 400, 1200);
        // Exactly zero: the glide has to stop, not just become slow.
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic, -400)]
    [InlineData(ScrollMovement.Clamped, -400)]
    [InlineData(ScrollMovement.Elastic, 400)]
    public void Content_pulled_past_an_end_gives_way_less_and_is_back_at_the_end_once_let_go(ScrollMovement movement, float pull)
    {
        view.Movement = movement;
        // Pulling down is tried from the top, at 0, and pulling up from the bottom, at 2600, so
        // the whole pull goes past an end.
        float end = pull < 0 ? 0 : 2600;
        view.NormalizedPosition = new Vector2(0, pull < 0 ? 1 : 0);
        Input.Move(Centre);
        Input.Press();
        Game.Step();
        Drag(Centre, Centre + new Vector2(0, pull), frames: 10, pressed: true);

        float beyond = Math.Abs(content.AnchoredPosition.Y - end);
        if (movement == ScrollMovement.Clamped)
            Assert.Equal(0, beyond, 0.5f);
        else
            Assert.InRange(beyond, 20, Math.Abs(pull) / 2);

        Input.Release();
        Game.Run(1);
        Assert.Equal(end, content.AnchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void The_wheel_moves_by_steps_within_the_ends()
    {
        Input.Move(Centre);
        Input.Scroll(new Vector2(0, -2));
        Game.Step();
        Assert.Equal(2 * view.WheelStep, content.AnchoredPosition.Y, 0.5f);

        // Twenty steps back against two forward would go far past the top, so the content must
        // stop at 0.
        Input.Scroll(new Vector2(0, 20));
        Game.Step();
        Assert.Equal(0, content.AnchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void A_drag_across_a_view_that_only_goes_up_and_down_is_left_to_what_is_around_it()
    {
        // The outer view scrolls sideways and has the inner view as its content. The drag goes 150
        // across and 10 up, so it should move the inner view's own rect and leave the column where
        // it is.
        var outer = new ScrollView { Content = view.UiRect, Vertical = false };
        view.SceneObject.Transform.Parent!.SceneObject.With(outer);

        Drag(Centre, Centre + new Vector2(150, 10), frames: 8);

        Assert.Equal((0f, false), (content.AnchoredPosition.Y, view.IsDragging));
        Assert.NotEqual(0, view.UiRect.AnchoredPosition.X);
    }

    [Fact]
    public void The_normalised_position_places_the_content_and_is_reported_as_it_moves()
    {
        List<float> reported = [];
        view.ValueChanged += position => reported.Add(position.Y);

        view.NormalizedPosition = new Vector2(0, 0.5f);
        Assert.Equal(1300, content.AnchoredPosition.Y, 0.5f);

        Input.Move(Centre);
        Input.Scroll(new Vector2(0, -1));
        Game.Step();
        // Position and wheel change within one frame, and the single report carries the place
        // after both: WheelStep further down than 1300.
        Assert.Equal(1 - (1300 + view.WheelStep) / 2600, Assert.Single(reported), 0.001f);
    }

    static Input Input => World.Input;

    /// <summary>
    /// With pressed set, the caller has pressed already and must release; otherwise the whole
    /// gesture is made here, from press to release.
    /// </summary>
    void Drag(Vector2 from, Vector2 to, int frames, bool pressed = false)
    {
        if (!pressed)
        {
            Input.Move(from);
            Input.Press();
            Game.Step();
        }

        for (int i = 1; i <= frames; i++)
        {
            // Counting from 1 makes the first frame move already and the last land exactly on the
            // end point.
            Input.Move(Vector2.Lerp(from, to, i / (float)frames));
            Game.Step();
        }

        if (!pressed)
        {
            Input.Release();
            Game.Step();
        }
    }
}
