namespace Velmora.Engine;

/// <summary>A pool whose idle objects wait in a chain that takes no room ahead: the last returned goes first.</summary>
public sealed class LinkedPool<T>(
    Func<T> create, Action<T>? onGet = null, Action<T>? onRelease = null, Action<T>? onDestroy = null,
    bool collectionCheck = true, int maxSize = 10_000)
    : Pool<T>(create, onGet, onRelease, onDestroy, collectionCheck, maxSize) where T : class
{
    readonly LinkedList<T> idle = [];

    public override int CountInactive => idle.Count;

    protected override T Take()
    {
        var first = idle.First?.Value ?? throw new InvalidOperationException("Nothing is idle in the pool.");
        idle.RemoveFirst();
        return first;
    }

    protected override void Keep(T item) => idle.AddFirst(item);

    protected override bool Holds(T item) => idle.Contains(item);
}
