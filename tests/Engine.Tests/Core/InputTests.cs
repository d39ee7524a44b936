/*
 * Feeds raw pointer, wheel and key input between frames and checks what each frame then sees,
 * along with the mapping between window and screen coordinates. Input calls queue up and a step
 * applies them, so a test gives its input first, steps, and then reads the state. Frames does the
 * stepping and turns each frame's state into a short word with the pointer's X.
 */
namespace Velmora.Engine.Tests;

public sealed class InputTests : WorldTest
{
    static Input Input => World.Input;

    [Fact]
    public void Clicks_within_one_frame_arrive_a_press_or_a_release_at_a_time_each_at_its_own_place()
    {
        // Six calls arrive before any step. Each step takes them up to the next press or release,
        // so the move to 20 waits until the release at 10 has been seen.
        foreach (float x in new[] { 10, 20 })
        {
            Input.Move(new Vector2(x, 0));
            Input.Press();
            Input.Release();
        }

        Assert.Equal(["down 10", "up 10", "down 20", "up 20", "idle 20"], Frames(5));
    }

    [Fact]
    public void Losing_focus_releases_the_pointer_without_a_click()
    {
        Input.Move(new Vector2(5, 0));
        Input.Press();
        Assert.Equal(["down 5", "held 5"], Frames(2));

        Game.World.SetPaused(true);
        // The pause has already ended the press, so this late release must not show up as a second
        // one.
        Input.Release();
        Assert.Equal(["cancelled 5", "idle 5"], Frames(2));
    }

    [Fact]
    public void Movement_wheel_and_typing_add_up_within_a_frame_and_last_only_for_it()
    {
        Input.Move(new Vector2(100, 100));
        Input.Press();
        Game.Step();
        // The jump to where the pointer first goes down is not counted as movement.
        Assert.Equal(Vector2.Zero, Input.Movement);

        for (int i = 1; i <= 2; i++)
        {
            Input.Move(new Vector2(100 + i, 100));
            Input.Scroll(Vector2.UnitY);
            Input.Type("a");
        }

        Game.Step();
        Assert.Equal((2, 2, 2), (Input.Movement.X, Input.Wheel.Y, Input.Keystrokes.Count));
        Game.Step();
        Assert.Equal((0, 0, 0), (Input.Movement.X, Input.Wheel.Y, Input.Keystrokes.Count));
    }

    [Fact]
    public void The_pointer_is_one_touch_from_its_press_until_its_release_or_the_loss_of_focus()
    {
        List<int> touches = [];
        void Frame()
        {
            Game.Step();
            touches.Add(Input.TouchCount);
        }

        Frame();
        Input.Press();
        // Press and release share a frame, yet the touch still lasts for one: the second frame
        // sees 1 and the third 0.
        Input.Release();
        Frame();
        Frame();
        Input.Press();
        Frame();
        Frame();
        Game.World.SetPaused(true);
        Frame();
        Assert.Equal([0, 1, 0, 1, 1, 0], touches);
    }

    /// <summary>
    /// Window Y runs down and screen Y runs up, on a screen of 1080 by 1920. A 1280 by 960 window
    /// shows it at half size, 540 wide, leaving bars of (1280 - 540) / 2 = 370 at the sides.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920), InlineData(1280, 960, 370, 960, 0, 0), InlineData(540, 1160, 540, 100, 1080, 1920)]
    public void Window_pixels_map_to_the_letterboxed_screen_from_its_bottom_left(
        int width, int height, int x, int y, int right, int up)
    {
        World.Display.Resize(width, height);
        Assert.Equal(new Vector2(right, up), World.Display.FromWindow(new Vector2(x, y)));
        Assert.Equal(new Vector2(x, y), World.Display.ToWindow(new Vector2(right, up)));
    }

    [Theory]
    [InlineData(540, 960), InlineData(1280, 960)]
    public void A_window_has_no_insets_so_its_safe_area_is_the_whole_screen_in_screen_units(int width, int height)
    {
        World.Display.Resize(width, height);
        Assert.Equal(new Rect(Vector2.Zero, Display.Size), World.Display.SafeArea);
    }

    List<string> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        Game.Step();
        // A cancelled press also has WentUp set, so its case has to come before the plain release.
        string state = Input switch
        {
            { WasCancelled: true, WentUp: true } => "cancelled",
            { WentUp: true } => "up",
            { WentDown: true } => "down",
            { IsDown: true } => "held",
            _ => "idle",
        };
        return $"{state} {Input.Position.X}";
    })];
}
