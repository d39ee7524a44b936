using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Velmora.Playtest;

/// <summary>
/// Where the bytes of frames at rest go: each phase's share a frame, the first frames that allocated, and the types that the
/// runtime sampled.
/// </summary>
sealed record FrameAllocations(long UpdateBytes, long DrawBytes, long AfterBytes, List<AllocatingFrame> Allocating, Dictionary<string, long> SampledTypes);

/// <summary>A frame, counted from the first measured, that allocated; its bytes before, in and after its drawing.</summary>
readonly record struct AllocatingFrame(int Frame, long UpdateBytes, long DrawBytes, long AfterBytes);

// The runtime samples about one allocation in each 100 KB made, so a few hundred frames name what a frame allocates.
partial class Playthrough
{
    /// <summary>Steps and draws frames, splitting what they allocate at the drawing.</summary>
    public FrameAllocations Allocations(int count)
    {
        const int MostListed = 10;
        Velmora.Art.Brassieres.BrassiereArt.Sewing.Wait();
        Action drawGame = screen.DrawFrame;
        long beforeDraw = 0, afterDraw = 0;
        Action draw = () =>
        {
            beforeDraw = GC.GetAllocatedBytesForCurrentThread();
            drawGame();
            afterDraw = GC.GetAllocatedBytesForCurrentThread();
        };
        for (int i = 0; i < 3; i++)
            host.World.Step(Clock.FixedDelta, draw);

        using var sampler = new AllocationSampler();
        long update = 0, drawing = 0, after = 0;
        var allocating = new List<AllocatingFrame>(MostListed);
        for (int i = 0; i < count; i++)
        {
            long start = GC.GetAllocatedBytesForCurrentThread();
            host.World.Step(Clock.FixedDelta, draw);
            long end = GC.GetAllocatedBytesForCurrentThread();
            var frame = new AllocatingFrame(i, beforeDraw - start, afterDraw - beforeDraw, end - afterDraw);
            (update, drawing, after) = (update + frame.UpdateBytes, drawing + frame.DrawBytes, after + frame.AfterBytes);
            if (end > start && allocating.Count < MostListed)
                allocating.Add(frame);
            ThrowIfErrorLogged();
        }

        return new FrameAllocations(update / count, drawing / count, after / count, allocating, sampler.Types());
    }

    sealed class AllocationSampler : EventListener
    {
        readonly ConcurrentDictionary<string, long> types = new();

        public Dictionary<string, long> Types() =>
            types.OrderByDescending(static pair => pair.Value).ToDictionary(static pair => pair.Key, static pair => pair.Value);

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, (EventKeywords)1);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) == true && written.Payload is { } payload
                && written.PayloadNames?.IndexOf("TypeName") is >= 0 and var at)
                types.AddOrUpdate($"{payload[at]}", 1, static (_, seen) => seen + 1);
        }
    }
}
