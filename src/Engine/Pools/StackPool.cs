namespace Velmora.Engine;

/// <summary>A pool whose idle objects wait on a stack, with room made ahead: the last returned goes first.</summary>
public sealed class StackPool<T>(
    Func<T> create, Action<T>? onGet = null, Action<T>? onRelease = null, Action<T>? onDestroy = null,
    bool collectionCheck = true, int defaultCapacity = 10, int maxSize = 10_000)
    : Pool<T>(create, onGet, onRelease, onDestroy, collectionCheck, maxSize) where T : class
{
    readonly Stack<T> idle = new(defaultCapacity);

    public override int CountInactive => idle.Count;

    protected override T Take() => idle.Pop();

    protected override void Keep(T item) => idle.Push(item);

    protected override bool Holds(T item) => idle.Contains(item);
}
