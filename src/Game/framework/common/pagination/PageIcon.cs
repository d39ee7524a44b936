namespace Velmora.Core.Ui;

/// <summary>A dot of a page row, tinted by the colour that the row gives it.</summary>
sealed class PageIcon : PageIconBase
{
    internal required Image _icon;
    internal float _changeColorTime = 0.2f;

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

    /// <summary>Lets go of the dot, cleared to transparent black.</summary>
    public void Release()
    {
        World.Tweens.Kill(_icon);
        _icon.Color = default;
        SceneObject.Destroy();
    }
}
