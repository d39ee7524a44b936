namespace Velmora.Core.Ui;

/// <summary>A button whose click runs one action.</summary>
class ButtonControllerBase : Button
{
    /// <summary>Runs the action on each click, in place of whatever clicks did before.</summary>
    public virtual void Init(Action? onClick)
    {
        ClearListeners();
        Clicked += () => onClick?.Invoke();
    }

    public virtual void SetVisible(bool value, bool isNeedAnimate) => SceneObject.SetActive(value);
}

/// <summary>The plain one-action button.</summary>
sealed class SimpleButton : ButtonControllerBase;
