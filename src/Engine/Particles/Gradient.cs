namespace Velmora.Engine;

/// <summary>Passes through evenly spaced colours as a fraction runs from 0 to 1.</summary>
public sealed class Gradient(params Color[] stops)
{
    /// <summary>White, through evenly spaced opacities.</summary>
    public static Gradient Alphas(params float[] alphas) => new([.. alphas.Select(Color.White.WithAlpha)]);

    public Color At(float fraction)
    {
        float place = Math.Clamp(fraction, 0, 1) * (stops.Length - 1);
        int before = (int)place;
        return Color.Lerp(stops[before], stops[Math.Min(before + 1, stops.Length - 1)], place - before);
    }
}
