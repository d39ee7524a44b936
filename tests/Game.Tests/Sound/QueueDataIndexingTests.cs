/*
 * Checks a random index picker that avoids its recent picks, which it remembers in a queue of
 * fixed length. Picks and explicit writes both enter that queue. As the picks are random, the
 * tests draw many and check rules that hold for whatever order comes out.
 */
using Velmora.Core;

namespace Velmora.Game.Tests.Sound;

public sealed class QueueDataIndexingTests : GameTest
{
    [Theory]
    [InlineData(2), InlineData(3), InlineData(5), InlineData(8)]
    public void A_pick_is_none_of_the_last_picks_that_the_queue_holds(int count)
    {
        var picker = new QueueDataIndexing(count, count / 2);
        int[] picks = [.. Enumerable.Range(0, 300).Select(_ => picker.GetIndex())];

        Assert.All(picks, pick => Assert.InRange(pick, 0, count - 1));
        // With 5 elements the queue holds 2, so any 3 picks in a row must be 3 different indices.
        for (int i = count / 2; i < picks.Length; i++)
            Assert.Equal(count / 2 + 1, picks[(i - count / 2)..(i + 1)].Distinct().Count());

        Assert.Equal(count, picks.Distinct().Count());
    }

    [Theory]
    [InlineData(10, 10), InlineData(4, 6)]
    public void A_queue_as_long_as_the_elements_is_not_used(int count, int length)
    {
        // Shutting out as many picks as there are elements would leave none to choose, so the
        // slots stay at -1 even after a write.
        var picker = new QueueDataIndexing(count, length);
        int[] picks = [.. Enumerable.Range(0, 300).Select(_ => picker.GetIndex())];
        picker.WriteIndex(1);

        Assert.All(picker.Queue, static slot => Assert.Equal(-1, slot));
        Assert.Equal(count, picks.Distinct().Count());
        Assert.Contains(picks.Zip(picks.Skip(1)), static pair => pair.First == pair.Second);
    }

    [Fact]
    public void A_recorded_index_keeps_its_slot_and_the_oldest_gives_way()
    {
        var picker = new QueueDataIndexing(10, 3);
        foreach (int index in (int[])[1, 2, 3, 2, 4, 12])
            picker.WriteIndex(index);

        // The second 2 keeps its slot and adds none, so 4 pushes out 1 and 12 pushes out 2. An
        // index beyond the count is still recorded.
        Assert.Equal([3, 4, 12], picker.Queue);
        Assert.All(Enumerable.Range(0, 50), _ =>
        {
            picker.WriteIndex(3);
            picker.WriteIndex(4);
            Assert.DoesNotContain(picker.GetIndex(), (int[])[3, 4]);
        });
    }

    [Fact]
    public void One_element_is_always_the_pick()
    {
        var picker = new QueueDataIndexing(1, 0);
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal(0, picker.GetIndex()));
    }
}
