using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;
using Curve = Velmora.Art.Figure.Curve;

namespace Velmora.Art.Hair;

/// <summary>
/// The ellipsoid that hair is laid on, in the head's space (metres, origin between the eyes), and the way from there onto the
/// body. Angles are in degrees: azimuth from the front towards +X, and polar from the crown.
/// </summary>
static class Guide
{
    public static readonly Vector3 Centre = Mm(0, 18, -8);
    public static readonly Vector3 Radii = Mm(83, 101, 99);

    // How high the hairline stands round the head, by azimuth from the front, in millimetres.
    public static readonly Curve Hairline = new(0, 69, 25, 66, 48, 48, 66, 18, 78, -8, 90, 4, 104, -8, 125, -48, 180, -72);

    public static Vector3 Direction(float azimuth, float polar)
    {
        var (sinA, cosA) = MathF.SinCos(float.DegreesToRadians(azimuth));
        var (sinP, cosP) = MathF.SinCos(float.DegreesToRadians(polar));
        return new Vector3(sinP * sinA, cosP, sinP * cosA);
    }

    /// <summary>The point on the ellipsoid at an azimuth and polar angle, lifted off it by some millimetres.</summary>
    public static Vector3 At(float azimuth, float polar, float lift = 0) => Centre + Direction(azimuth, polar) * (Radii + new Vector3(lift / 1000));

    /// <summary>How far a point lies out on the ellipsoid: 1 on it.</summary>
    public static float Reach(Vector3 point) => ((point - Centre) / Radii).Length();

    /// <summary>The ellipsoid's outward normal nearest a point.</summary>
    public static Vector3 Normal(Vector3 point) => Unit((point - Centre) / (Radii * Radii));

    /// <summary>The azimuth of a point round the head's upright axis, from −180 to 180.</summary>
    public static float Azimuth(Vector3 point) => float.RadiansToDegrees(MathF.Atan2(point.X - Centre.X, point.Z - Centre.Z));

    /// <summary>Where a point of the head's space lies on the body at rest, drawn larger about the head's bone as the head is.</summary>
    public static Vector3 OnBody(Vector3 point)
    {
        var bone = Skeleton.Rest[Skeleton.Head];
        return bone + (point + HeadShape.Origin - bone) * Skeleton.HeadScale;
    }

    public static Vector3 FromBody(Vector3 point)
    {
        var bone = Skeleton.Rest[Skeleton.Head];
        return bone + (point - bone) / Skeleton.HeadScale - HeadShape.Origin;
    }
}
