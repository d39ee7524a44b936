/*
 * Makes three short one-burst effects for the scene, measured in metres. Each call builds a new
 * emitter under its own particle player, while the two materials are made once and shared.
 */
using static Velmora.Content.EffectPieces;

namespace Velmora.Content;

/// <summary>The press's effects: a ring of dust where a piece lands, a puff of steam as the press meets the cloth, and a sparkle.</summary>
static class PressPuffs
{
    /// <summary>
    /// Worn by both the landing dust and the smoke, so tint them through each emitter's Colors;
    /// changing this material would alter both.
    /// </summary>
    static readonly Material Puff = Look(ParticleSprites.Glow);
    static readonly Material Twinkle = Look(ParticleSprites.Sparkle);

    public static SceneObject Landing() => InScene("Piece landing", new ParticleEmitter
    {
        Duration = 0.1f,
        Bursts = [new(10)],
        Shape = EmitterShape.Sphere(0.05f),
        Lifetime = (0.3f, 0.5f),
        Speed = (0.15f, 0.3f),
        Size = (0.025f, 0.04f),
        Colors = [Palette.White, Palette.Cream],
        Drag = 4,
        SizeOverLife = PopAndShrink,
        ColorOverLife = FadeOut,
    }, Puff);

    /// <summary>
    /// Negative gravity lifts the steam as drag slows it, and each puff swells from 0.4 to 1.4 of
    /// its size while it thins to nothing.
    /// </summary>
    public static SceneObject Smoke() => InScene("Press smoke", new ParticleEmitter
    {
        Duration = 0.2f,
        Bursts = [new(18)],
        Shape = EmitterShape.Sphere(0.1f),
        Lifetime = (0.7f, 1.2f),
        Speed = (0.25f, 0.55f),
        Size = (0.08f, 0.15f),
        Colors = [Palette.White, Color.Hex(0xE6D6EE), Color.Hex(0xF3C9D6)],
        Drag = 2,
        Gravity = -0.25f,
        SizeOverLife = new Curve((0, 0.4f), (0.3f, 1), (1, 1.4f)),
        ColorOverLife = Gradient.Alphas(1, 0.8f, 0),
    }, Puff);

    /// <summary>
    /// Twelve twinkles at once, then 20 a second for 0.4 seconds, add up to about 20.
    /// </summary>
    public static SceneObject Sparkle() => InScene("Stack sparkle", new ParticleEmitter
    {
        Duration = 0.4f,
        Bursts = [new(12)],
        Rate = 20,
        Shape = EmitterShape.Sphere(0.12f),
        Lifetime = (0.5f, 0.9f),
        Speed = (0.2f, 0.6f),
        Size = (0.03f, 0.06f),
        Rotation = (-20, 20),
        Colors = [Tone.Gold.Top, Tone.Berry.Top, Tone.Teal.Top, Palette.White],
        Drag = 1.5f,
        SizeOverLife = PopAndShrink,
    }, Twinkle);
}
