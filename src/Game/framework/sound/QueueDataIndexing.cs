namespace Velmora.Core;

/// <summary>Random indices from 0 up to a count that keep clear of the last few picks.</summary>
sealed class QueueDataIndexing
{
    readonly int lenghtQueue;
    readonly int lenghtMaxElements;
    readonly int[] queueIndexing;
    readonly bool isUseQueue;

    public QueueDataIndexing(int lenghtMaxElements, int lenghtQueue)
    {
        this.lenghtMaxElements = lenghtMaxElements;
        this.lenghtQueue = Math.Max(0, lenghtQueue);
        isUseQueue = lenghtQueue < lenghtMaxElements;
        queueIndexing = new int[this.lenghtQueue];
        ClearQueue();
    }

    /// <summary>The recorded picks, oldest first; -1 marks an empty slot.</summary>
    public IReadOnlyList<int> Queue => queueIndexing;

    public void ClearQueue() => Array.Fill(queueIndexing, -1);

    public int GetIndex()
    {
        if (!isUseQueue)
            return World.Random.Range(0, lenghtMaxElements);

        int[] free = [.. Enumerable.Range(0, lenghtMaxElements).Where(index => !IsHaveIndex(index, queueIndexing))];
        int picked = free[World.Random.Range(0, free.Length)];
        WriteIndex(picked);
        return picked;
    }

    /// <summary>Records a pick, made here or elsewhere. One already recorded keeps its place.</summary>
    public void WriteIndex(int index)
    {
        // A queue of no length, which one element gives, has no slot to record in.
        if (!isUseQueue || lenghtQueue == 0 || IsHaveIndex(index, queueIndexing))
            return;

        Array.Copy(queueIndexing, 1, queueIndexing, 0, lenghtQueue - 1);
        queueIndexing[^1] = index;
    }

    public bool IsHaveIndex(int index, int[] arrayIndexing) => Array.IndexOf(arrayIndexing, index) >= 0;
}
