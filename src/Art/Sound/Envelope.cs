namespace Velmora.Art;

/// <summary>How loud a note is over its life: a quick rise, a natural fall, and a short fade where it is cut.</summary>
public static class Envelope
{
    /// <summary>Rises over <paramref name="attack"/> seconds and then falls away by a factor e every <paramref name="decay"/>.</summary>
    public static float Strike(float t, float attack, float decay) =>
        (t < attack ? MathF.Sin(t / attack * MathF.PI / 2) : 1) * MathF.Exp(-Math.Max(0, t - attack) / decay);

    /// <summary>Rises and falls smoothly over the whole length, like a breath.</summary>
    public static float Swell(float t, float seconds, float peakAt = 0.3f)
    {
        float x = Math.Clamp(t / seconds, 0, 1);
        return x < peakAt ? Smooth(x / peakAt) : Smooth((1 - x) / (1 - peakAt));
    }

    /// <summary>1, easing to 0 over the last <paramref name="fade"/> seconds before <paramref name="end"/>.</summary>
    public static float Release(float t, float end, float fade) => Smooth(Math.Clamp((end - t) / fade, 0, 1));

    static float Smooth(float x) => x * x * (3 - 2 * x);
}
