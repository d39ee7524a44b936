namespace Velmora.Content;

/// <summary>
/// The dress form's own clips, which swell the form and what it wears about the bust and let them settle: a small swell for
/// a pick (its first clip), a larger one for the finished design (its second).
/// </summary>
static class FormPulse
{
    /// <summary>The height of the bust, about which the form swells, in metres above its foot.</summary>
    const float Bust = 1.25f;

    public static SceneObject On(SceneObject form, SceneObject worn) => form.With(
        new ClipPlayer(Swell("Pick", form, worn, by: 0.025f, seconds: 0.3f), Swell("Finished", form, worn, by: 0.05f, seconds: 0.45f)),
        new UiAnimationComponent());

    static Clip Swell(string name, SceneObject form, SceneObject worn, float by, float seconds) => new(name, Track.Of(t =>
    {
        float scale = 1 + by * MathF.Sin(MathF.PI * t);
        foreach (var part in (ReadOnlySpan<SceneObject>)[form, worn])
        {
            part.Transform.LocalScale = new Vector3(scale);
            part.Transform.LocalPosition = part.Transform.LocalPosition with { Y = (1 - scale) * Bust };
        }
    }).Over(seconds).Eased(Ease.OutQuad));
}
