namespace Velmora.Engine;

/// <summary>Something that the pointer acts on, through any pointer-blocking graphic on or beneath its object. It has no look.</summary>
public abstract class Control : Component
{
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ControlState State { get; private set; }

    /// <summary>Running, interactable, and in no locked or disabled group.</summary>
    public bool TakesInput => IsRunning && Interactable && CanvasGroup.AllowsInput(SceneObject);

    /// <summary>Whether a drag that begins on it stays with it, rather than passing to a scroll view around it.</summary>
    internal virtual bool HoldsPointer => false;

    protected virtual void OnStateChanged(ControlState state) { }

    protected internal virtual void OnPress() { }

    /// <summary>The press has ended, in a click or not.</summary>
    protected internal virtual void OnRelease() { }

    protected internal virtual void OnClick() { }

    /// <summary>The pointer has been pressed somewhere else.</summary>
    protected internal virtual void OnDeselect() { }

    protected internal override void OnUpdate() => RefreshState();

    protected override void OnDisable()
    {
        World.Ui.Deselect(this);
        State = ControlState.Normal;
    }

    internal void RefreshState()
    {
        if (IsRunning && CurrentState() is var state && state != State)
            OnStateChanged(State = state);
    }

    ControlState CurrentState()
    {
        if (!Interactable || !CanvasGroup.AllowsInteraction(SceneObject))
            return ControlState.Disabled;

        var pointer = World.Ui;
        return pointer.Pressed == this && (pointer.Hovered == this || HoldsPointer) ? ControlState.Pressed
            : pointer.Hovered == this ? ControlState.Highlighted
            : pointer.Selected == this ? ControlState.Selected
            : ControlState.Normal;
    }
}
