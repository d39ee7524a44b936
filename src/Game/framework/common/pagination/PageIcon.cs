namespace Velmora.Core.Ui;

/// <summary>A dot of a page row, tinted by the colour that the row gives it.</summary>
sealed class PageIcon : PageIconBase, IPoolable
{
    internal required Image _icon;
    internal float _changeColorTime = 0.2f;

    IObjectPool<SceneObject>? _pool;

    /// <summary>Takes the colour at once.</summary>
    public void InitBase(object data)
    {
        World.Tweens.Kill(_icon);
        _icon.Color = (Color)data;
    }

    /// <summary>Moves to the colour; the colour alone decides the look.</summary>
    public override void SetSelected(bool selected, object data)
    {
        World.Tweens.Kill(_icon);
        _icon.TintTo((Color)data, _changeColorTime);
    }

    public void InitPool(IObjectPool<SceneObject> pool) => _pool = pool;

    /// <summary>Gives the dot back to its pool, cleared to transparent black; a dot of no pool is destroyed.</summary>
    public void Release()
    {
        World.Tweens.Kill(_icon);
        _icon.Color = default;
        if (_pool is null)
            SceneObject.Destroy();
        else
            _pool.Release(SceneObject);
    }
}
