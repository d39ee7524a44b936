namespace Velmora.Game.Tests.Isolated;

/// <summary>
/// Unloads the copies of the game that their tests have finished with, a batch at a time and only while no test runs:
/// a copy collected while another copy's test ran was seen to leave that test reading its own statics as null.
/// </summary>
static class CopySweeper
{
    const int Batch = 16;

    static readonly object Gate = new();
    static readonly List<GameCopy> Finished = [];
    static int running;
    static bool sweeping;

    /// <summary>Waits for a sweep under way, then counts a test as running.</summary>
    public static void Enter()
    {
        lock (Gate)
        {
            while (sweeping)
                Monitor.Wait(Gate);

            running++;
        }
    }

    /// <summary>Counts a test as ended and keeps its copy; the test that fills a batch sweeps it once the others have ended.</summary>
    public static void Leave(GameCopy copy)
    {
        GameCopy[] batch;
        lock (Gate)
        {
            running--;
            Finished.Add(copy);
            Monitor.PulseAll(Gate);
            if (sweeping || Finished.Count < Batch)
                return;

            sweeping = true;
            while (running > 0)
                Monitor.Wait(Gate);

            batch = [.. Finished];
            Finished.Clear();
        }

        try
        {
            foreach (var finished in batch)
                finished.Unload();

            // What an unloaded copy leaves, its graphics contexts and pictures among it, is mostly native memory that the
            // collector does not count: collected only when it chooses, it would pile up over a run into gigabytes. A
            // copy's code is freed over more than one collection.
            for (int i = 0; i < 3; i++)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
        }
        finally
        {
            lock (Gate)
            {
                sweeping = false;
                Monitor.PulseAll(Gate);
            }
        }
    }
}
