using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Hair;

/// <summary>The cap of hair over the scalp, from the hairline to the crown, that the locks grow from.</summary>
static class Scalp
{
    // The top row meets in one point, or the crown would be left open.
    static readonly Vector3 Crown = (HeadShape.At(0, 0.111f) + HeadShape.At(MathF.PI, 0.111f)) / 2;

    public static Sketch Cap(this Sketch sketch) => sketch.Surface(36, 8, static (u, w) =>
    {
        float azimuth = (u * 2 - 1) * 180;

        // Rows gather towards the crown, where the cap turns most sharply.
        float y = float.Lerp(Guide.Hairline[MathF.Abs(azimuth)] / 1000, 0.111f, MathF.Sin(w * MathF.PI / 2));
        var p = w < 1 ? HeadShape.At(float.DegreesToRadians(azimuth), y) : Crown;
        return p + Unit(p - Guide.Centre) * (0.0008f + 0.005f * Smoothstep(0, 0.25f, w));
    }, static (u, w, vertex) => Outward(vertex) with
    {
        Normal = Unit(Vector3.Lerp(Guide.Normal(vertex.Position), Outward(vertex).GeometricNormal, 0.2f)),
        Uv = new Vector2(u * 6, w * 0.3f),
        Occlusion = 0.35f,
        Color = Locks.Shade(0.9f),
        OutlineWidth = 0.5f,
    });

    static Vertex Outward(Vertex vertex) => Vector3.Dot(vertex.GeometricNormal, vertex.Position - Guide.Centre) < 0
        ? vertex with { GeometricNormal = -vertex.GeometricNormal }
        : vertex;
}
