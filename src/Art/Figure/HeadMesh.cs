using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Figure;

/// <summary>The head as a ring grid with ears, painted through the face atlas, and the brows as a strip just off the skin.</summary>
static class HeadMesh
{
    // Rings are closer where the features are, from the chin (0) to the crown (1), in millimetres.
    static readonly Curve Rings = new(0, -106, 0.07f, -102.5f, 0.2f, -84, 0.36f, -57, 0.55f, -30, 0.72f, 12, 0.85f, 65, 0.93f, 95, 0.975f, 106.5f, 1, 111);

    static readonly Curve BrowWidth = new(0, 0.7f, 0.08f, 1.9f, 0.4f, 2f, 0.68f, 1.55f, 1, 0.1f);
    static readonly Vector3[] BrowLine = [Mm(13.5f, 18, 0), Mm(27, 21.8f, 0), Mm(43, 24, 0), Mm(58, 18, 0)];

    public static Sketch Head()
    {
        var sketch = new Sketch().Surface(48, 42, (u, w) => HeadShape.At(Azimuth(u), Rings[w] / 1000), (u, w, vertex) =>
        {
            var p = vertex.Position;
            float azimuth = Azimuth(u);

            // The back of the head folds out beside the face in the atlas, where it is plain skin.
            float across = MathF.Abs(azimuth) < MathF.PI / 2 ? p.X : MathF.Sign(azimuth) * (2 * HeadShape.HalfWidth(p.Y) - MathF.Abs(p.X));
            var geometric = w < 0.01f ? -Vector3.UnitY : vertex.GeometricNormal;

            // Shading follows an ellipsoid, so that the paint, not the relief, describes the features.
            var ellipsoid = Unit((p - Mm(0, -22, -22)) * new Vector3(1.15f, 0.55f, 1));
            float own = 0.16f + 0.5f * Smoothstep(0.75f, 1, -geometric.Y) * Smoothstep(-0.08f, -0.1f, p.Y);
            return vertex with
            {
                GeometricNormal = geometric,
                Normal = Unit(Vector3.Lerp(ellipsoid, geometric, own)),
                Uv = FaceAtlas.HeadUv(Math.Clamp(across, -0.123f, 0.123f), p.Y),
                OutlineWidth = float.Lerp(1, 0.45f, Gauss(p.X, 0.03f) * Smoothstep(-0.095f, -0.08f, p.Y) * (p.Z > 0 ? 1 : 0)),
                ShadowSoftening = p.Z > 0 ? 1 : 0,
            };
        });

        foreach (float side in (ReadOnlySpan<float>)[1, -1])
            Ear(sketch, side);

        return Placed(sketch);
    }

    public static Sketch Brows()
    {
        var sketch = new Sketch();
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            sketch.Grid(20, 1, (u, w) =>
            {
                var centre = Spline(BrowLine, u);
                var on = HeadShape.Front(centre.X, centre.Y + (w * 2 - 1) * BrowWidth[u] / 1000);
                return Sketch.Plain(Mirror(on, side) + Mm(0, 0, 1), Vector3.UnitZ) with { ShadowSoftening = 1 };
            });
        }

        return Placed(sketch);
    }

    /// <summary>An ear: a flat ellipsoid whose outer face is dished into a bowl inside its rim.</summary>
    static void Ear(Sketch sketch, float side)
    {
        var (centre, radii, turn) = EarPlace(side);
        Vector3 At(float u, float w)
        {
            var d = new Vector3(MathF.Sin(w * MathF.PI) * MathF.Sin(u * MathF.Tau), MathF.Cos(w * MathF.PI), MathF.Sin(w * MathF.PI) * MathF.Cos(u * MathF.Tau));
            float outer = d.X * side;
            if (outer > 0)
                d.X = side * outer * (1 - 1.5f * outer * outer);
            return centre + Vector3.Transform(d * radii, turn);
        }

        // The grid's normals all face one way; the front of the rim tells which.
        const float Step = 0.01f;
        var rimNormal = Vector3.Cross(At(Step, 0.5f) - At(-Step, 0.5f), At(0, 0.5f + Step) - At(0, 0.5f - Step));
        float outward = Vector3.Dot(rimNormal, At(0, 0.5f) - centre) < 0 ? -1 : 1;
        sketch.Surface(12, 9, At, (_, _, vertex) => Sketch.Plain(vertex.Position, vertex.GeometricNormal * outward,
            FaceAtlas.HeadUv((0.1f + (vertex.Position.Z + 0.001f) * 1.2f * 0.256f) * side, vertex.Position.Y)));
    }

    /// <summary>Where an ear is in the head's space: its centre, its radii and its turn.</summary>
    internal static (Vector3 Centre, Vector3 Radii, Quaternion Turn) EarPlace(float side) =>
        (Mm(74 * side, -15, -1), Mm(5, 21, 12), Angles.FromEuler(-14, -28 * side, -10 * side));

    /// <summary>Moves a sketch from the head's space onto the body, drawn a little larger about the head's bone.</summary>
    internal static Sketch Placed(Sketch sketch)
    {
        var bone = Skeleton.Rest[Skeleton.Head];
        return sketch.Each(vertex => vertex with
        {
            Position = bone + (vertex.Position + HeadShape.Origin - bone) * Skeleton.HeadScale,
            Bones = BoneWeights.Only(Skeleton.Head),
        });
    }

    static float Azimuth(float u)
    {
        u = u * 2 - 1;
        return MathF.PI * (0.25f * u + 0.75f * u * u * u);
    }
}
