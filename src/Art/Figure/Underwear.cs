using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Figure;

/// <summary>
/// The opaque high-waisted briefs and plain band that are part of the body, so that she is dressed whatever else is hidden:
/// grids in (angle, height) cast out onto the body and lifted off it. The band is a part of its own, which a brassiere hides.
/// </summary>
static class Underwear
{
    const float Lift = 0.0022f;

    // The leg line by angle from the front, in degrees and millimetres: low at the middle, cut high over the hip.
    static readonly Curve LegLine = new(0, 898, 12, 903, 32, 932, 65, 982, 95, 1002, 125, 968, 155, 918, 180, 905);
    static readonly Curve Waist = new(0, 1168, 90, 1160, 180, 1172);

    // The band's top: over the bust in front, lower under the arms and at the back.
    static readonly Curve BandTop = new(0, 1372, 40, 1392, 70, 1378, 100, 1350, 180, 1322);
    const float BandHem = 1240;

    public static (Sketch Briefs, Sketch Band) Make() => (
        new Sketch().Grid(52, 10, (u, w) => On(Briefs, u, w, d => LegLine[d], d => Waist[d])),
        new Sketch().Grid(52, 8, (u, w) => On(Band, u, w, _ => BandHem, d => BandTop[d])));

    /// <summary>
    /// Whether a point of bare skin lies well under the briefs, and need not be drawn. The skin under the band is kept,
    /// to be shown when a brassiere takes the band's place.
    /// </summary>
    public static bool Covers(Vector3 point)
    {
        float degrees = MathF.Abs(float.RadiansToDegrees(Azimuth(point)));
        float mm = point.Y * 1000;
        return mm > LegLine[degrees] + 7 && mm < Waist[degrees] - 7 && MathF.Abs(Anatomy.Hips(point)) < 0.004f;
    }

    /// <summary>
    /// How far a point lies outside the body dressed in its underwear, which swells over the body where it bridges the clefts.
    /// </summary>
    public static float Worn(Vector3 point)
    {
        float d = Anatomy.Body(point);
        if (point.Y is > 0.86f and < 1.19f)
            d = Math.Min(d, Briefs(point) - Lift);
        if (point.Y is > 1.23f and < 1.40f)
            d = Math.Min(d, Band(point) - Lift);
        return d;
    }

    /// <summary>The hips with the cleft between the legs filled, as the briefs and the seat of trousers bridge it.</summary>
    public static float Briefs(Vector3 point) => SmoothMin(Anatomy.Trunk(point), Anatomy.Leg.Distance(OnRight(point)), 0.055f);

    /// <summary>Fills the cleft between the breasts, as a band stretched across them would.</summary>
    static float Band(Vector3 point) =>
        SmoothMin(Anatomy.Trunk(point, 0.04f), Cone(point, Mm(-50, 1318, 72), Mm(50, 1318, 72), 0.044f, 0.044f), 0.03f);

    /// <summary>A vertex of a grid between two edges given in millimetres by angle; its UVs are millimetres from each edge.</summary>
    static Vertex On(Func<Vector3, float> body, float u, float w, Func<float, float> bottom, Func<float, float> top)
    {
        float degrees = MathF.Abs(u * 360 - 180);
        var (low, high) = (bottom(degrees), top(degrees));
        float mm = float.Lerp(low, high, w);
        var surface = Cast(body, (u * 2 - 1) * MathF.PI, mm / 1000);
        var normal = Gradient(body, surface, 0.005f);
        var uv = new Vector2(mm - low, high - mm) / 24;
        return Sketch.Plain(surface + normal * Lift, normal, uv) with { Bones = SkinWeights.At(surface) };
    }

    /// <summary>The last point inside the body on a level ray out from the trunk's middle.</summary>
    static Vector3 Cast(Func<Vector3, float> body, float azimuth, float y)
    {
        var way = new Vector3(MathF.Sin(azimuth), 0, MathF.Cos(azimuth));
        var from = new Vector3(0, y, Anatomy.Torso.At(y).Z * 0.5f);
        return Probe.LastInside(body, from, way, reach: 0.24f, steps: 15);
    }

    static float Azimuth(Vector3 point) => MathF.Atan2(point.X, point.Z - Anatomy.Torso.At(point.Y).Z * 0.5f);
}
