/*
 * Holds two sets of hums, each written as a row of syllables that glide from one pitch to another
 * on a vowel. Line turns a row into a recipe, working out its length from the syllables and
 * singing them end to end when it is rendered. The timing therefore follows from the syllable
 * lengths alone.
 */
namespace Velmora.Art;

/// <summary>A model's short wordless hums: pleased ones while she poses, and delighted ones when her look changes.</summary>
static class Hums
{
    public const float Loudness = -17;

    /// <summary>One breath of a hum: a pitch gliding to another on one mouth shape, which may open as it goes.</summary>
    public sealed record Syllable(int From, int To, float Seconds, Vowel Vowel, Vowel? OpensTo = null);

    public static readonly SoundRecipe[] Say =
    [
        Line("say1", Sung(3, 3, 0.2f, Vowel.Hum), Sung(5, 6, 0.38f, Vowel.Hum, Vowel.Ah)),
        Line("say2", Sung(4, 4, 0.17f, Vowel.Hum), Sung(3, 3, 0.15f, Vowel.Hum), Sung(5, 5, 0.4f, Vowel.Hum, Vowel.Oh)),
        Line("say3", Sung(2, 2, 0.16f, Vowel.Oh), Sung(3, 3, 0.16f, Vowel.Oh), Sung(5, 4, 0.42f, Vowel.Ah)),
        Line("say4", Sung(2, 5, 0.55f, Vowel.Hum, Vowel.Oh)),
        Line("say5", Sung(3, 3, 0.13f, Vowel.Hum), Sung(3, 3, 0.13f, Vowel.Hum), Sung(4, 6, 0.4f, Vowel.Oo, Vowel.Oh)),
    ];

    public static readonly SoundRecipe[] Amazed =
    [
        Line("amazed1", Sung(3, 6, 0.3f, Vowel.Oo), Sung(6, 4, 0.35f, Vowel.Oo, Vowel.Oh)),
        Line("amazed2", Sung(6, 3, 0.5f, Vowel.Oh, Vowel.Ah)),
        Line("amazed3", Sung(2, 5, 0.3f, Vowel.Oo, Vowel.Ah), Sung(5, 3, 0.3f, Vowel.Ah)),
        Line("amazed4", Sung(4, 2, 0.22f, Vowel.Hum), Sung(3, 5, 0.4f, Vowel.Hum, Vowel.Oh)),
        Line("amazed5", Sung(6, 6, 0.12f, Vowel.Ah), Sung(6, 3, 0.38f, Vowel.Ah, Vowel.Oh)),
    ];

    static Syllable Sung(int from, int to, float seconds, Vowel vowel, Vowel? opensTo = null) => new(from, to, seconds, vowel, opensTo);

    static SoundRecipe Line(string name, params Syllable[] syllables)
    {
        // The extra 0.1 seconds covers the 0.02 before the first syllable and leaves 0.08 after
        // the last: say1 lasts 0.2 + 0.38 + 0.1 = 0.68.
        float seconds = syllables.Sum(static syllable => syllable.Seconds) + 0.1f;
        return new SoundRecipe(name, seconds, false, Loudness, tape =>
        {
            float at = 0.02f;
            foreach (var syllable in syllables)
            {
                // The second argument comes from the start time, so it repeats at each rendering,
                // but changing one syllable's length alters it for those that follow.
                tape.Add(at, syllable.Seconds, Voice.Sing(syllable, (uint)(at * 1000) + 7));
                at += syllable.Seconds;
            }
        });
    }
}
