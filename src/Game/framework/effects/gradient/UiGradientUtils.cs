namespace Effects;

/// <summary>The geometry of interface gradients: directions, and the map from a rectangle's space to its unit square.</summary>
static class UiGradientUtils
{
    /// <summary>The corners of the unit square, from the top left clockwise.</summary>
    public static IReadOnlyList<Vector2> VerticePositions { get; } = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];

    /// <summary>The direction scaled by the rectangle's height over its width, so that an angle is read in its own units.</summary>
    public static Vector2 CompensateAspectRatio(Rect rect, Vector2 dir)
    {
        var compensated = new Vector2(dir.X * rect.Height / rect.Width, dir.Y);
        return compensated.Length() > 1e-5f ? Vector2.Normalize(compensated) : Vector2.Zero;
    }

    /// <summary>Takes a local position to the rectangle's centred unit coordinates, turned by the direction, plus a half.</summary>
    public static Matrix2x3 LocalPositionMatrix(Rect rect, Vector2 dir)
    {
        var (w, h) = (rect.Width, rect.Height);
        float cx = rect.Min.X / w + 0.5f, cy = rect.Min.Y / h + 0.5f;
        return new Matrix2x3(
            dir.X / w, dir.Y / h, 0.5f - (dir.X * cx - dir.Y * cy),
            dir.Y / w, dir.X / h, 0.5f - (dir.Y * cx + dir.X * cy));
    }

    public static Vector2 RotationDir(float angle)
    {
        float radians = float.DegreesToRadians(angle);
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }

    public static float InverseLerp(float a, float b, float v) => a == b ? 0 : (v - a) / (b - a);

    /// <summary>Between a1 and a2, and between b1 and b2, by t.X; then between those two by t.Y. Nothing is clamped.</summary>
    public static Vector4 Bilerp(Vector4 a1, Vector4 a2, Vector4 b1, Vector4 b2, Vector2 t) =>
        Vector4.Lerp(Vector4.Lerp(a1, a2, t.X), Vector4.Lerp(b1, b2, t.X), t.Y);

    /// <summary>Writes into <paramref name="c"/> the vertex between two others; colours go in 8-bit steps, rounded down.</summary>
    public static void Lerp(in UiVertex a, in UiVertex b, float t, ref UiVertex c)
    {
        c.Position = Vector2.Lerp(a.Position, b.Position, t);
        c.Uv = Vector2.Lerp(a.Uv, b.Uv, t);
        var (from, to) = (Bytes(a.Color), Bytes(b.Color));
        c.Color = Color.From(Vector4.Truncate(from + (to - from) * t) / 255);
    }

    /// <summary>The colour's channels as the whole numbers 0 to 255, halves going to the even neighbour.</summary>
    public static Vector4 Bytes(Color color) => Vector4.Round(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255);

    /// <summary>An affine map of the plane; note the minus in the first output.</summary>
    public readonly record struct Matrix2x3(float m00, float m01, float m02, float m10, float m11, float m12)
    {
        public static Vector2 operator *(Matrix2x3 m, Vector2 p) =>
            new(m.m00 * p.X - m.m01 * p.Y + m.m02, m.m10 * p.X + m.m11 * p.Y + m.m12);
    }
}
