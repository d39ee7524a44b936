using System.Collections.Concurrent;

namespace Velmora.Soak;

/// <summary>Plays cases side by side, a few playtests at a time across every test here, and fails naming each case that failed.</summary>
static class Cases
{
    /// <summary>Each playtest keeps two or three cores busy, and the machine is not the tests' alone.</summary>
    static readonly int AtOnce = Math.Clamp(Environment.ProcessorCount / 3, 1, 4);

    static readonly SemaphoreSlim Seats = new(AtOnce);

    public static void Play<T>(IEnumerable<T> cases, Func<T, string> name, Action<T> play)
    {
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, item =>
        {
            Seats.Wait();
            try
            {
                play(item);
            }
            catch (Exception failure)
            {
                failures.Add($"{name(item)}: {failure.Message}");
            }
            finally
            {
                Seats.Release();
            }
        });

        Assert.True(failures.IsEmpty, string.Join("\n\n", failures.Order(StringComparer.Ordinal)));
    }
}
