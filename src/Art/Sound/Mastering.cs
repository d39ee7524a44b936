namespace Velmora.Art;

/// <summary>Evens out a finished sound: brings it to its loudness, keeps it clear of full scale and fades its ends.</summary>
public static class Mastering
{
    /// <summary>The loudest a sample may be, a decibel under full scale.</summary>
    public const float Ceiling = 0.89f;

    const float FadeInSeconds = 0.003f;
    const float LongestFadeOut = 0.3f;
    const float WindowSeconds = 0.1f;

    /// <param name="loudness">In decibels of full scale, as <see cref="LoudnessOf"/> measures it.</param>
    public static void Finish(Tape tape, float loudness)
    {
        var samples = tape.Samples.AsSpan();
        float measured = LoudnessOf(samples, tape.Channels);
        if (float.IsFinite(measured))
            Scale(samples, MathF.Pow(10, (loudness - measured) / 20));

        float peak = 0;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));

        if (peak > Ceiling)
            Scale(samples, Ceiling / peak);

        Fade(tape);
    }

    /// <summary>The level of the loudest tenth of a second, in decibels of full scale: short sounds are heard that way.</summary>
    public static float LoudnessOf(ReadOnlySpan<float> samples, int channels)
    {
        int window = (int)(WindowSeconds * Tape.Rate) * channels, hop = window / 4;
        double loudest = 0;
        for (int start = 0; start < samples.Length; start += hop)
        {
            var part = samples.Slice(start, Math.Min(window, samples.Length - start));
            double power = 0;
            foreach (float sample in part)
                power += sample * sample;

            loudest = Math.Max(loudest, power / window);
        }

        return (float)(10 * Math.Log10(loudest));
    }

    static void Scale(Span<float> samples, float gain)
    {
        foreach (ref float sample in samples)
            sample *= gain;
    }

    static void Fade(Tape tape)
    {
        // A ringing tail is let die away over the last fifth of the sound, rather than cut.
        int fadeIn = (int)(FadeInSeconds * Tape.Rate), fadeOut = (int)(Math.Min(LongestFadeOut, tape.Seconds / 5) * Tape.Rate);
        for (int frame = 0; frame < tape.Frames; frame++)
        {
            float gain = Math.Min(1, Math.Min(frame / (float)fadeIn, (tape.Frames - 1 - frame) / (float)fadeOut));
            for (int channel = 0; channel < tape.Channels; channel++)
                tape.Samples[frame * tape.Channels + channel] *= gain * gain;
        }
    }
}
