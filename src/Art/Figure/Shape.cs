namespace Velmora.Art.Figure;

/// <summary>The arithmetic of shapes given as signed distances, in metres: negative inside.</summary>
static class Shape
{
    public static Vector3 Mm(float x, float y, float z) => new Vector3(x, y, z) / 1000;

    /// <summary>The point reflected onto the side of positive X, since the figure is mirrored.</summary>
    public static Vector3 OnRight(Vector3 point) => point with { X = MathF.Abs(point.X) };

    public static Vector3 Mirror(Vector3 point, float side) => point with { X = point.X * side };

    public static float Smoothstep(float from, float to, float x)
    {
        x = Math.Clamp((x - from) / (to - from), 0, 1);
        return x * x * (3 - 2 * x);
    }

    public static float Gauss(float x, float width) => MathF.Exp(-x * x / (width * width));

    /// <summary>The union of two shapes, filleted over a width by a cubic.</summary>
    public static float SmoothMin(float a, float b, float width)
    {
        float h = Math.Max(width - MathF.Abs(a - b), 0) / width;
        return Math.Min(a, b) - h * h * h * width / 6;
    }

    /// <summary>A rounded cone from one point to another, its radius going from one value to the other.</summary>
    public static float Cone(Vector3 point, Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        var axis = to - from;
        float t = Math.Clamp(Vector3.Dot(point - from, axis) / axis.LengthSquared(), 0, 1);
        return (point - from - axis * t).Length() - float.Lerp(fromRadius, toRadius, t);
    }

    public static float Sphere(Vector3 point, Vector3 centre, float radius) => (point - centre).Length() - radius;

    public static Vector3 Unit(Vector3 vector) => vector.LengthSquared() < 1e-30f ? Vector3.UnitY : Vector3.Normalize(vector);

    public static Vector3 Gradient(Func<Vector3, float> field, Vector3 point, float step = 0.002f) => Unit(new Vector3(
        field(point + Vector3.UnitX * step) - field(point - Vector3.UnitX * step),
        field(point + Vector3.UnitY * step) - field(point - Vector3.UnitY * step),
        field(point + Vector3.UnitZ * step) - field(point - Vector3.UnitZ * step)));

    /// <summary>Newton steps onto the surface where the field has a value.</summary>
    public static Vector3 Settle(Func<Vector3, float> field, Vector3 point, float level = 0, int steps = 3)
    {
        for (int i = 0; i < steps; i++)
            point -= Gradient(field, point) * (field(point) - level);

        return point;
    }

    /// <summary>A Catmull-Rom spline through points, from t = 0 at the first to 1 at the last.</summary>
    public static Vector3 Spline(Vector3[] points, float t)
    {
        float s = Math.Clamp(t, 0, 1) * (points.Length - 1);
        int i = Math.Min((int)s, points.Length - 2);
        s -= i;
        var (b, c) = (points[i], points[i + 1]);
        var a = i > 0 ? points[i - 1] : 2 * b - c;
        var d = i + 2 < points.Length ? points[i + 2] : 2 * c - b;
        return 0.5f * (2 * b + (c - a) * s + (2 * a - 5 * b + 4 * c - d) * s * s + (3 * b - a - 3 * c + d) * s * s * s);
    }
}
