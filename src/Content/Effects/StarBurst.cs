/*
 * Builds a one-shot particle scene in three layers. The stars' emitter sits on the scene itself,
 * and the twinkles and the flash are parts beneath it. The materials are made once, when the class
 * is first used, and handed to each scene that Build makes.
 */
using static Velmora.Content.EffectPieces;

namespace Velmora.Content;

/// <summary>The stars that burst over the dress form when a design is finished: gold stars, twinkles and a flash.</summary>
static class StarBurst
{
    static readonly Material Stars = Look(ParticleSprites.Star);
    static readonly Material Twinkles = Look(ParticleSprites.Sparkle);
    static readonly Material Flash = Look(ParticleSprites.Glow);

    /// <summary>
    /// The second burst falls at 0.15, inside the 0.4 that the emitter runs, which makes 24 stars,
    /// the last gone by 0.15 + 1.4 = 1.55. The twinkles add about 30 × 0.7 = 21 to their first 10.
    /// The flash is a single particle that grows from 0.8 × 0.3 = 0.24 to 0.96 while it fades.
    /// </summary>
    public static SceneObject Build() => InScene("Star burst",
        new ParticleEmitter
        {
            Duration = 0.4f,
            Bursts = [new(16), new(8, At: 0.15f)],
            Shape = EmitterShape.Sphere(0.08f),
            Lifetime = (0.9f, 1.4f),
            Speed = (1.4f, 2.8f),
            Size = (0.12f, 0.2f),
            Rotation = (0, 360),
            Spin = (-200, 200),
            Drag = 3,
            Gravity = 0.8f,
            SizeOverLife = PopAndShrink,
            ColorOverLife = FadeOut,
        },
        Stars,
        ScenePart("Twinkles", new ParticleEmitter
        {
            Duration = 0.7f,
            Bursts = [new(10)],
            Rate = 30,
            Shape = EmitterShape.Sphere(0.25f),
            Lifetime = (0.4f, 0.9f),
            Speed = (0.3f, 1.2f),
            Size = (0.06f, 0.11f),
            Rotation = (-20, 20),
            Colors = [Tone.Berry.Top, Tone.Teal.Top, Tone.Gold.Bottom, Palette.White],
            Drag = 1.5f,
            SizeOverLife = PopAndShrink,
        }, Twinkles),
        ScenePart("Flash", new ParticleEmitter
        {
            Duration = 0.1f,
            Bursts = [new(1)],
            Lifetime = 0.3f,
            Size = 0.8f,
            Colors = [Tone.Gold.Top],
            SizeOverLife = new Curve((0, 0.3f), (1, 1.2f)),
            ColorOverLife = Gradient.Alphas(0.9f, 0),
        }, Flash));
}
