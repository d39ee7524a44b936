using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>How long a tap takes to show: from the release to the end of the first frame drawn after it, and of that the drawing.</summary>
sealed record TapCost(double Ms, double DrawMs);

partial class Playthrough
{
    public TapCost TimedTap(string target) => TimedTap(Locate(target));

    public TapCost TimedTap(Vector2 pixel)
    {
        double drawing = 0;
        Action draw = () => drawing = Milliseconds(screen.DrawFrame);

        // In play the screen has been drawn before the tap, so that what it shows already is on the graphics card.
        World.Input.Move(World.Display.FromWindow(pixel));
        host.World.Step(Clock.FixedDelta, draw);
        World.Input.Press();
        host.World.Step(Clock.FixedDelta, draw);

        long start = Stopwatch.GetTimestamp();
        World.Input.Release();
        host.World.Step(Clock.FixedDelta, draw);
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        ThrowIfErrorLogged();
        return new TapCost(Math.Round(ms, 2), Math.Round(drawing, 2));
    }
}
