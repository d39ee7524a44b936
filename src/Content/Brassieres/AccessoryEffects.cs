/*
 * Builds the particle emitters that serve as accessories, each in a method of its own.
 * BrassiereAssets walks the list to register a template for each pair, and BrassiereIcons walks it
 * again for the painted icons.
 */
using static Velmora.Content.EffectPieces;

namespace Velmora.Content;

/// <summary>The accessories that are effects: they play about the model's chest for as long as they are worn.</summary>
static class AccessoryEffects
{
    /// <summary>
    /// The names are keys: the rows of kind Effect in Accessories load Effects/Accessories/{Name},
    /// so a rename here must be made there too. BrassiereIcons paints stars for "Sparkles" and
    /// petals for any other name.
    /// </summary>
    public static IEnumerable<(string Name, Func<SceneObject> Build)> All =>
    [
        ("Sparkles", Sparkles),
        ("Petal Drift", Petals),
    ];

    static SceneObject Sparkles() => InScene("Sparkles", new ParticleEmitter
    {
        Loop = true,
        PlayOnEnable = true,
        Rate = 9,
        Shape = EmitterShape.Sphere(0.2f),
        Lifetime = (0.6f, 1.1f),
        Speed = (0.02f, 0.08f),
        Size = (0.025f, 0.05f),
        Rotation = (0, 360),
        Spin = (-90, 90),
        Colors = [Tone.Gold.Top, Palette.White, Tone.Berry.Top],
        SizeOverLife = PopAndShrink,
    }, Look(ParticleSprites.Sparkle));

    /// <summary>
    /// Petals live about twice as long as sparkles, and fade out where those shrink.
    /// </summary>
    static SceneObject Petals() => InScene("Petal Drift", new ParticleEmitter
    {
        Loop = true,
        PlayOnEnable = true,
        Rate = 6,
        Shape = EmitterShape.Sphere(0.3f),
        Lifetime = (1.6f, 2.4f),
        Speed = (0.03f, 0.1f),
        Size = (0.03f, 0.05f),
        Rotation = (0, 360),
        Spin = (-120, 120),
        Gravity = 0.05f,
        Drag = 1,
        Colors = [Color.Hex(0xF6B8C8), Color.Hex(0xFBE9E2), Color.Hex(0xF0628F)],
        ColorOverLife = FadeOut,
    }, Look(ParticleSprites.Confetti));
}
