/*
 * Builds gathered hair out of locks, adding to the sketch passed in and returning it so that calls
 * chain. A braid turns one spine into three weaving key paths and draws each as a lock; a bun
 * draws its ball, then locks just outside it. A braid leaves Axis unset, so Locks draws its upper
 * part onto the head's ellipsoid, while a bun sets its own centre and keeps its shape.
 */
using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Hair;

/// <summary>Hair gathered up: three strands plaited down a path, and a bun wound round a ball.</summary>
static class Plaits
{
    /// <summary>A three-strand braid along a path in the head's space, of a half-width in millimetres, one cross every 28.</summary>
    public static Sketch Braid(this Sketch sketch, Vector3[] spine, float width, float length, int segments, bool clearsBody)
    {
        // A key about every 9 mm gives six to each 56 mm wave. The length must be at least 9, or t
        // becomes 0 / 0.
        int keys = (int)(length / 9);
        for (int k = 0; k < 3; k++)
        {
            var points = new Vector3[keys + 1];
            for (int j = 0; j <= keys; j++)
            {
                float t = j / (float)keys;
                var at = Spline(spine, t);
                // Clamped, the difference turns one-sided at the ends, where the direction would
                // otherwise reach past the spine.
                var along = Unit(Spline(spine, Math.Min(t + 0.01f, 1)) - Spline(spine, Math.Max(t - 0.01f, 0)));
                var across = Unit(Vector3.Cross(along, (at - Guide.Centre) with { Y = 0 }));
                var outward = Vector3.Cross(along, across);
                // Sideways swings once while in and out swings twice, a figure of eight, with the
                // strands a third of a wave apart. At 14 mm strand 0 is a quarter wave along:
                // furthest to the side, with no outward offset.
                float phase = t * length / 56 * MathF.Tau + k * MathF.Tau / 3, narrow = float.Lerp(1, 0.55f, t * t);
                points[j] = at + (across * (MathF.Sin(phase) * 0.7f) + outward * (MathF.Sin(2 * phase) * 0.25f)) * (width / 1000 * narrow);
            }

            sketch.Lock(new Strand(points, width * 0.62f, segments)
            {
                Seed = k,
                Root = 1,
                Thickness = 0.6f,
                Tip = 0.9f,
                ClearsBody = clearsBody,
                Swell = t => float.Lerp(1, 0.55f, t * t),
            });
        }

        return sketch;
    }

    /// <summary>A bun: a ball of hair, turned, with locks wound round it from beneath.</summary>
    public static Sketch Bun(this Sketch sketch, Vector3 centre, Vector3 radii, Quaternion turn, int locks, float width)
    {
        sketch.Surface(12, 8, (u, w) => centre + Vector3.Transform(Guide.Direction(u * 360, w * 180) * radii, turn), (_, _, vertex) =>
        {
            var outward = Unit(vertex.Position - centre);
            return vertex with
            {
                GeometricNormal = outward,
                Normal = outward,
                Uv = vertex.Uv * new Vector2(4, 1),
                Occlusion = 0.3f,
                Color = Locks.Shade(0.9f),
            };
        });
        for (int i = 0; i < locks; i++)
        {
            float start = i * 360f / locks;
            // Six keys go from 150 degrees to 8 while turning 5 * 26 = 130 about the bun. Scaling
            // comes before the turn, so the radii are along the bun's own axes.
            var keys = Enumerable.Range(0, 6)
                .Select(j => centre + Vector3.Transform(Guide.Direction(start + j * 26, float.Lerp(150, 8, j / 5f)) * radii * 1.16f, turn))
                .ToArray();
            sketch.Lock(new Strand(keys, width, 10) { Seed = i, Root = 0.7f, Thickness = 0.35f, Axis = centre });
        }

        return sketch;
    }
}
