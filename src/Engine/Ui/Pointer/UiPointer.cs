namespace Velmora.Engine;

/// <summary>Hands the pointer to the interface: hover, press, click, drag and wheel.</summary>
public sealed class UiPointer
{
    /// <summary>How far, in screen units, a press may wander before it is a drag.</summary>
    const float DragThreshold = 16;

    // Where a control is tried for a spot that nothing covers: its middle first.
    static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    readonly HitTest hitTest = new();
    SceneObject? pressedObject;
    Component? dragged;

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPosition { get; private set; }

    internal Control? Hovered { get; private set; }
    internal Control? Pressed { get; private set; }

    /// <summary>The control that was pressed last, and so has the keyboard.</summary>
    internal Control? Selected { get; private set; }

    /// <summary>Whether any interface stops the pointer at a screen point.</summary>
    public bool IsOverUi(Vector2 point) => hitTest.Topmost(point) is not null;

    /// <summary>Whether one canvas would stop the pointer at a screen point, whatever covers it.</summary>
    public static bool IsOver(Canvas canvas, Vector2 point) => HitTest.Topmost(canvas.SceneObject, point) is not null;

    /// <summary>The controls that the pointer can act on now, each with a screen point that nothing covers.</summary>
    public IEnumerable<(Control Control, Vector2 Point)> ReachableControls() =>
        from control in World.Running<Control>().ToList()
        where control.TakesInput
        from point in Spots.Select(control.UiRect.ScreenBounds.At).Where(spot => ControlOf(hitTest.Topmost(spot)) == control).Take(1)
        select (control, point);

    internal void Deselect(Control control)
    {
        if (Selected == control)
            Selected = null;
    }

    internal void Step() => Log.Guard(this, static pointer => pointer.Route(World.Input));

    static Control? ControlOf(SceneObject? hit) => hit?.FindInParents<Control>();

    static bool TakesInput(Component target) => target.IsRunning && CanvasGroup.AllowsInput(target.SceneObject);

    void Route(Input input)
    {
        var hit = hitTest.Topmost(input.Position);
        var control = ControlOf(hit) is { TakesInput: true } found ? found : null;
        Hovered = !input.IsDown || control == Pressed ? control : null;

        if (input.WentDown)
            Press(hit, control, input.Position);
        else if (input.IsDown || (input.WentUp && !input.WasCancelled))
            Drag(input.Position - PressPosition);

        if (input.WentUp)
            Release(clicked: input.WasCancelled ? null : control);

        if (input.Wheel != Vector2.Zero && hit?.FindInParents<IWheelTarget>() is { } target && TakesInput((Component)target))
            target.OnWheel(input.Wheel);
    }

    void Press(SceneObject? hit, Control? control, Vector2 position)
    {
        var before = Selected;
        (pressedObject, PressPosition) = (hit, position);
        Hovered = Pressed = Selected = control;
        if (before != control && before.Exists())
            before.OnDeselect();

        control?.RefreshState();
        control?.OnPress();
    }

    void Drag(Vector2 travel)
    {
        if (dragged is null && pressedObject.Exists() && travel.Length() > DragThreshold)
            BeginDrag(pressedObject, travel);

        if (dragged is IDragTarget target && TakesInput(dragged))
            target.OnDrag();
    }

    void BeginDrag(SceneObject from, Vector2 travel)
    {
        // A control that follows the pointer itself, such as a slider, does not give it up.
        for (var node = Pressed is { HoldsPointer: true } ? null : from; node is not null; node = node.Transform.Parent?.SceneObject)
        {
            if (node.Find<IDragTarget>() is { } target && TakesInput((Component)target) && target.TakesDrag(travel))
            {
                dragged = (Component)target;
                ReleaseControl();
                target.OnDragBegin();
                return;
            }
        }
    }

    void Release(Control? clicked)
    {
        var (released, wasDragged) = (ReleaseControl(), dragged);
        (pressedObject, dragged) = (null, null);
        if (wasDragged is IDragTarget target and Component { IsRunning: true })
            target.OnDragEnd();
        else if (released is { TakesInput: true } && released == clicked)
            released.OnClick();
    }

    Control? ReleaseControl()
    {
        var released = Pressed;
        Pressed = null;
        if (released.Exists())
        {
            released.RefreshState();
            released.OnRelease();
        }

        return released;
    }
}
