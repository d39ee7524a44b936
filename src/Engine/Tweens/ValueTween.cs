/*
 * Turns time into eased progress and hands it to a write callback. The clock or a sequence calls
 * Show, which reads the start before the first write, then has ProgressAt fold the time into a
 * cycle. A reset clears HasBegun, so a restart reads the start afresh.
 */
namespace Velmora.Engine;

/// <summary>A tween of one value.</summary>
public sealed class ValueTween : Tween
{
    public const int Forever = -1;

    readonly float duration;
    readonly Action readStart;
    readonly Action<float> apply;
    double cycles = 1;
    LoopMode loopMode;
    double shownTime;

    internal ValueTween(Entity target, float duration, Action readStart, Action<float> apply) : base(target) =>
        (this.duration, this.readStart, this.apply) = (Math.Max(duration, 0), readStart, apply);

    internal override double Length => duration > 0 ? duration * cycles : 0;

    /// <summary>
    /// An endless tween has no last moment, so completing it shows the end of its first cycle.
    /// </summary>
    private protected override double EndTime => double.IsFinite(Length) ? Length : duration;

    /// <summary>Plays a number of cycles in all.</summary>
    public ValueTween Looping(int count = Forever, LoopMode mode = LoopMode.Restart)
    {
        cycles = count == Forever ? double.PositiveInfinity : Math.Max(count, 1);
        loopMode = mode;
        return this;
    }

    internal override void Show(double time)
    {
        // A member that has finished must not go on writing over whatever has taken its value since.
        if (HasBegun && time == shownTime)
            return;

        if (!HasBegun)
            Log.Guard(readStart);

        (HasBegun, shownTime) = (true, time);
        Log.Guard(ProgressAt(time), apply);
    }

    float ProgressAt(double time)
    {
        double played = duration > 0 ? time / duration : 1;
        // Rounding up less one keeps a cycle's exact end in that cycle: with two cycles of 2
        // seconds, time 4 gives cycle 1 and within 1. The clamp leaves any overshoot in within.
        double cycle = Math.Clamp(Math.Ceiling(played) - 1, 0, cycles - 1);
        float within = (float)(played - cycle);
        return loopMode switch
        {
            LoopMode.BackAndForth when cycle % 2 == 1 => Ease.At(1 - within),
            LoopMode.Incremental => (float)cycle + Ease.At(within),
            _ => Ease.At(within),
        };
    }
}
