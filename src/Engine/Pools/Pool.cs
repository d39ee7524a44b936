namespace Velmora.Engine;

/// <summary>The rules that every pool shares, built from four hooks: make, on take, on return and on destroy.</summary>
public abstract class Pool<T>(
    Func<T> create, Action<T>? onGet, Action<T>? onRelease, Action<T>? onDestroy, bool collectionCheck, int maxSize)
    : IObjectPool<T> where T : class
{
    public abstract int CountInactive { get; }

    public T Get()
    {
        var item = CountInactive > 0 ? Take() : create();
        onGet?.Invoke(item);
        return item;
    }

    public void Release(T item)
    {
        if (collectionCheck && Holds(item))
            throw new InvalidOperationException($"{item} is idle in its pool already.");

        onRelease?.Invoke(item);
        if (CountInactive < maxSize)
            Keep(item);
        else
            onDestroy?.Invoke(item);
    }

    public void Clear()
    {
        while (CountInactive > 0)
            onDestroy?.Invoke(Take());
    }

    /// <summary>Removes and returns the idle object that is to go next.</summary>
    protected abstract T Take();

    protected abstract void Keep(T item);

    protected abstract bool Holds(T item);
}
