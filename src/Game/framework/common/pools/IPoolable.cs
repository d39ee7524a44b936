namespace Velmora.Core;

/// <summary>An object that knows the pool that made it, and goes back to it by itself.</summary>
interface IPoolable
{
    void InitPool(IObjectPool<SceneObject> pool);

    /// <summary>Returns to the pool, dropping whatever the object holds for its current use.</summary>
    void Release();
}
