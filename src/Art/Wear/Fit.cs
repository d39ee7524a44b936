using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Wear;

/// <summary>Where a place of a cut lies on the body, and which way is out from it there.</summary>
delegate (Vector3 Ground, Vector3 Out) Fit(Place place);

/// <summary>The ways a cut is laid on the body: round the torso, round the hull of hips and legs, round the seat, round a leg, round an arm.</summary>
static class Fits
{
    public static readonly Fit Torso = place =>
    {
        var ground = Forms.OnTorso(place.Azimuth, place.Height / 1000);
        return (ground, Gradient(Forms.Torso, ground, 0.005f));
    };

    public static readonly Fit Hull = place =>
    {
        var ground = Forms.OnHull(place.Azimuth, place.Height / 1000);
        var along = Forms.OnHull(place.Azimuth + 2, place.Height / 1000) - Forms.OnHull(place.Azimuth - 2, place.Height / 1000);
        return (ground, Unit(Vector3.Cross(along, Vector3.UnitY)));
    };

    /// <summary>Round the hips with the cleft between the legs bridged, as the seat of trousers runs into the legs.</summary>
    public static readonly Fit Seat = place =>
    {
        var ground = Forms.OnSeat(place.Azimuth, place.Height / 1000);
        return (ground, Gradient(Underwear.Briefs, ground, 0.005f));
    };

    /// <summary>Round the hull down to a height, and below it straight down, as a skirt hangs from the hips.</summary>
    public static Fit Hang(float hip) => place =>
    {
        var (ground, outward) = Hull(place with { Height = Math.Max(place.Height, hip) });
        return (ground with { Y = place.Height / 1000 }, outward);
    };

    /// <summary>Round one leg (side +1 is the right, at +X), from its own middle.</summary>
    public static Fit Leg(float side) => place =>
    {
        var ground = Mirror(Anatomy.Leg.Surface(float.DegreesToRadians(place.Azimuth * side), place.Height / 1000), side);
        return (ground, Gradient(static point => Anatomy.Leg.Distance(OnRight(point)), ground, 0.004f));
    };

    /// <summary>Round one arm, its height measured down the arm from the shoulder.</summary>
    public static Fit Arm(float side) => place =>
    {
        var ground = Mirror(Anatomy.FromArm(Anatomy.Arm.Surface(float.DegreesToRadians(place.Azimuth * side), place.Height / 1000)), side);
        return (ground, Gradient(static point => Anatomy.Arm.Distance(Anatomy.ToArm(OnRight(point))), ground, 0.004f));
    };
}
