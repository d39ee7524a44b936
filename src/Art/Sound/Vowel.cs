namespace Velmora.Art;

/// <summary>The shape of a mouth as the resonances that it gives a voice, from a closed hum to an open "ah".</summary>
public sealed record Vowel(float Openness, params (float Hz, float Width, float Level)[] Formants)
{
    public static readonly Vowel Hum = new(0.35f, (270, 70, 1), (1050, 200, 0.04f), (2600, 300, 0.02f));
    public static readonly Vowel Oo = new(0.7f, (340, 80, 1), (870, 120, 0.3f), (2700, 250, 0.05f));
    public static readonly Vowel Oh = new(0.85f, (500, 90, 1), (950, 120, 0.45f), (2800, 250, 0.08f));
    public static readonly Vowel Ah = new(1, (820, 110, 1), (1250, 130, 0.55f), (2900, 260, 0.1f));

    /// <summary>How strongly the mouth passes a pitch; between two shapes, <paramref name="mix"/> of the way to the other.</summary>
    public float Pass(float hz, Vowel other, float mix)
    {
        float level = 0;
        for (int i = 0; i < Formants.Length; i++)
        {
            var (a, b) = (Formants[i], other.Formants[i]);
            float centre = float.Lerp(a.Hz, b.Hz, mix), width = float.Lerp(a.Width, b.Width, mix);
            float distance = (hz - centre) / width;
            level += float.Lerp(a.Level, b.Level, mix) / (1 + distance * distance);
        }

        return level;
    }
}
