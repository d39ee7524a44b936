namespace Velmora.Engine;

/// <summary>Keeps idle objects to hand out again, so that they need not be made anew.</summary>
public interface IObjectPool<T> where T : class
{
    int CountInactive { get; }

    /// <summary>An idle object, or a new one when none is idle.</summary>
    T Get();

    /// <summary>Takes an object back; beyond the pool's size it is destroyed instead.</summary>
    void Release(T item);

    /// <summary>Destroys every idle object.</summary>
    void Clear();
}
