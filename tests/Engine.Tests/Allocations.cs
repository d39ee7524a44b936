namespace Velmora.Engine.Tests;

/// <summary>The bytes that code allocates on the test's thread, told apart from the runtime's own bookkeeping.</summary>
static class Allocations
{
    // When the runtime stops the threads for work of its own, not a collection, it may count the unused end of this thread's
    // allocation buffer, up to a few kilobytes, as allocated, in whatever frame that falls. A fault of the code allocates in
    // every try and that does not, so the least of a few tries is what the code allocates.
    const int Tries = 3;

    /// <summary>The least that a few tries of a measure give, each try made afresh; 0 as soon as one gives 0.</summary>
    public static long Least(Func<long> measure)
    {
        long least = long.MaxValue;
        for (int attempt = 0; attempt < Tries && least > 0; attempt++)
            least = Math.Min(least, measure());

        return least;
    }

    /// <summary>What an action allocates on this thread.</summary>
    public static long Of(Action action)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
