using Velmora.Core;

namespace Velmora.Game.Tests.Pools;

/// <summary>A pooled object that does nothing but go back to its pool.</summary>
sealed class Poolable : Component, IPoolable
{
    public IObjectPool<SceneObject>? Pool { get; private set; }

    public static Template Template(string name = "Thing") => new(name, () => new SceneObject(name).With(new Poolable()));

    public void InitPool(IObjectPool<SceneObject> pool) => Pool = pool;

    public void Release() => (Pool ?? throw new InvalidOperationException("No pool made this.")).Release(SceneObject);
}
