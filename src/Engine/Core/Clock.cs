namespace Velmora.Engine;

/// <summary>The game's time, which passes only when a frame is stepped.</summary>
public sealed class Clock
{
    public const float FixedDelta = 1f / 60;

    // Frame times are single precision, so their sum can fall a hair short of the round number that it stands for.
    internal const double Tolerance = 1e-5;

    // A stall (a dragged window, a breakpoint) must not throw the game forward.
    const float LongestDelta = 0.1f;

    float unspent;

    /// <summary>Seconds since the world began.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds since the world began as a watch on the wall counts them, stalls included.</summary>
    public double RealNow { get; private set; }

    /// <summary>Seconds that this frame covers.</summary>
    public float Delta { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        Delta = Math.Clamp(seconds, 0, LongestDelta);
        Now += Delta;
        RealNow += Math.Max(0, seconds);
        unspent += Delta;
        Frame++;
    }

    internal bool TakeFixedStep()
    {
        if (unspent < FixedDelta)
            return false;

        unspent -= FixedDelta;
        return true;
    }
}
