using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Figure;

/// <summary>Pointed court shoes with a slim heel and an ankle strap: the foot's loft lifted off it, edged with piping.</summary>
static class Shoes
{
    // How high the shoe's top line stands, by angle from the toe, in degrees and millimetres.
    static readonly Curve TopLine = new(0, 40, 30, 41, 60, 48, 90, 64, 120, 92, 150, 112, 180, 118);

    public static Sketch Make()
    {
        var sketch = new Sketch();
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            int first = sketch.Vertices.Count;
            sketch.Surface(24, 8, Upper, static (_, _, vertex) => vertex);
            sketch.Tube(t => Upper(t, 1), static _ => 0.002f, 32, 4, static (_, vertex) => vertex, Vector3.UnitY);
            sketch.Tube(t => Mm(92, 92 * (1 - t), -37 - 6 * t), t => 0.001f * (4.5f + 17 * MathF.Pow(1 - t, 3)), 7, 6, static (_, vertex) => vertex);
            sketch.Tube(t => Anatomy.Leg.Surface(t * MathF.Tau, 0.152f, 0.002f), static _ => 0.0036f, 24, 5, static (_, vertex) => vertex, Vector3.UnitY);
            sketch.Each(vertex =>
            {
                var position = Mirror(vertex.Position, side);
                return vertex with
                {
                    Position = position,
                    Normal = Mirror(vertex.Normal, side),
                    GeometricNormal = Mirror(vertex.GeometricNormal, side),
                    Bones = position.Y > 0.14f ? SkinWeights.At(position) : BoneWeights.Only(Skeleton.Of(side, Skeleton.Bone.Foot)),
                };
            }, first);
        }

        // Mirroring turned the left shoe's triangles round; facing them again follows the normals.
        var triangles = sketch.Triangles.ToArray();
        sketch.Triangles.Clear();
        for (int i = 0; i < triangles.Length; i += 3)
            sketch.Triangle(triangles[i], triangles[i + 1], triangles[i + 2]);

        return sketch;
    }

    /// <summary>Whether a point of bare skin lies well inside a shoe.</summary>
    public static bool Covers(Vector3 point)
    {
        if (point.Y > 0.12f)
            return false;

        var section = Anatomy.Leg.At(point.Y);
        float degrees = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(point.X) - section.X, point.Z - section.Z));
        return point.Y < TopLine[MathF.Abs(degrees)] / 1000 - 0.008f;
    }

    static Vector3 Upper(float u, float w)
    {
        float degrees = (u * 2 - 1) * 180;
        float y = float.Lerp(0.002f, TopLine[MathF.Abs(degrees)] / 1000, w);
        var point = Anatomy.Leg.Surface(float.DegreesToRadians(degrees), y, 0.003f);
        point.Z += 0.018f * Gauss(degrees, 32) * Smoothstep(0.036f, 0.006f, y);
        return point;
    }
}
