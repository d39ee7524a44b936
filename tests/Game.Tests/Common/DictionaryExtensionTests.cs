/*
 * Checks the dictionary helpers for merging, looking up, updating and removing entries, including
 * what they do with null arguments and missing keys. The tests work on plain dictionaries and need
 * no game world.
 */
using Velmora.Core.Ui;

namespace Velmora.Game.Tests.Common;

public sealed class DictionaryExtensionTests
{
    [Fact]
    public void Adding_a_range_keeps_the_values_of_keys_already_there()
    {
        Dictionary<string, int> source = new() { ["a"] = 1, ["b"] = 2 };
        source.AddRange(new Dictionary<string, int> { ["a"] = 10, ["b"] = 20 });
        // Key b was already added as 2 by the constructor, so both 20 and 30 are dropped and only
        // c is new.
        source.AddRange(new Dictionary<string, int> { ["b"] = 30, ["c"] = 3 });
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2, ["c"] = 3 }, source);

        var refused = Assert.Throws<ArgumentNullException>(() => source.AddRange(null));
        Assert.StartsWith("Collection is null", refused.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A null key and an empty list of values both give false instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("a", new[] { 3, 1 }, true), InlineData("a", new[] { 2 }, false), InlineData("z", new[] { 1 }, false)]
    [InlineData(null, new[] { 1 }, false), InlineData("a", new int[0], false)]
    public void A_key_holds_one_of_some_values_only_when_it_is_there_with_one_of_them(string? key, int[] values, bool holds) =>
        Assert.Equal(holds, new Dictionary<string, int> { ["a"] = 1 }.ContainsKeyWithValue(key, values));

    [Fact]
    public void Adding_or_updating_runs_the_factory_for_the_case_and_stores_its_result()
    {
        Dictionary<string, int> counts = [];
        // The first "one" stores 1 and the two later ones add to it, giving 3. "two" reaches 1 and
        // is then overwritten with 7.
        foreach (string word in new[] { "one", "two", "one", "one" })
            counts.AddOrUpdate(word, static _ => 1, static (_, old) => old + 1);

        counts.AddOrUpdate("two", 7);
        Assert.Equal((3, 7), (counts["one"], counts["two"]));
        Assert.Equal((3, 0), (counts.GetOrDefault("one", 0), counts.GetValueOrDefault("three", 0)));
    }

    [Fact]
    public void Looking_up_or_adding_from_many_threads_makes_each_value_once()
    {
        Dictionary<int, object> made = [];
        int factoryRuns = 0;
        object[] seen = new object[4000];
        // The 4000 calls share 40 keys, so 100 calls compete for each value. Every call writes its
        // own slot of seen, which needs no lock, while the shared counter needs Interlocked.
        Parallel.For(0, seen.Length, i => seen[i] = made.GetOrAddThreadSafe(i % 40, _ =>
        {
            Interlocked.Increment(ref factoryRuns);
            return new object();
        }));

        Assert.Equal((40, 40), (factoryRuns, made.Count));
        Assert.All(Enumerable.Range(0, seen.Length), i => Assert.Same(made[i % 40], seen[i]));
    }

    [Fact]
    public void Adding_and_removing_tell_whether_anything_changed()
    {
        Dictionary<string, int> values = new() { ["a"] = 1 };
        // Called through the class name because Dictionary has its own TryAdd, which would win
        // over an extension method.
        Assert.Equal((false, true), (DictionaryExtensions.TryAdd(values, "a", 5), DictionaryExtensions.TryAdd(values, "b", 2)));
        Assert.False(DictionaryExtensions.TryAdd<string, int>(null, "c", 3));
        // The key holds 1, not 9, so nothing is removed and the next line still finds the entry.
        Assert.False(values.TryRemove("a", 9));
        Assert.True(values.TryRemove("a", out int removed) && removed == 1);
        Dictionary<string, object> found = new() { ["b"] = 2 };
        Assert.Equal((2, null), (found.TryGet("b"), found.TryGet("c")));
    }
}
