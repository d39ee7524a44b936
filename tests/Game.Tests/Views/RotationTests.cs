/*
 * Checks how dragging the pointer turns the character, and when it must not. The constructor gives
 * the rotator her transform and places a button on the screen, so a press at the middle begins on
 * the interface and one at (200, 400) does not. Drags are played as separate frames of move,
 * press, move and release, at several frame rates where timing could matter, and the result is
 * read as her local Y angle.
 */
using Character;
using Velmora.Game.Tests.Buttons;

namespace Velmora.Game.Tests.Views;

public sealed class RotationTests : RigTest
{
    readonly SceneObject girl = new("Girl");
    readonly RotationObject rotation = new();

    public RotationTests()
    {
        girl.Spawn();
        new SceneObject("Rotator").With(rotation).Spawn();
        rotation.Init(girl.Transform);
        Screen.Place(new Button());
        Game.Step();
    }

    float Turn => girl.Transform.LocalEuler.Y;

    [Theory]
    [InlineData(60), InlineData(120), InlineData(30)]
    public void She_turns_with_the_whole_drag_whatever_the_frame_rate(int framesPerSecond)
    {
        // The pointer is brought to its start in a frame of its own before the press, so the jump
        // there is not counted as part of the drag.
        World.Input.Move(new Vector2(200, 400));
        Step(framesPerSecond);
        World.Input.Press();
        Step(framesPerSecond);
        for (int i = 1; i <= 8; i++)
        {
            World.Input.Move(new Vector2(200 + 8 * i, 400));
            Step(framesPerSecond);
        }

        // 64 screen units are 8 units of the pointer's axis, at 2.5 degrees each; a drag to the right turns her front right.
        Assert.Equal(-20, Turn, 3);
    }

    [Theory]
    [InlineData(60), InlineData(120), InlineData(30)]
    public void A_drag_begun_on_the_interface_does_not_turn_her_even_off_it_and_the_next_one_does(int framesPerSecond)
    {
        // The press decides: it lands on the button, so the drag is ignored even after the pointer
        // has left it. The second drag of 32 units is 4 on the axis, at 2.5 degrees each, giving
        // -10.
        Drag(Screen.Middle, Screen.Middle + new Vector2(400, 0), framesPerSecond);
        Assert.Equal(0, Turn, 3);

        Drag(new Vector2(200, 400), new Vector2(232, 400), framesPerSecond);
        Assert.Equal(-10, Turn, 3);
    }

    [Fact]
    public void A_press_over_a_panel_that_has_since_gone_turns_her()
    {
        // With the canvas destroyed, a press at the same spot must no longer count as on the
        // interface.
        World.Running<Canvas>()[0].SceneObject.Destroy();
        Game.Step();

        Drag(Screen.Middle, Screen.Middle + new Vector2(32, 0));
        Assert.Equal(-10, Turn, 3);
    }

    [Fact]
    public void She_keeps_still_while_the_camera_moves_or_the_rotator_is_off_and_faces_front_when_it_is_on_again()
    {
        Rig.MoveTo(0, null, false);
        // This drag takes four frames, well inside the move's 30, so the camera is busy for the
        // whole of it.
        Drag(new Vector2(200, 400), new Vector2(232, 400));
        Assert.Equal(0, Turn, 3);

        FramesUntilStill();
        rotation.DisableRotate();
        Drag(new Vector2(200, 400), new Vector2(232, 400));
        Assert.Equal(0, Turn, 3);

        rotation.EnableRotate();
        Drag(new Vector2(200, 400), new Vector2(232, 400));
        Assert.Equal(-10, Turn, 3);
        // Enabling again puts her back to the front from -10, even though the rotator was already
        // on.
        rotation.EnableRotate();
        Assert.Equal(0, Turn, 3);
    }

    void Step(int framesPerSecond) => Game.World.Step(1f / framesPerSecond);

    void Drag(Vector2 from, Vector2 to, int framesPerSecond = 60)
    {
        World.Input.Move(from);
        Step(framesPerSecond);
        World.Input.Press();
        Step(framesPerSecond);
        World.Input.Move(to);
        Step(framesPerSecond);
        // The release ends the press, so a following drag is judged anew by where it begins.
        World.Input.Release();
        Step(framesPerSecond);
    }
}
