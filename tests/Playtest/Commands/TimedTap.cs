using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>How long a tap takes to show: from the release to the end of the first frame drawn after it.</summary>
sealed record TapCost(double Ms);

partial class Playthrough
{
    public TapCost TimedTap(string target) => TimedTap(Locate(target));

    public TapCost TimedTap(Vector2 pixel)
    {
        Move(pixel);
        Down(pixel);
        Action draw = screen.DrawFrame;

        long start = Stopwatch.GetTimestamp();
        World.Input.Release();
        host.World.Step(Clock.FixedDelta, draw);
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        ThrowIfErrorLogged();
        return new TapCost(Math.Round(ms, 2));
    }
}
