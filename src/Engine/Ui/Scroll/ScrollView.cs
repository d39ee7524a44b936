namespace Velmora.Engine;

/// <summary>
/// A window onto content larger than itself, moved by drags and the wheel. A fling glides on and slows down, and content
/// pulled past an end springs back. The content is a child of the viewport, which is the view's own rectangle unless set.
/// </summary>
public class ScrollView : Component, IDragTarget, IWheelTarget
{
    Vector2 grabbedAt;
    Vector2 contentAtGrab;
    Vector2 lastPosition;
    Vector2 springSpeed;

    public UiRect? Content { get; set; }
    public UiRect? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>About how many seconds the content takes to spring back from beyond an end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that a glide keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Units that one notch of the wheel moves the content.</summary>
    public float WheelStep { get; set; } = 90;

    /// <summary>The content's speed, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever the content moves.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>How far the view has travelled over the content: from 0 at the left and bottom to 1 at the right and top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (view, content) = (ViewBounds, ContentBounds);
            return new Vector2(Fraction(view, content, 0), Fraction(view, content, 1));
        }
        set
        {
            if (Content is null)
                return;

            var (view, content) = (ViewBounds, ContentBounds);
            var hidden = content.Size - view.Size;
            var wanted = view.Min - hidden * Vector2.Clamp(value, Vector2.Zero, Vector2.One);
            MoveContent(Mask(wanted - content.Min));
        }
    }

    UiRect View => Viewport ?? UiRect;

    Rect ViewBounds => View.Rect;

    /// <summary>The content's rectangle in the viewport's space, grown to the viewport's size about its pivot.</summary>
    Rect ContentBounds
    {
        get
        {
            if (Content is null)
                return ViewBounds;

            var (rect, place) = (Content.Rect, Content.LocalPosition.XY());
            var size = Vector2.Max(rect.Size, ViewBounds.Size);
            var min = place + rect.Min - (size - rect.Size) * (Content.Pivot - new Vector2(0.5f)) - (size - rect.Size) / 2;
            return new Rect(min, size);
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual bool TakesDrag(Vector2 travel) =>
        (Horizontal && Math.Abs(travel.X) >= Math.Abs(travel.Y)) || (Vertical && Math.Abs(travel.Y) >= Math.Abs(travel.X));

    public virtual void OnDragBegin()
    {
        if (Content is null)
            return;

        IsDragging = true;
        Velocity = Vector2.Zero;
        grabbedAt = View.FromScreen(World.Ui.PressPosition) ?? PointerInView();
        contentAtGrab = Content.AnchoredPosition;
    }

    public virtual void OnDrag()
    {
        if (!IsDragging || Content is null)
            return;

        var wanted = contentAtGrab + Mask(PointerInView() - grabbedAt);
        MoveContent(wanted - Content.AnchoredPosition);

        // Pulled past an end, the content gives way less the further it goes.
        var over = Overshoot();
        if (over != Vector2.Zero)
        {
            var view = ViewBounds.Size;
            var eased = over + new Vector2(RubberBand(-over.X, view.X), RubberBand(-over.Y, view.Y));
            MoveContent(Movement == ScrollMovement.Clamped ? over : eased);
        }
    }

    public virtual void OnDragEnd() => IsDragging = false;

    public virtual void OnWheel(Vector2 notches)
    {
        if (Content is null)
            return;

        // Turning the wheel towards oneself goes on down the content; a view that only goes across takes that as onwards.
        var move = -notches * WheelStep;
        if (Horizontal && !Vertical && notches.X == 0)
            move = new Vector2(notches.Y * WheelStep, 0);

        StopMovement();
        MoveContent(Mask(move));
        MoveContent(Overshoot());
    }

    protected internal override void OnLateUpdate()
    {
        if (Content is null)
            return;

        float delta = World.Clock.Delta;
        if (!IsDragging && delta > 0)
            Glide(delta);

        var now = Content.AnchoredPosition;
        if (IsDragging && Inertia && delta > 0)
            Velocity = Vector2.Lerp(Velocity, (now - lastPosition) / delta, Math.Min(delta * 10, 1));

        if (now != lastPosition)
        {
            lastPosition = now;
            ValueChanged?.Invoke(NormalizedPosition);
        }
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    static float Fraction(Rect view, Rect content, int axis)
    {
        float hidden = content.Size[axis] - view.Size[axis];
        return hidden > 0.01f ? (view.Min[axis] - content.Min[axis]) / hidden : 0;
    }

    static float RubberBand(float overStretch, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (Math.Abs(overStretch) * 0.55f / viewSize + 1)) * viewSize * Math.Sign(overStretch);

    void Glide(float delta)
    {
        var over = Overshoot();
        var velocity = Velocity;
        var move = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            if (Movement == ScrollMovement.Elastic && Math.Abs(over[axis]) > 0.01f)
            {
                // A critically damped spring, so that the content settles at the end without bouncing.
                float speed = springSpeed[axis], omega = 2 / Math.Max(Elasticity, 0.001f), x = -over[axis];
                float e = MathF.Exp(-omega * delta), temp = (speed + omega * x) * delta;
                float next = (x + temp) * e;
                springSpeed = springSpeed.WithElement(axis, (speed - omega * temp) * e);
                move = move.WithElement(axis, next - x);
                velocity = velocity.WithElement(axis, 0);
            }
            else
            {
                springSpeed = springSpeed.WithElement(axis, 0);
                float v = Inertia ? velocity[axis] * MathF.Pow(DecelerationRate, delta) : 0;
                velocity = velocity.WithElement(axis, Math.Abs(v) < 1 ? 0 : v);
                move = move.WithElement(axis, velocity[axis] * delta);
            }
        }

        Velocity = Mask(velocity);
        MoveContent(Mask(move));
        if (Movement == ScrollMovement.Clamped)
        {
            var clamp = Overshoot();
            MoveContent(clamp);
            Velocity = new Vector2(clamp.X != 0 ? 0 : Velocity.X, clamp.Y != 0 ? 0 : Velocity.Y);
        }
    }

    /// <summary>How far the content must move to be back within its ends; zero where it is.</summary>
    Vector2 Overshoot()
    {
        var (view, content) = (ViewBounds, ContentBounds);
        var result = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            float low = view.Min[axis] - content.Min[axis], high = view.Max[axis] - content.Max[axis];
            result = result.WithElement(axis, low < -0.001f ? low : high > 0.001f ? high : 0);
        }

        return Mask(result);
    }

    Vector2 Mask(Vector2 move) => new(Horizontal ? move.X : 0, Vertical ? move.Y : 0);

    void MoveContent(Vector2 move)
    {
        if (Content is not null && move != Vector2.Zero)
            Content.AnchoredPosition += move;
    }

    Vector2 PointerInView() => View.FromScreen(World.Input.Position) ?? grabbedAt;
}
