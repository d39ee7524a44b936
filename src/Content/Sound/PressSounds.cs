using Velmora.Core;
using static Velmora.Art.Instruments;
using static Velmora.Art.Pentatonic;

namespace Velmora.Content;

/// <summary>The press's own small sounds: a soft pat of cloth as a piece lands, and the press's muffled thump as it squashes the stack.</summary>
static class PressSounds
{
    const float Loudness = -16;

    public static readonly SoundRecipe Landing = new("pieceLanding", 0.35f, false, Loudness, tape =>
    {
        tape.Add(0, 0.12f, Hiss(41, 1500, 700, 1.1f, 0.12f, t => Envelope.Strike(t, 0.006f, 0.05f)), gain: 0.8f);
        tape.Add(0.01f, 0.3f, Pluck(Hz(5), decay: 0.09f), gain: 0.45f);
    });

    public static readonly SoundRecipe Squash = new("pressSquash", 0.6f, false, Loudness, tape =>
    {
        tape.Add(0, 0.45f, Thump(110, 48, 0.16f), gain: 1.1f);
        tape.Add(0, 0.25f, Hiss(42, 700, 260, 0.9f, 0.25f, t => Envelope.Strike(t, 0.01f, 0.1f)), gain: 0.6f);
        tape.Add(0.03f, 0.5f, Bell(Hz(2), decay: 0.25f), gain: 0.25f);
    });

    public static SoundConfig Config(SoundRecipe recipe, float volume = 1) => new() { sound = recipe.Clip(), volume = volume };
}
