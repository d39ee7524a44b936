namespace Velmora.Art.Accessories;

/// <summary>Closed outlines of about unit size, from u = 0 round to 1, that plates and lenses are cut from.</summary>
static class Outlines
{
    public static Vector2 Circle(float u) => new(MathF.Cos(u * MathF.Tau), MathF.Sin(u * MathF.Tau));

    /// <summary>A heart, its cleft up, from its cleft at the top to its point at (0, −1.06).</summary>
    public static Vector2 Heart(float u)
    {
        float t = u * MathF.Tau;
        return new Vector2(16 * MathF.Pow(MathF.Sin(t), 3), 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t)) / 16;
    }

    /// <summary>A five-pointed star with rounded points, one up.</summary>
    public static Vector2 Star(float u)
    {
        float t = u * MathF.Tau, r = 0.5f + 0.5f * MathF.Pow(MathF.Abs(MathF.Cos(t * 2.5f)), 3);
        return new Vector2(MathF.Sin(t), MathF.Cos(t)) * r;
    }
}
