/*
 * Runs the same checks on LinkedPool and StackPool, chosen by the linked flag, so that both keep
 * one contract. The Pool helper builds either with callbacks that write to the shared calls list,
 * and the tests read both the objects handed out and the order of those entries.
 */
using System.Globalization;

namespace Velmora.Engine.Tests;

public sealed class PoolTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the log starts empty and the numbering at
    /// 1. Two pools within one test share both.
    /// </summary>
    readonly List<string> calls = [];
    int made;

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_last_returned_goes_out_first_and_beyond_the_size_returns_are_destroyed(bool linked)
    {
        var pool = Pool(linked, maxSize: 2);
        var (first, second, third) = (pool.Get(), pool.Get(), pool.Get());
        // With room for two, 1 and 2 are kept and 3 is destroyed, though its return callback still
        // runs first. The next calls give 2, then 1, and then a newly made 4.
        pool.Release(first);
        pool.Release(second);
        pool.Release(third);

        Assert.Equal(2, pool.CountInactive);
        Assert.Equal("destroy 3", calls[^1]);
        Assert.Same(second, pool.Get());
        Assert.Same(first, pool.Get());
        Assert.Equal("4", pool.Get());
        // Only the first ten entries count, as the three later Get calls have added to the log.
        Assert.Equal(["make 1", "get 1", "make 2", "get 2", "make 3", "get 3", "return 1", "return 2", "return 3", "destroy 3"],
            calls.Take(10));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Returning_an_idle_object_twice_is_refused_unless_unchecked(bool linked)
    {
        var checkedPool = Pool(linked);
        string item = checkedPool.Get();
        checkedPool.Release(item);
        Assert.Throws<InvalidOperationException>(() => checkedPool.Release(item));
        Assert.Equal(1, checkedPool.CountInactive);

        var uncheckedPool = Pool(linked, collectionCheck: false);
        // This pool did not make the item, and without the check it takes it twice and counts it
        // twice.
        uncheckedPool.Release(item);
        uncheckedPool.Release(item);
        Assert.Equal(2, uncheckedPool.CountInactive);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Clearing_destroys_every_idle_object(bool linked)
    {
        var pool = Pool(linked);
        var (first, second) = (pool.Get(), pool.Get());
        pool.Release(first);
        pool.Release(second);
        pool.Clear();

        Assert.Equal(0, pool.CountInactive);
        // Clearing goes from the newest return to the oldest, in both kinds of pool.
        Assert.Equal(["destroy 2", "destroy 1"], calls[^2..]);
    }

    IObjectPool<string> Pool(bool linked, bool collectionCheck = true, int maxSize = 10)
    {
        Func<string> create = () =>
        {
            string item = (++made).ToString(CultureInfo.InvariantCulture);
            calls.Add($"make {item}");
            return item;
        };
        Action<string> get = item => calls.Add($"get {item}");
        Action<string> release = item => calls.Add($"return {item}");
        Action<string> destroy = item => calls.Add($"destroy {item}");
        return linked
            ? new LinkedPool<string>(create, get, release, destroy, collectionCheck, maxSize)
            : new StackPool<string>(create, get, release, destroy, collectionCheck, defaultCapacity: 1, maxSize);
    }
}
