namespace Velmora.Content;

/// <summary>
/// The glow that swells off the dress form when a design is finished: two shells of the form's linen, gold and then rose,
/// that light up, grow away from it and fade. Its second clip plays it; the first is the glow at rest, unseen.
/// </summary>
static class FormGlow
{
    /// <summary>The height of the form's middle, about which the shells grow, in metres above its foot.</summary>
    const float Middle = 1.24f;

    public static Template Of(Mesh form)
    {
        var linen = new Mesh($"{form.Name} glow", form, Linen(form));
        return new Template(linen.Name, () => Build(linen));
    }

    static SceneObject Build(Mesh linen)
    {
        var (gold, goldLook) = Shell("Gold", linen, Tone.Gold.Top, Tone.Gold.Bottom);
        var (rose, roseLook) = Shell("Rose", linen, Tone.Berry.Top, Palette.Berry);
        var glow = new Clip("Glow",
            Swell(gold, goldLook, Tone.Gold.Top, brightest: 0.45f, grow: 0.06f).Over(0.3f),
            Swell(rose, roseLook, Tone.Berry.Top, brightest: 0.45f, grow: 0.12f).At(0.06f).Over(0.32f));
        return new SceneObject("Form glow").With(new ClipPlayer(new Clip("Rest"), glow), new UiAnimationComponent()).Holding(gold, rose);
    }

    /// <summary>The linen's triangles, without the stand's wood and brass.</summary>
    static int[] Linen(Mesh form) => form.Indices.Slice(form.SubMeshes[0].Start, form.SubMeshes[0].Count).ToArray();

    static (SceneObject Pivot, Material Look) Shell(string name, Mesh linen, Color lit, Color shade)
    {
        var look = new Material(name, Finish.Cloth with { Blending = Blending.Additive, OutlineWidth = 0, Softness = 0.5f })
        {
            Color = lit.WithAlpha(0),
            ShadowColor = shade,
        };
        var shape = new SceneObject(name, new Transform { LocalPosition = new(0, -Middle, 0) })
            .With(new MeshRenderer { Mesh = linen, SharedMaterial = look, CastsShadow = false, SortOrder = 1 });
        var pivot = new SceneObject(name, new Transform { LocalPosition = new(0, Middle, 0), LocalScale = Vector3.Zero }).Holding(shape);
        return (pivot, look);
    }

    /// <summary>Lights up in the first quarter of its time, grows all the while, and fades from there on.</summary>
    static Track Swell(SceneObject pivot, Material look, Color lit, float brightest, float grow) => Track.Of(t =>
    {
        pivot.Transform.LocalScale = new Vector3(1.01f + grow * Ease.OutQuad.At(t));
        float alpha = t < 0.25f ? t / 0.25f : 1 - (t - 0.25f) / 0.75f;
        look.Color = lit.WithAlpha(brightest * alpha * alpha);
    }).Eased(Ease.Linear);
}
