namespace Velmora.Engine;

/// <summary>
/// One change within a clip: <see cref="Apply"/> is given its eased progress. The helpers start at once and last 0.3 seconds,
/// until told otherwise: <c>Track.Scale(card, 0, 1).At(0.1f).Over(0.4f).Eased(Ease.OutBack)</c>.
/// </summary>
public sealed record Track(float Start, float Duration, Ease Ease, Action<float> Apply)
{
    const float UsualDuration = 0.3f;

    public float End => Start + Duration;

    public static Track Of(Action<float> apply) => new(0, UsualDuration, Ease.OutQuad, apply);

    public static Track Fade(CanvasGroup group, float from, float to) => Of(t => group.Alpha = float.Lerp(from, to, t));

    public static Track Fade(Graphic graphic, float from, float to) =>
        Of(t => graphic.Color = graphic.Color.WithAlpha(float.Lerp(from, to, t)));

    public static Track Tint(Graphic graphic, Color from, Color to) => Of(t => graphic.Color = Color.Lerp(from, to, t));

    /// <summary>Moves between two anchored positions.</summary>
    public static Track Move(UiRect rect, Vector2 from, Vector2 to) => Of(t => rect.AnchoredPosition = Vector2.Lerp(from, to, t));

    public static Track Scale(Transform transform, float from, float to) =>
        Of(t => transform.LocalScale = new Vector3(float.Lerp(from, to, t)));

    /// <summary>Turns in the plane of the screen, in degrees anticlockwise.</summary>
    public static Track Turn(Transform transform, float from, float to) =>
        Of(t => transform.LocalRotation = Angles.FromEuler(0, 0, float.Lerp(from, to, t)));

    public Track At(float start) => this with { Start = start };

    public Track Over(float duration) => this with { Duration = duration };

    public Track Eased(Ease ease) => this with { Ease = ease };

    internal void Sample(float time) => Apply(Ease.At(time < Start ? 0 : time >= End ? 1 : (time - Start) / Duration));
}
