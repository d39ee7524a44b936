using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>One frame of play, drawn and timed: how long it took, and what happened in it.</summary>
sealed record FrameTaken(int Frame, double Ms, double DrawMs, string Panel, string[] ScenesLoaded, int? Collected, long Bytes, long ResidentMb);

/// <summary>Draws and times every frame that it steps, and notes for each the scenes that it loaded and the collections.</summary>
sealed class FrameLog : IDisposable
{
    readonly List<FrameTaken> frames = [];
    readonly List<string> loading = [];

    public FrameLog() => World.Scenes.SceneLoaded += NoteLoaded;

    public IReadOnlyList<FrameTaken> Frames => frames;

    /// <summary>Steps the world one frame, drawn on the screen, and notes what it cost.</summary>
    public void Step(World world, Screen screen, string panel)
    {
        double drawing = 0;
        int[] collections = Collections();
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        world.Step(Clock.FixedDelta, () =>
        {
            long drawStart = Stopwatch.GetTimestamp();
            screen.DrawFrame();
            drawing = Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds;
        });
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        int[] after = Collections();
        int? collected = null;
        for (int generation = 0; generation < after.Length; generation++)
        {
            if (after[generation] != collections[generation])
                collected = generation;
        }

        frames.Add(new FrameTaken(frames.Count, Math.Round(ms, 2), Math.Round(drawing, 2), panel, [.. loading], collected, bytes,
            Environment.WorkingSet >> 20));
        loading.Clear();
    }

    public void Dispose() => World.Scenes.SceneLoaded -= NoteLoaded;

    static int[] Collections() => [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];

    void NoteLoaded(Scene scene) => loading.Add(scene.Name);
}
