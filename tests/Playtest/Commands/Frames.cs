using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>What frames cost. The floor is the median for one full-screen picture, by which machines can be compared.</summary>
sealed record FrameCosts(double MedianMs, double P99Ms, double MaxMs, double FloorMs, double UpdateMs, long BytesPerFrame);

// Timing frames, each to the end of the graphics card's work.
partial class Playthrough
{
    /// <summary>Steps and draws frames, in turn with as many plain ones.</summary>
    public FrameCosts Frames(int count)
    {
        var (whole, floor, update) = (new double[count], new double[count], new double[count]);
        long bytes = 0;
        double drawing = 0;
        Action drawPlain = screen.DrawPlainFrame;
        Action drawGame = screen.DrawFrame;
        Action draw = () => drawing = Milliseconds(drawGame);
        Action frame = () => host.World.Step(Clock.FixedDelta, draw);

        // In play, this screen would have been drawn already, more than once: what it needs would be on the graphics card,
        // and the caches that its first frame filled would have been looked up since, which warms the runtime's comparers.
        // The garments cut and sewn ahead after start-up would be ready too.
        Velmora.Art.Brassieres.BrassiereArt.Sewing.Wait();
        drawPlain();
        for (int i = 0; i < 2; i++)
            frame();

        for (int i = 0; i < count; i++)
        {
            floor[i] = Milliseconds(drawPlain);

            long before = GC.GetAllocatedBytesForCurrentThread();
            whole[i] = Milliseconds(frame);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;

            update[i] = whole[i] - drawing;
            ThrowIfErrorLogged();
        }

        // Bytes are rounded up, so that 0 means none at all.
        return new FrameCosts(
            Percentile(whole, 50), Percentile(whole, 99), Percentile(whole, 100), Percentile(floor, 50), Percentile(update, 50),
            (bytes + count - 1) / count);
    }

    static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double Percentile(double[] values, int percent) =>
        Math.Round(values.Order().ElementAt((values.Length * percent - 1) / 100), 4);
}
