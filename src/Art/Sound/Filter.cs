namespace Velmora.Art;

/// <summary>A two-pole band filter that shapes noise and tones; its centre may move while it runs.</summary>
public sealed class Filter
{
    double b0, b1, b2, a1, a2;
    double x1, x2, y1, y2;

    public static Filter BandPass(float hz, float q) => new Filter().Tune(hz, q);

    /// <summary>Sets the centre of the band, keeping what is under way.</summary>
    public Filter Tune(float hz, float q)
    {
        double w = 2 * Math.PI * Math.Clamp(hz, 10, SoundClip.SampleRate * 0.45) / SoundClip.SampleRate;
        double alpha = Math.Sin(w) / (2 * q), cos = Math.Cos(w), a0 = 1 + alpha;
        (b0, b1, b2, a1, a2) = (alpha / a0, 0, -alpha / a0, -2 * cos / a0, (1 - alpha) / a0);
        return this;
    }

    public float Next(float x)
    {
        double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return (float)y;
    }
}
