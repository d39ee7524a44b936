/*
 * Builds the three like effects that EffectCatalogue registers by name. Each goes through Hearts,
 * which makes the root emitter on its own canvas and hangs the further emitters under it. Every
 * call makes new emitters, so effects share no parts. Lengths and speeds are in canvas units.
 */
using static Velmora.Content.EffectPieces;

namespace Velmora.Content;

/// <summary>
/// Hearts that rise from the like counter while a photo's likes count up, richer for each multiplier. The counting panel lets
/// out further hearts from the first emitter, which goes on for longer than a count lasts.
/// </summary>
static class LikeHearts
{
    /// <summary>
    /// Length of the root emitter in seconds; pink hearts and twinkles run for 0.8 of it, 2.8
    /// seconds, so they stop first.
    /// </summary>
    const float CountSeconds = 3.5f;

    public static SceneObject Single() => Hearts("Like hearts", PinkHearts());

    public static SceneObject Double() => Hearts("Like hearts x2", PinkHearts(), Twinkles(rate: 12));

    public static SceneObject Quadruple() => Hearts("Like hearts x4", PinkHearts(), Twinkles(rate: 22), Stars(), Confetti());

    /// <summary>
    /// Four hearts burst out at once, then 1.5 a second add about five over the 3.5 seconds.
    /// Negative gravity keeps them rising while drag slows them.
    /// </summary>
    static SceneObject Hearts(string name, params SceneObject[] parts) => OnScreen(name, new ParticleEmitter
    {
        Duration = CountSeconds,
        Bursts = [new(4)],
        Rate = 1.5f,
        Shape = EmitterShape.Fan(50, 20),
        Lifetime = (1.4f, 2),
        Speed = (320, 540),
        Size = (96, 136),
        Rotation = (-18, 18),
        Spin = (-25, 25),
        Gravity = -60,
        Drag = 1.6f,
        SizeOverLife = PopAndShrink,
        ColorOverLife = FadeOut,
    }, ParticleSprites.Heart, parts);

    static SceneObject PinkHearts() => ScreenPart("Pink hearts", new ParticleEmitter
    {
        Duration = CountSeconds * 0.8f,
        Rate = 3,
        Shape = EmitterShape.Fan(75, 40),
        Lifetime = (1.1f, 1.7f),
        Speed = (240, 420),
        Size = (56, 84),
        Rotation = (-20, 20),
        Gravity = -30,
        Drag = 1.2f,
        SizeOverLife = PopAndShrink,
        ColorOverLife = FadeOut,
    }, ParticleSprites.PinkHeart);

    /// <summary>
    /// The rate sets the richness: 12 a second for 2.8 seconds gives about 34 twinkles, and 22
    /// gives about 62. They need no fade, as PopAndShrink ends at size zero.
    /// </summary>
    static SceneObject Twinkles(float rate) => ScreenPart("Twinkles", new ParticleEmitter
    {
        Duration = CountSeconds * 0.8f,
        Rate = rate,
        Shape = EmitterShape.Fan(180, 160),
        Lifetime = (0.45f, 0.9f),
        Speed = (10, 60),
        Size = (44, 76),
        Rotation = (-15, 15),
        Colors = [Tone.Gold.Bottom, Palette.White, Tone.Berry.Top],
        SizeOverLife = PopAndShrink,
    }, ParticleSprites.Sparkle);

    /// <summary>
    /// One burst of ten with no steady rate, thrown fast and braked by strong drag.
    /// </summary>
    static SceneObject Stars() => ScreenPart("Stars", new ParticleEmitter
    {
        Duration = 0.2f,
        Bursts = [new(10)],
        Shape = EmitterShape.Fan(180, 30),
        Lifetime = (0.8f, 1.2f),
        Speed = (700, 1000),
        Size = (64, 96),
        Rotation = (0, 360),
        Spin = (-220, 220),
        Drag = 3,
        SizeOverLife = PopAndShrink,
        ColorOverLife = FadeOut,
    }, ParticleSprites.Star);

    /// <summary>
    /// Positive gravity pulls the paper back down after its fast launch, unlike the hearts. It
    /// keeps its size, so the closing fade is what removes it.
    /// </summary>
    static SceneObject Confetti() => ScreenPart("Confetti", new ParticleEmitter
    {
        Duration = 0.2f,
        Bursts = [new(36)],
        Shape = EmitterShape.Fan(70, 30),
        Lifetime = (1.8f, 2.6f),
        Speed = (1000, 1500),
        Size = (44, 60),
        Rotation = (0, 360),
        Spin = (-300, 300),
        Colors = [Tone.Berry.Top, Tone.Teal.Top, Tone.Gold.Bottom, Color.Hex(0xFF9DB8), Palette.White],
        Gravity = 800,
        Drag = 1.8f,
        Flutter = 1.6f,
        Sway = 24,
        ColorOverLife = Gradient.Alphas(1, 1, 1, 0),
    }, ParticleSprites.Confetti);
}
