namespace Velmora.Art;

/// <summary>The sounds that notes are played on. Each gives the value of one note at a time after it is struck.</summary>
public static class Instruments
{
    const float TwoPi = MathF.PI * 2;

    /// <summary>A soft plucked string: bright at first, mellowing as its upper harmonics die sooner.</summary>
    public static Func<float, float> Pluck(float hz, float decay = 0.5f) =>
        Partials(hz, decay, [(1, 1, 1), (2, 0.33f, 0.57f), (3, 0.17f, 0.42f), (4, 0.11f, 0.33f), (5, 0.08f, 0.28f), (6, 0.06f, 0.24f)], 0.8f);

    /// <summary>A small bell or a music box: a pure tone with a few ringing partials above it.</summary>
    public static Func<float, float> Bell(float hz, float decay = 0.8f) =>
        Partials(hz, decay, [(1, 1, 1), (2, 0.3f, 0.6f), (3.01f, 0.14f, 0.35f), (4.17f, 0.08f, 0.2f)], 0.7f);

    /// <summary>A warm electric piano, for chords: its bark fades into a round tone.</summary>
    public static Func<float, float> Keys(float hz, float seconds) => t =>
    {
        float index = 1.1f * MathF.Exp(-t / 0.35f) + 0.15f;
        float tone = MathF.Sin(TwoPi * hz * t + index * MathF.Sin(TwoPi * hz * t));
        return 0.5f * tone * Envelope.Strike(t, 0.006f, 1.6f) * Envelope.Release(t, seconds, 0.08f);
    };

    /// <summary>A round upright bass.</summary>
    public static Func<float, float> Bass(float hz, float seconds) => t =>
    {
        float phase = TwoPi * hz * t;
        float tone = MathF.Sin(phase) + 0.35f * MathF.Sin(2 * phase) * MathF.Exp(-t / 0.15f) + 0.1f * MathF.Sin(3 * phase);
        return 0.7f * tone * Envelope.Strike(t, 0.008f, 0.9f) * Envelope.Release(t, seconds, 0.06f);
    };

    /// <summary>A soft low thump, its pitch falling as a drum's does.</summary>
    public static Func<float, float> Thump(float fromHz, float toHz, float decay)
    {
        float phase = 0;
        return t =>
        {
            phase += TwoPi * (toHz + (fromHz - toHz) * MathF.Exp(-t / 0.04f)) / Tape.Rate;
            return MathF.Sin(phase) * Envelope.Strike(t, 0.003f, decay);
        };
    }

    /// <summary>Noise through a band whose centre glides from one pitch to another: cloth, steam, brushes and air.</summary>
    public static Func<float, float> Hiss(uint seed, float fromHz, float toHz, float q, float seconds, Func<float, float> level)
    {
        var noise = new Noise(seed);
        var band = Filter.BandPass(fromHz, q);
        int step = 0;
        return t =>
        {
            if (step++ % 16 == 0)
                band.Tune(fromHz * MathF.Pow(toHz / fromHz, Math.Clamp(t / seconds, 0, 1)), q);

            return band.Next(noise.Next()) * level(t);
        };
    }

    /// <summary>Sine partials, each with its share of the level and of the decay, struck quickly.</summary>
    static Func<float, float> Partials(float hz, float decay, (float Ratio, float Level, float Decay)[] partials, float gain)
    {
        var audible = partials.Where(partial => partial.Ratio * hz < 9000).ToArray();
        var turns = new Complex[audible.Length];
        var waves = new Complex[audible.Length];
        for (int i = 0; i < audible.Length; i++)
        {
            double fade = Math.Exp(-1 / (decay * audible[i].Decay * Tape.Rate));
            turns[i] = Complex.FromPolarCoordinates(fade, 2 * Math.PI * audible[i].Ratio * hz / Tape.Rate);
            waves[i] = new Complex(0, gain * audible[i].Level);
        }

        // Each call is the next sample, so every partial turns on by one step, and dies a little, rather than being worked out afresh.
        return t =>
        {
            double sum = 0;
            for (int i = 0; i < waves.Length; i++)
            {
                sum += waves[i].Real;
                waves[i] *= turns[i];
            }

            return (float)sum * Math.Min(1, t / 0.002f);
        };
    }
}
