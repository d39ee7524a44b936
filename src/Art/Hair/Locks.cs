using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Hair;

/// <summary>Draws a lock as six-sided lens sections along its path, shaded as if it lay on the guide ellipsoid.</summary>
static class Locks
{
    const float BodyClearance = 0.016f;

    public static Sketch Lock(this Sketch sketch, Strand strand)
    {
        var path = Path(strand);
        int n = strand.Segments;
        float length = 0;
        for (int i = 1; i <= n; i++)
            length += (path[i] - path[i - 1]).Length();

        return sketch.Grid(6, n, (u, ring) =>
        {
            int i = (int)MathF.Round(ring * n);
            float t = Along(ring);
            var p = path[i];
            var along = Unit(path[Math.Min(n, i + 1)] - path[Math.Max(0, i - 1)]);
            var outward = Out(strand, p);
            var across = Unit(Vector3.Cross(along, outward));
            var up = Vector3.Cross(across, along);
            float knot = strand.Knots > 0 ? MathF.Sqrt(MathF.Abs(MathF.Sin(ring * strand.Knots * MathF.PI))) : 1;
            float w = strand.Width / 1000 * float.Lerp(strand.Root, 1, Smoothstep(0, 0.3f, t)) * Ending(strand.Tip, t) * (strand.Swell?.Invoke(t) ?? 1)
                * (strand.Knots > 0 ? float.Lerp(0.72f, 1.04f, knot) : 1);
            var (s, c) = MathF.SinCos(u * MathF.Tau);
            var position = p + across * (c * w) + up * (s * w * strand.Thickness - c * c * w * w * 5);
            var geometric = Unit(across * (c * 0.6f) + up * s);

            // Shading follows the ellipsoid more than the lens, so that the mass reads as one smooth shape.
            var shading = Unit(Vector3.Lerp(Vector3.Lerp(Out(strand, position), up, 0.6f), geometric, s < -0.1f ? 0.1f : 0.3f));
            float under = s < -0.1f ? 0.55f : s < 0.1f ? 0.3f : 0;
            float root = 1 - Smoothstep(0, 0.12f, t);
            return Sketch.Plain(position, shading, new Vector2(c * 0.2f + strand.Seed * 0.37f, t * length * 3)) with
            {
                GeometricNormal = geometric,
                Occlusion = Math.Max(under, root * 0.8f),
                Color = Shade(float.Lerp(0.8f, 1, Smoothstep(0, 0.15f, t)) * float.Lerp(0.7f, 1, knot)),
                OutlineWidth = 0.9f * Smoothstep(0.03f, 0.3f, t),
            };
        });
    }

    /// <summary>The lock's spine: denser near the root, lying on the ellipsoid above the ears, and clear of the body below.</summary>
    static Vector3[] Path(Strand strand)
    {
        int n = strand.Segments;
        var keys = strand.Keys;
        var path = new Vector3[n + 1];
        for (int i = 0; i <= n; i++)
        {
            float t = Along(i / (float)n);
            var p = Spline(keys, t * (0.6f + 0.4f * t));
            if (strand.Axis is null)
            {
                float want = 0.955f + (strand.Lift + 0.045f) * (1 - MathF.Exp(-(p - keys[0]).Length() / 0.02f));
                p = Guide.Centre + (p - Guide.Centre) * float.Lerp(1, want / Guide.Reach(p), Smoothstep(0, 0.05f, p.Y));
            }

            path[i] = p;
        }

        if (strand.ClearsBody)
            ClearBody(path);
        return path;
    }

    static void ClearBody(Vector3[] path)
    {
        int n = path.Length - 1;
        for (int pass = 0; pass < 6; pass++)
        {
            for (int i = 1; i <= n; i++)
            {
                if (path[i].Y > -0.08f)
                    continue;

                var onBody = Guide.OnBody(path[i]);
                float distance = Anatomy.Body(onBody);
                if (distance < BodyClearance)
                    path[i] = Guide.FromBody(onBody + Gradient(Anatomy.Body, onBody) * (BodyClearance - distance));
            }

            // Smoothing the far half after each push keeps a lock that meets the shoulder from kinking there.
            if (pass < 5)
            {
                for (int i = n / 2; i < n; i++)
                    path[i] = Vector3.Lerp(path[i], (path[i - 1] + path[i + 1]) / 2, 0.3f);
            }
        }
    }

    public static Color Shade(float brightness) => new(brightness, brightness, brightness);

    static Vector3 Out(Strand strand, Vector3 p) => strand.Axis is { } axis
        ? Unit(p - axis)
        : Unit(p - new Vector3(0, Math.Min(p.Y - 0.008f, Guide.Centre.Y), Guide.Centre.Z));

    /// <summary>Where a ring lies along the lock: closer together towards the end, so that it can be rounded off.</summary>
    static float Along(float ring) => 1 - MathF.Pow(1 - ring, 1.5f);

    /// <summary>The width towards the end: narrowing, then rounded off, so that no end is a spike.</summary>
    static float Ending(float tip, float t)
    {
        float x = Math.Clamp((t - tip) / (1 - tip), 0, 1);
        return (1 - 0.55f * x * x) * MathF.Sqrt(Math.Max(1 - MathF.Pow(x, 6), 0.0004f));
    }
}
