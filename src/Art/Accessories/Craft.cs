using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Accessories;

/// <summary>What trinkets are made of: beads, wires, turned shapes and flat pieces cut from an outline, added to a sketch.</summary>
static class Craft
{
    /// <summary>An ellipsoid bead, turned, with so many sides round it and rings from pole to pole.</summary>
    public static Sketch Bead(this Sketch sketch, Vector3 centre, Vector3 radii, Quaternion turn, int sides = 8, int rings = 6) =>
        sketch.Grid(sides, rings, (u, w) =>
        {
            var (sinW, cosW) = MathF.SinCos(w * MathF.PI);
            var (sinU, cosU) = MathF.SinCos(u * MathF.Tau);
            var round = new Vector3(sinW * cosU, cosW, sinW * sinU);
            return Sketch.Plain(centre + Vector3.Transform(round * radii, turn), Vector3.Transform(Unit(round / radii), turn));
        });

    public static Sketch Bead(this Sketch sketch, Vector3 centre, float radius, int sides = 8, int rings = 6) =>
        sketch.Bead(centre, new Vector3(radius), Quaternion.Identity, sides, rings);

    /// <summary>A round wire along a path, open or closed; a closed one needs the up direction of its loop.</summary>
    public static Sketch Wire(this Sketch sketch, Func<float, Vector3> path, float radius, int lengthwise, int sides = 6, Vector3? loopUp = null) =>
        sketch.Tube(path, _ => radius, lengthwise, sides, static (_, vertex) => vertex, loopUp);

    /// <summary>A chain: a wire whose girth swells and narrows link by link.</summary>
    public static Sketch Chain(
        this Sketch sketch, Func<float, Vector3> path, float radius, float length, int lengthwise, Vector3? loopUp = null, int sides = 5) =>
        sketch.Tube(path, t => radius * (0.75f + 0.35f * MathF.Abs(MathF.Cos(t * length / (radius * 3.2f) * MathF.PI))), lengthwise, sides,
            static (_, vertex) => vertex, loopUp);

    /// <summary>
    /// A shape turned about an axis: a profile of (radius, height) from t = 0 to 1, drawn anticlockwise so that the outside lies
    /// to its right, turned from an axis along Y, then stretched by a scale about a centre.
    /// </summary>
    public static Sketch Lathe(
        this Sketch sketch, Func<float, Vector2> profile, int round, int along, Vector3 centre, Quaternion turn, Vector3 scale,
        Func<float, float, Vertex, Vertex>? finish = null) =>
        sketch.Grid(round, along, (u, w) =>
        {
            const float Step = 0.002f;
            var (p, slope) = (profile(w), profile(Math.Min(1, w + Step)) - profile(Math.Max(0, w - Step)));
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            var radial = new Vector3(cos, 0, sin);
            var normal = radial * slope.Y - Vector3.UnitY * slope.X;
            var vertex = Sketch.Plain(centre + Vector3.Transform(radial * p.X + Vector3.UnitY * p.Y, turn) * scale,
                Unit(Vector3.Transform(normal, turn) / scale), new Vector2(u, w));
            return finish is null ? vertex : finish(u, w, vertex);
        });

    /// <summary>
    /// A flat piece cut from a closed outline, between two faces a thickness apart, laid by a placing of (x, y, depth), with
    /// its faces filled in rings from a middle point.
    /// </summary>
    public static Sketch Plate(
        this Sketch sketch, Func<float, Vector2> outline, Vector2 middle, float thickness, Func<Vector2, float, Vector3> place,
        int round, int rings = 3, Func<float, float, Vertex, Vertex>? finish = null)
    {
        const float Step = 0.0005f;
        Vector3 Facing(Vector2 at, float side)
        {
            var across = place(at + new Vector2(Step, 0), 0) - place(at - new Vector2(Step, 0), 0);
            var up = place(at + new Vector2(0, Step), 0) - place(at - new Vector2(0, Step), 0);
            return Unit(Vector3.Cross(across, up)) * side;
        }

        Vertex Done(float u, float w, Vertex vertex) => finish is null ? vertex : finish(u, w, vertex);
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            sketch.Grid(round, rings, (u, w) =>
            {
                var at = Vector2.Lerp(middle, outline(u), w);
                return Done(u, w, Sketch.Plain(place(at, side * thickness / 2), Facing(at, side)));
            });
        }

        return sketch.Grid(round, 1, (u, w) =>
        {
            var (at, next) = (outline(u), outline((u + 0.002f) % 1));
            var along = place(next, 0) - place(at, 0);
            var outward = Vector3.Cross(along, Facing(at, 1));
            return Done(u, 1, Sketch.Plain(place(at, (w - 0.5f) * thickness), Unit(outward)));
        });
    }

    /// <summary>A point on a closed polyline, from t = 0 at its first corner round to 1, evenly by length.</summary>
    public static Func<float, Vector3> Loop(IReadOnlyList<Vector3> points)
    {
        var lengths = new float[points.Count + 1];
        for (int i = 1; i <= points.Count; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(points[i - 1], points[i % points.Count]);

        return t =>
        {
            float at = (t - MathF.Floor(t)) * lengths[^1];
            int i = Before(lengths, at, points.Count - 1);
            float s = (at - lengths[i]) / Math.Max(1e-9f, lengths[i + 1] - lengths[i]);
            return Vector3.Lerp(points[i], points[(i + 1) % points.Count], s);
        };
    }

    /// <summary>A point on a smooth open path through points, from t = 0 at the first to 1 at the last, evenly by length.</summary>
    public static Func<float, Vector2> Through(params Vector2[] points)
    {
        const int Samples = 240;
        var spline = points.Select(static point => new Vector3(point, 0)).ToArray();
        var samples = Enumerable.Range(0, Samples + 1).Select(i => Spline(spline, i / (float)Samples)).ToArray();
        var lengths = new float[Samples + 1];
        for (int i = 1; i <= Samples; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);

        return t =>
        {
            float at = Math.Clamp(t, 0, 1) * lengths[^1];
            int i = Before(lengths, at, Samples - 1);
            float s = (at - lengths[i]) / Math.Max(1e-9f, lengths[i + 1] - lengths[i]);
            var point = Vector3.Lerp(samples[i], samples[i + 1], s);
            return new Vector2(point.X, point.Y);
        };
    }

    /// <summary>A smooth closed outline through points, from u = 0 at the first round to 1.</summary>
    public static Func<float, Vector2> Closed(Vector2[] points)
    {
        Vector3[] ring = [new(points[^1], 0), .. points.Select(static point => new Vector3(point, 0)), new(points[0], 0), new(points[1], 0)];
        return u =>
        {
            var point = Spline(ring, (1 + (u - MathF.Floor(u)) * points.Length) / (points.Length + 2));
            return new Vector2(point.X, point.Y);
        };
    }

    /// <summary>The turn that carries X, Y and Z onto three directions at right angles.</summary>
    public static Quaternion Basis(Vector3 x, Vector3 y, Vector3 z) => Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(new Matrix4x4(
        x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));

    /// <summary>The turn that lays X along a direction, with Y as near an up direction as it can be.</summary>
    public static Quaternion Along(Vector3 direction, Vector3 up)
    {
        var x = Unit(direction);
        var z = Unit(Vector3.Cross(x, up));
        return Basis(x, Vector3.Cross(z, x), z);
    }

    /// <summary>How long a path is, measured in so many steps.</summary>
    public static float Length(Func<float, Vector3> path, int steps = 200) =>
        Enumerable.Range(0, steps).Sum(i => Vector3.Distance(path(i / (float)steps), path((i + 1) / (float)steps)));

    /// <summary>A turn that carries Y onto a direction, twisting as little as it can.</summary>
    public static Quaternion Upright(Vector3 direction) => Angles.Between(Vector3.UnitY, Unit(direction));

    /// <summary>The index of the last of rising lengths at or before a length, at most a last index.</summary>
    static int Before(float[] lengths, float at, int last)
    {
        int found = Array.BinarySearch(lengths, at);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, last);
    }

    public static Vertex Tinted(this Vertex vertex, float shade) => vertex with { Color = new Color(shade, shade, shade) };
}
