/*
 * Gives interface objects tweens built on Tween.Value, with the object itself as target, so that
 * destroying it ends the motion. The start is read at the first step, not at the call, so a
 * delayed tween sets out from wherever the object then stands. Tweens of a single component read
 * the whole value afresh at each write and replace only their own part, which leaves the rest free
 * to change meanwhile.
 */
namespace Velmora.Engine;

/// <summary>Tweens of the interface.</summary>
public static class UiTweens
{
    /// <summary>Moves the anchored position.</summary>
    public static ValueTween SlideTo(this UiRect rect, Vector2 end, float seconds) =>
        Tween.Value(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, seconds);

    /// <summary>Moves the anchored position along X or Y alone.</summary>
    public static ValueTween SlideTo(this UiRect rect, Axis axis, float end, float seconds) => Tween.Value(
        rect,
        () => rect.AnchoredPosition[(int)axis],
        value => rect.AnchoredPosition = rect.AnchoredPosition.WithElement((int)axis, value),
        end,
        seconds);

    public static ValueTween ResizeTo(this UiRect rect, Vector2 size, float seconds) =>
        Tween.Value(rect, () => rect.Size, value => rect.Size = value, size, seconds);

    /// <summary>Moves the value, giving notice of each step.</summary>
    public static ValueTween SlideTo(this Slider slider, float end, float seconds) =>
        Tween.Value(slider, () => slider.Value, value => slider.Value = value, end, seconds);

    /// <summary>
    /// Writes the whole colour, alpha included, so it competes with a FadeTo running on the same
    /// graphic.
    /// </summary>
    public static ValueTween TintTo(this Graphic graphic, Color end, float seconds) =>
        Tween.Value(graphic, () => graphic.Color, value => graphic.Color = value, end, seconds);

    public static ValueTween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.Value(graphic, () => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha, seconds);

    public static ValueTween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.Value(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);
}
