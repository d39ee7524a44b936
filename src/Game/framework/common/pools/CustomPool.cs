using System.Diagnostics.CodeAnalysis;

namespace Velmora.Core;

/// <summary>A pool of scene objects that lasts the whole run: one for each concrete type, reached through its instance.</summary>
abstract class CustomPool<T> : Component where T : CustomPool<T>, new()
{
    internal Template? _mainObject;
    internal int _defaultCapacity = 4;
    internal PoolType _poolType = PoolType.Stack;
    internal bool _collectionChecks = true;
    internal int _maxPoolSize = 25;

    IObjectPool<SceneObject>? _pool;

    static T? instance;

    /// <summary>The pool of this type; one without a template is made when there is none.</summary>
    public static T Instance
    {
        get
        {
            if (!instance.Exists())
                new SceneObject(typeof(T).Name).Spawn().With(instance = new T());

            return instance;
        }
    }

    public IObjectPool<SceneObject> Pool
    {
        get
        {
            if (_pool is null)
                InitPool();

            return _pool;
        }
    }

    /// <summary>Makes a new pool that outlives every scene, with its first objects waiting idle in it.</summary>
    public virtual void Init()
    {
        InitPool();
        World.Scenes.KeepAlive(SceneObject);
        if (_mainObject is null)
        {
            // The panels that take from a pool bring its template; until one does, there is nothing to make.
            Log.Warning($"{SceneObject.Name} has no template, so nothing waits in it.");
            return;
        }

        for (int i = 0; i < _defaultCapacity; i++)
            CreatePooledItem().Get<IPoolable>().Release();
    }

    [MemberNotNull(nameof(_pool))]
    public virtual void InitPool() => _pool = _poolType == PoolType.Stack
        ? new StackPool<SceneObject>(CreatePooledItem, OnTakeFromPool, OnReturnedToPool, OnDestroyPoolObject, _collectionChecks,
            _defaultCapacity, _maxPoolSize)
        : new LinkedPool<SceneObject>(CreatePooledItem, OnTakeFromPool, OnReturnedToPool, OnDestroyPoolObject, _collectionChecks,
            _maxPoolSize);

    public virtual SceneObject CreatePooledItem() => Make(_mainObject);

    public virtual void OnReturnedToPool(SceneObject item)
    {
        item.Transform.SetParent(Transform, keepWorldPlacement: false);
        item.SetActive(false);
    }

    /// <summary>The taker puts the object where it wants it.</summary>
    public virtual void OnTakeFromPool(SceneObject item) => item.SetActive(true);

    public virtual void OnDestroyPoolObject(SceneObject item) => item.Destroy();

    protected override void OnWake()
    {
        if (instance.Exists() && instance != this)
            Destroy();
        else
            instance = (T)this;
    }

    /// <summary>Makes an object from a template, without a parent, and tells it its pool.</summary>
    protected SceneObject Make(Template? template)
    {
        var made = (template ?? throw new InvalidOperationException($"{GetType().Name} has no template to make objects from."))
            .Instantiate();
        made.Get<IPoolable>().InitPool(Pool);
        return made;
    }
}
