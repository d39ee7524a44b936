namespace Velmora.Engine;

/// <summary>Ways for a particle's size and colour to change as its age runs from 0 to 1.</summary>
public static class OverLife
{
    /// <summary>Passes through evenly spaced factors on the size.</summary>
    public static Func<float, float> Sizes(params float[] factors) => age => Blend(factors, age, float.Lerp);

    /// <summary>Passes through evenly spaced tints.</summary>
    public static Func<float, Color> Colors(params Color[] tints) => age => Blend(tints, age, Color.Lerp);

    /// <summary>Passes through evenly spaced opacities.</summary>
    public static Func<float, Color> Alphas(params float[] alphas) => Colors([.. alphas.Select(Color.White.WithAlpha)]);

    static T Blend<T>(T[] stops, float age, Func<T, T, float, T> lerp)
    {
        float place = age * (stops.Length - 1);
        int before = (int)place;
        return lerp(stops[before], stops[Math.Min(before + 1, stops.Length - 1)], place - before);
    }
}
