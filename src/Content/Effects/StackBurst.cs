using static Velmora.Content.EffectPieces;

namespace Velmora.Content;

/// <summary>
/// The finished stack's burst, made to span a stack of one unit each way (the press stretches it over the stack): twinkles
/// that spiral up round the stack, a flash and a crown of stars over its top. Also the lint that the top piece gives off.
/// </summary>
static class StackBurst
{
    const float Climb = 0.4f, Life = 1.5f;

    static readonly Material Twinkle = Look(ParticleSprites.Sparkle);
    static readonly Material Star = Look(ParticleSprites.Star);
    static readonly Material Light = Look(ParticleSprites.Glow);
    static readonly Color[] Gleams = [Tone.Gold.Top, Tone.Berry.Top, Tone.Teal.Top, Palette.White];

    public static readonly Template Template = new("Stack burst", Build);

    static SceneObject Build()
    {
        // Lengths are in stack units; sizes and speeds follow the stack's width, or its height once that is the greater.
        var shine = ScenePart("Shine", new ParticleEmitter
        {
            Duration = Climb,
            Rate = 80,
            PlayOnEnable = true,
            InWorldSpace = true,
            Shape = EmitterShape.Ring(0.7f),
            Lifetime = (0.35f, 0.6f),
            Speed = (0.3f, 0.9f),
            Size = (0.18f, 0.3f),
            Rotation = (-20, 20),
            Colors = Gleams,
            SizeOverLife = PopAndShrink,
        }, Twinkle);
        var crown = ScenePart("Crown", new ParticleEmitter
        {
            Duration = Climb + 0.1f,
            Bursts = [new(18, At: Climb)],
            PlayOnEnable = true,
            InWorldSpace = true,
            Shape = EmitterShape.Sphere(0.1f),
            Lifetime = (0.6f, 1),
            Speed = (6, 12),
            Size = (0.25f, 0.45f),
            Rotation = (0, 360),
            Spin = (-200, 200),
            Drag = 4,
            Gravity = 3,
            SizeOverLife = PopAndShrink,
            ColorOverLife = FadeOut,
        }, Star);
        crown.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        var flash = ScenePart("Flash", new ParticleEmitter
        {
            Duration = Climb + 0.1f,
            Bursts = [new(1, At: Climb - 0.04f)],
            PlayOnEnable = true,
            Lifetime = 0.35f,
            Size = 2.6f,
            Colors = [Color.Hex(0xFFF4DA)],
            SizeOverLife = new Curve((0, 0.4f), (1, 1.3f)),
            ColorOverLife = Gradient.Alphas(0.8f, 0),
        }, Light);

        var rise = Track.Of(t => shine.Transform.LocalPosition = new Vector3(0, float.Lerp(-0.5f, 0.55f, t), 0)).Over(Climb);
        return new SceneObject("Stack burst")
            .With(new ClipPlayer(new Clip("Burst", rise) { Length = Life }), new UiAnimationComponent())
            .Holding(shine, crown, flash);
    }

    /// <summary>Lint that drifts up off a piece's top as the press comes down on it; lengths are the piece's own. Off until used.</summary>
    public static SceneObject Lint()
    {
        var lint = ScenePart("Lint", Fluff(), Light);
        lint.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        return lint.Hidden();
    }

    static ParticleEmitter Fluff() => new()
    {
        Duration = 0.8f,
        Bursts = [new(6)],
        Rate = 26,
        PlayOnEnable = true,
        InWorldSpace = true,
        Shape = EmitterShape.Box(new Vector3(0.9f, 0, 0.9f)),
        Lifetime = (0.5f, 0.9f),
        Speed = (0.2f, 0.6f),
        Size = (0.1f, 0.2f),
        Rotation = (0, 360),
        Colors = [Palette.White, Palette.Cream, Color.Hex(0xE4DDEB)],
        Gravity = -0.4f,
        Sway = 0.08f,
        Flutter = 0.6f,
        SizeOverLife = PopAndShrink,
        ColorOverLife = Gradient.Alphas(0.9f, 0.7f, 0),
    };
}
