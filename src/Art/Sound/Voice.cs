/*
 * Builds a syllable as a function of time, summing harmonics of a gliding pitch weighted by the
 * vowel's resonances, plus filtered noise. The phase carries over between calls, so call it once
 * per sample, in order, at the tape's rate.
 */
namespace Velmora.Art;

/// <summary>A woman's singing voice: a breathy tone of many harmonics, shaped by the mouth, with a little vibrato.</summary>
static class Voice
{
    const float TwoPi = MathF.PI * 2;
    const float Brightest = 4800;

    public static Func<float, float> Sing(Hums.Syllable syllable, uint seed)
    {
        float from = Pentatonic.Hz(syllable.From), to = Pentatonic.Hz(syllable.To), seconds = syllable.Seconds;
        var opens = syllable.OpensTo ?? syllable.Vowel;
        var breath = new Noise(seed);
        var breathBand = Filter.BandPass(syllable.Vowel.Formants[0].Hz * 2, 1.2f);
        float phase = 0;
        return t =>
        {
            float x = Math.Clamp(t / seconds, 0, 1), eased = x * x * (3 - 2 * x);
            float vibrato = 1 + 0.012f * MathF.Sin(TwoPi * 5.5f * t) * Math.Min(1, t / 0.2f);
            // Glides by ratio, so halfway from 200 to 400 Hz is about 283, not 300.
            float hz = from * MathF.Pow(to / from, eased) * vibrato;
            // Wrapping at whole turns leaves every harmonic's sine unchanged and keeps the float
            // precise.
            phase = (phase + TwoPi * hz / Tape.Rate) % (TwoPi * 64);

            float tone = 0;
            // At 300 Hz this sums 15 harmonics, as the sixteenth reaches the limit.
            for (int k = 1; k * hz < Brightest; k++)
                tone += MathF.Sin(k * phase) / k * syllable.Vowel.Pass(k * hz, opens, eased);

            float level = Envelope.Swell(t, seconds, 0.25f) * float.Lerp(syllable.Vowel.Openness, opens.Openness, eased);
            return level * (0.5f * tone + 0.05f * breathBand.Next(breath.Next()));
        };
    }
}
