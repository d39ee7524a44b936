/*
 * Builds each effect as a recipe: a name, a length and a function that layers notes and filtered
 * noise onto a tape when the sound is rendered. Single layers are added directly, while runs and
 * chords go through two helpers that take the instrument as a function. Pitches are steps of the
 * pentatonic scale, where five steps make an octave, so any mix of them stays in one key.
 */
using static Velmora.Art.Instruments;
using static Velmora.Art.Pentatonic;

namespace Velmora.Art;

/// <summary>The game's single sounds: taps and cloth for handling, steam and a thump for the press, rising chimes for rewards.</summary>
static class Effects
{
    /// <summary>
    /// In decibels of full scale, as Mastering measures the loudest tenth of a second. Once a sound
    /// is scaled to this level, the gains in its recipe only balance its layers against each other.
    /// </summary>
    public const float Loudness = -16;

    public static readonly SoundRecipe ClickButton = Mono("clickButton", 0.22f, tape =>
    {
        tape.Add(0, 0.22f, Bell(Hz(12), decay: 0.07f));
        tape.Add(0, 0.22f, Pluck(Hz(7), decay: 0.06f), gain: 0.6f);
    });

    /// <summary>
    /// The start and length of each directly added layer are fitted by hand to end within the
    /// recipe's length, here 0.02 + 0.28 = 0.3, so shortening an effect means trimming its layers
    /// too.
    /// </summary>
    public static readonly SoundRecipe ClickMaterial = Mono("clickMaterial", 0.3f, tape =>
    {
        tape.Add(0, 0.16f, Hiss(11, 2400, 1400, 1.2f, 0.16f, t => Envelope.Swell(t, 0.16f, 0.25f)), gain: 0.9f);
        tape.Add(0.02f, 0.28f, Pluck(Hz(3), decay: 0.08f), gain: 0.7f);
    });

    /// <summary>
    /// The hiss peaks at 0.7 of its 0.35 seconds, about 0.245, so the thump and the low note at
    /// 0.22 land as it crests.
    /// </summary>
    public static readonly SoundRecipe PressDown = Mono("pressDown", 0.7f, tape =>
    {
        tape.Add(0, 0.35f, Hiss(21, 900, 300, 0.8f, 0.35f, t => Envelope.Swell(t, 0.35f, 0.7f)), gain: 0.6f);
        tape.Add(0.22f, 0.48f, Thump(140, 55, 0.14f), gain: 1.2f);
        tape.Add(0.22f, 0.48f, Pluck(Hz(-5), decay: 0.2f), gain: 0.5f);
    });

    public static readonly SoundRecipe EffectSmokePress = Mono("effectSmokePress", 0.6f, tape =>
    {
        tape.Add(0, 0.6f, Hiss(31, 5200, 3200, 0.9f, 0.6f, t => Envelope.Swell(t, 0.6f, 0.2f)));
        tape.Add(0, 0.6f, Hiss(32, 1800, 1200, 1.5f, 0.6f, t => Envelope.Swell(t, 0.6f, 0.3f)), gain: 0.4f);
    });

    public static readonly SoundRecipe GetRank = Mono("getRank", 1.6f, tape =>
    {
        Arpeggio(tape, 0, 0.07f, [5, 7, 8, 10, 12], Bell, decay: 0.9f);
        Chord(tape, 0.4f, [10, 12, 13], Bell, decay: 1.0f, gain: 0.5f);
    });

    /// <summary>
    /// The bells play the plucked run five steps higher, an octave up, and start 0.05 seconds late
    /// against a gap of 0.09, so they fall between the plucks.
    /// </summary>
    public static readonly SoundRecipe GetGirl = Mono("getGirl", 1.8f, tape =>
    {
        Arpeggio(tape, 0, 0.09f, [4, 5, 7, 8, 9], Pluck, decay: 0.7f);
        Arpeggio(tape, 0.05f, 0.09f, [9, 10, 12, 13, 14], Bell, decay: 0.8f, gain: 0.45f);
        Chord(tape, 0.5f, [4, 7, 9], Pluck, decay: 1.0f, gain: 0.5f);
    });

    public static readonly SoundRecipe GetLikes = Mono("getLikes", 0.3f, tape =>
    {
        tape.Add(0, 0.3f, Bell(Hz(13), decay: 0.1f));
        tape.Add(0.045f, 0.25f, Bell(Hz(14), decay: 0.08f), gain: 0.6f);
    });

    public static readonly SoundRecipe FinishLikes = Mono("finishLikes", 0.9f, tape =>
    {
        tape.Add(0, 0.9f, Bell(Hz(12), decay: 0.35f));
        tape.Add(0.11f, 0.79f, Bell(Hz(14), decay: 0.4f));
        tape.Add(0.11f, 0.79f, Pluck(Hz(9), decay: 0.3f), gain: 0.5f);
    });

    public static readonly SoundRecipe GetSub = Mono("getSub", 0.55f, tape =>
    {
        tape.Add(0, 0.55f, Pluck(Hz(5), decay: 0.2f));
        tape.Add(0.08f, 0.47f, Pluck(Hz(8), decay: 0.25f));
    });

    /// <summary>
    /// Two sharp clicks 0.075 seconds apart with a quiet, rising whirr between them; the short
    /// thump gives the second click its body.
    /// </summary>
    public static readonly SoundRecipe TakePhoto = Mono("takePhoto", 0.4f, tape =>
    {
        tape.Add(0, 0.05f, Hiss(41, 6500, 4000, 0.7f, 0.05f, t => Envelope.Strike(t, 0.004f, 0.012f)));
        tape.Add(0.005f, 0.2f, Hiss(42, 1500, 2500, 2.5f, 0.2f, t => Envelope.Swell(t, 0.2f, 0.3f)), gain: 0.35f);
        tape.Add(0.075f, 0.1f, Hiss(43, 5000, 3500, 0.8f, 0.1f, t => Envelope.Strike(t, 0.003f, 0.02f)), gain: 0.9f);
        tape.Add(0.075f, 0.3f, Thump(400, 250, 0.03f), gain: 0.25f);
    });

    /// <summary>
    /// Six notes at a gap of 0.06 put the last at 0.30, so the chord at 0.36 falls just where a
    /// seventh would. A change of gap or note count should move the chord as well.
    /// </summary>
    public static readonly SoundRecipe PressComplete = Mono("pressComplete", 1.4f, tape =>
    {
        Arpeggio(tape, 0, 0.06f, [5, 6, 7, 8, 9, 10], Pluck, decay: 0.6f);
        Chord(tape, 0.36f, [7, 10, 12], Bell, decay: 0.8f, gain: 0.55f);
    });

    public static readonly SoundRecipe GetShopClothes = Mono("getShopClothes", 1.5f, tape =>
    {
        tape.Add(0, 0.3f, Hiss(51, 1200, 4200, 1.0f, 0.3f, t => Envelope.Swell(t, 0.3f, 0.6f)), gain: 0.5f);
        Arpeggio(tape, 0.15f, 0.08f, [3, 4, 5, 6, 7, 8], Bell, decay: 0.7f);
        Chord(tape, 0.6f, [5, 8, 9], Pluck, decay: 0.8f, gain: 0.45f);
    });

    public static readonly SoundRecipe FlyCardShopClothes = Mono("flyCardShopClothes", 0.5f, tape =>
    {
        tape.Add(0, 0.5f, Hiss(61, 700, 3800, 1.4f, 0.5f, t => Envelope.Swell(t, 0.5f, 0.55f)));
        tape.Add(0.3f, 0.2f, Bell(Hz(12), decay: 0.08f), gain: 0.25f);
    });

    /// <summary>
    /// The four bells double the first four plucks two octaves up, and both runs have struck their
    /// last note by 0.48, before the chords at 0.62.
    /// </summary>
    public static readonly SoundRecipe ShowBonus = Mono("showBonus", 2.0f, tape =>
    {
        Arpeggio(tape, 0, 0.08f, [0, 2, 3, 5, 7, 8, 10], Pluck, decay: 0.6f);
        Arpeggio(tape, 0.04f, 0.08f, [10, 12, 13, 15], Bell, decay: 0.6f, gain: 0.35f);
        Chord(tape, 0.62f, [5, 7, 8, 10], Bell, decay: 1.1f, gain: 0.5f);
        Chord(tape, 0.62f, [0, 3], Pluck, decay: 1.0f, gain: 0.6f);
    });

    public static readonly SoundRecipe MannequinComplete = Mono("mannequinComplete", 1.5f, tape =>
    {
        Arpeggio(tape, 0, 0.045f, [7, 8, 9, 10, 11, 12, 13, 14], Bell, decay: 0.4f, gain: 0.7f);
        Chord(tape, 0.38f, [5, 8, 10], Pluck, decay: 0.9f, gain: 0.7f);
    });

    /// <summary>
    /// Static fields are set in the order they are written, so this list must stay below the
    /// recipes it gathers. A new effect joins it only when added by hand.
    /// </summary>
    public static readonly SoundRecipe[] All =
    [
        ClickButton, ClickMaterial, PressDown, EffectSmokePress, GetRank, GetGirl, GetLikes, FinishLikes, GetSub, TakePhoto,
        PressComplete, GetShopClothes, FlyCardShopClothes, ShowBonus, MannequinComplete,
    ];

    static SoundRecipe Mono(string name, float seconds, Action<Tape> write) => new(name, seconds, false, Loudness, write);

    /// <summary>Notes one after another, each ringing on under the next.</summary>
    static void Arpeggio(
        Tape tape, float at, float gap, int[] steps, Func<float, float, Func<float, float>> instrument, float decay, float gain = 1)
    {
        // The run grows louder as it climbs: five notes get 0.75, 0.8, 0.85, 0.9 and 0.95 of the
        // gain. The instrument is called anew for each note because the function it returns keeps
        // its own running state and cannot be shared.
        for (int i = 0; i < steps.Length; i++)
            tape.Add(at + i * gap, tape.Seconds, instrument(Hz(steps[i]), decay), gain * (0.75f + 0.25f * i / steps.Length));
    }

    static void Chord(Tape tape, float at, int[] steps, Func<float, float, Func<float, float>> instrument, float decay, float gain)
    {
        // Dividing by the root of the count keeps the chord's total power about the same however
        // many notes it has: three notes at a gain of 0.5 get 0.29 each.
        foreach (int step in steps)
            tape.Add(at, tape.Seconds, instrument(Hz(step), decay), gain / MathF.Sqrt(steps.Length));
    }
}
