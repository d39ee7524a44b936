namespace Velmora.Playtest;

/// <summary>
/// Whole days, every frame drawn and timed: the floor to judge them by, the median, the slowest with what happened in them,
/// and the frame after which the process was largest.
/// </summary>
sealed record DaysTimed(string[] Panels, int Frames, double FloorMs, double MedianMs, double MaxMs, FrameTaken[] Slowest, FrameTaken Largest);

partial class Playthrough
{
    const int SlowestTold = 8;
    const int PlainFrames = 30;

    FrameLog? frameLog;

    public DaysTimed TimedDays(int count)
    {
        // The floor is measured first, as frames measures it, so that the plain picture is ready before the first timed frame.
        double[] plain = [.. Enumerable.Range(0, PlainFrames).Select(_ => Milliseconds(screen.DrawPlainFrame))];
        screen.DrawFrame();

        using var log = frameLog = new FrameLog();
        PanelsShown shown;
        try
        {
            shown = Days(count);
        }
        finally
        {
            frameLog = null;
        }

        double[] whole = [.. log.Frames.Select(static frame => frame.Ms)];
        return new DaysTimed(
            shown.Panels, whole.Length, Percentile(plain, 50), Percentile(whole, 50), Percentile(whole, 100),
            [.. log.Frames.OrderByDescending(static frame => frame.Ms).Take(SlowestTold)],
            log.Frames.MaxBy(static frame => frame.ResidentMb)!);
    }
}
