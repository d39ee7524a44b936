namespace Velmora.Engine;

/// <summary>A value within a range, shown by a fill and a handle that each travel across their parent's rectangle.</summary>
public class Slider : Control
{
    float value;
    float grabOffset;

    public event Action<float>? ValueChanged;
    public event Action? Released;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Runs from the bottom up, rather than from left to right.</summary>
    public bool IsVertical { get; init; }

    public UiRect? Fill { get; init; }
    public UiRect? Handle { get; init; }

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetWithoutNotice(value);
            if (this.value != before)
                ValueChanged?.Invoke(this.value);
        }
    }

    internal override bool HoldsPointer => true;

    int Axis => IsVertical ? 1 : 0;
    float Fraction => Max > Min ? (value - Min) / (Max - Min) : 0;

    public void SetWithoutNotice(float newValue)
    {
        value = Math.Clamp(newValue, Min, Max);
        Fill?.AnchorMax = Fill.AnchorMax.WithElement(Axis, Fraction);
        Handle?.AnchorMin = Handle.AnchorMin.WithElement(Axis, Fraction);
        Handle?.AnchorMax = Handle.AnchorMax.WithElement(Axis, Fraction);
    }

    protected override void OnWake() => SetWithoutNotice(value);

    protected internal override void OnPress()
    {
        // Taking hold of the handle off its centre must not make it jump.
        grabOffset = Handle?.Contains(World.Input.Position) == true ? PointerFraction() - Fraction : 0;
        FollowPointer();
    }

    protected internal override void OnUpdate()
    {
        base.OnUpdate();
        if (World.Ui.Pressed == this)
            FollowPointer();
    }

    protected internal override void OnRelease()
    {
        FollowPointer();
        Released?.Invoke();
    }

    void FollowPointer()
    {
        if (TakesInput)
            Value = float.Lerp(Min, Max, PointerFraction() - grabOffset);
    }

    float PointerFraction()
    {
        var track = (Handle ?? Fill)?.Parent as UiRect ?? UiRect;
        return track.FromScreen(World.Input.Position) is { } point && track.Size[Axis] > 0
            ? (point - track.Rect.Min)[Axis] / track.Size[Axis]
            : Fraction;
    }
}
