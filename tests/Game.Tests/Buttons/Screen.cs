using Velmora.Engine.Tests;

namespace Velmora.Game.Tests.Buttons;

/// <summary>Puts a control in the middle of a canvas, and moves the pointer over it, away from it, down and up.</summary>
static class Screen
{
    public static readonly Vector2 Middle = Display.Size / 2;

    public static T Place<T>(T control, params IEnumerable<SceneObject> beside) where T : Control
    {
        new SceneObject("Canvas", new UiRect()).With(new Canvas()).Holding(
            new SceneObject("Button", new UiRect { SizeDelta = new Vector2(300, 120) })
                .With(new Image { BlocksPointer = true }, control)
                .Holding(beside)).Spawn();
        return control;
    }

    /// <summary>Over, away, down or up, one a frame.</summary>
    public static void Point(TestWorld game, params string[] gestures)
    {
        foreach (string gesture in gestures)
        {
            switch (gesture)
            {
                case "over":
                    World.Input.Move(Middle);
                    break;
                case "away":
                    World.Input.Move(Vector2.Zero);
                    break;
                case "down":
                    World.Input.Press();
                    break;
                default:
                    World.Input.Release();
                    break;
            }

            game.Step();
        }
    }
}
