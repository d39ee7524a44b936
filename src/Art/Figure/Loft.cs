namespace Velmora.Art.Figure;

/// <summary>
/// A limb or a trunk: elliptical sections along Y, joined by smooth curves, read as a signed distance. Rows are given in
/// millimetres as height, centre X, half-width, front Z and back Z.
/// </summary>
sealed class Loft
{
    const int Steps = 1024;

    readonly Vector4[] table = new Vector4[Steps + 2];

    /// <summary>Takes the rows one after another, and evens the table out by passes of a running mean.</summary>
    public Loft(int evenings, params float[] rows)
    {
        int count = rows.Length / 5;
        Curve Column(int column) =>
            new([.. Enumerable.Range(0, count).SelectMany(i => new[] { rows[i * 5] / 1000, rows[i * 5 + column] / 1000 })]);

        var (centre, half, front, back) = (Column(1), Column(2), Column(3), Column(4));
        Bottom = rows[0] / 1000;
        Top = rows[^5] / 1000;
        for (int i = 0; i < table.Length; i++)
        {
            float y = float.Lerp(Bottom, Top, (float)i / Steps);
            table[i] = new Vector4(centre[y], Math.Max(1e-4f, half[y]), (front[y] + back[y]) / 2, Math.Max(1e-4f, (front[y] - back[y]) / 2));
        }

        for (int pass = 0; pass < evenings; pass++)
        {
            var before = (Vector4[])table.Clone();
            for (int i = 1; i < Steps; i++)
                table[i] = (before[i - 1] + before[i] + before[i + 1]) / 3;
        }
    }

    public float Bottom { get; }
    public float Top { get; }

    /// <summary>The section at a height: centre X, half-width, centre Z and half-depth.</summary>
    public Vector4 At(float y)
    {
        float s = Math.Clamp((y - Bottom) / (Top - Bottom), 0, 1) * Steps;
        int i = (int)s;
        return Vector4.Lerp(table[i], table[i + 1], s - i);
    }

    public float Distance(Vector3 point)
    {
        float d = Flat(point.X, point.Y, point.Z);
        if (d < 0.09f)
        {
            // The section changes along Y too; without this the distance is overstated where the loft tapers.
            float slope = (Flat(point.X, point.Y + 0.006f, point.Z) - Flat(point.X, point.Y - 0.006f, point.Z)) / 0.012f;
            d /= MathF.Sqrt(1 + Math.Min(slope * slope, 3));
        }

        float beyond = Math.Max(Bottom - point.Y, point.Y - Top);
        return beyond > 0 && d > 0 ? MathF.Sqrt(d * d + beyond * beyond) : Math.Max(d, beyond);
    }

    /// <summary>The point of the surface at an angle from the front, at a height, pushed out by an offset.</summary>
    public Vector3 Surface(float azimuth, float y, float offset = 0)
    {
        var s = At(y);
        return new Vector3(s.X + (s.Y + offset) * MathF.Sin(azimuth), y, s.Z + (s.W + offset) * MathF.Cos(azimuth));
    }

    float Flat(float x, float y, float z)
    {
        var s = At(y);
        x = (x - s.X) / s.Y;
        z = (z - s.Z) / s.W;
        float k = MathF.Sqrt(x * x + z * z) + 1e-6f;
        return (k - 1) * k / (MathF.Sqrt(x * x / (s.Y * s.Y) + z * z / (s.W * s.W)) + 1e-5f);
    }
}
