using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Figure;

/// <summary>The head's surface in its own space (origin between the eyes): a loft, with the features raised on its front.</summary>
static class HeadShape
{
    /// <summary>Where the head's origin is on the body, in metres.</summary>
    public static readonly Vector3 Origin = Mm(0, 1652, 6);

    static readonly Loft Loft = new(30,
        -106, 0, 0.5f, 60, 58, -103.5f, 0, 12, 73, 42, -96, 0, 26, 80, 16, -81, 0, 44, 82, -18, -62, 0, 58.5f, 85, -46,
        -40, 0, 68, 86, -70, -18, 0, 73, 84, -86, 5, 0, 74.5f, 81, -96, 30, 0, 75.5f, 83, -100, 60, 0, 71, 77, -95,
        85, 0, 57, 59, -79, 103, 0, 35, 32, -54, 111, 0, 4, -6, -16);

    // The nose's ridge by height, in millimetres: 14.5 high at −38.
    static readonly Curve Nose = new(-54, 0, -50, 0.4f, -46, 5, -42, 12, -38, 14.5f, -32, 12.5f, -20, 7.5f, -6, 3.2f, 8, 1.2f, 22, 0, 30, 0);

    public static float HalfWidth(float y) => Loft.At(y).Y;

    /// <summary>The point at an angle from the front and a height.</summary>
    public static Vector3 At(float azimuth, float y)
    {
        var section = Loft.At(y);
        var point = Loft.Surface(azimuth, y);
        float facing = MathF.Cos(azimuth);
        if (facing <= 0)
            return point;

        // The face is flatter than an ellipse across the cheeks, and carries the nose, lips and chin.
        float flatness = float.Lerp(1, 0.72f, Smoothstep(-0.1f, -0.03f, y) * Smoothstep(0.1f, 0.04f, y));
        point.Z = section.Z + section.W * MathF.Pow(facing, flatness);
        float x = point.X * 1000, mm = y * 1000;
        float relief = Nose[mm] * Gauss(x, float.Lerp(9.5f, 5.5f, Smoothstep(-44, -20, mm)))
            + 3.2f * Gauss(x, 17) * (Gauss(mm + 61, 5) + Gauss(mm + 70, 5))
            - 2.5f * Gauss(MathF.Abs(x) - 32, 17) * Gauss(mm - 1, 11)
            + 2 * Gauss(x, 15) * Gauss(mm + 93, 8);
        point.Z += Smoothstep(0, 0.4f, facing) * 0.001f * relief;
        return point;
    }

    /// <summary>The point of the face seen straight on at (x, y).</summary>
    public static Vector3 Front(float x, float y) => At(MathF.Asin(Math.Clamp(x / HalfWidth(y), -1, 1)), y);
}
