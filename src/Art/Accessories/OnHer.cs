using Velmora.Art.Figure;
using Velmora.Art.Hair;
using static Velmora.Art.Figure.Shape;
using Curve = Velmora.Art.Figure.Curve;

namespace Velmora.Art.Accessories;

/// <summary>Where things lie on the figure at rest, in metres: on her head and its hair, round her neck, and in the standing pose.</summary>
static class OnHer
{
    /// <summary>How far the fullest hairstyles stand out over the head's ellipsoid, by polar angle from the crown in degrees.</summary>
    static readonly Curve HairReach = new(0, 1.16f, 30, 1.19f, 50, 1.215f, 75, 1.22f, 95, 1.255f);

    static readonly Lazy<Transform[]> Standing = new(static () =>
    {
        var bones = Skeleton.Make(new SceneObject("Stance").Transform);
        Contrapposto.ApplyTo(bones);
        return bones;
    });

    /// <summary>A point of the head's own space (millimetres, origin between the eyes) on the body.</summary>
    public static Vector3 Head(float x, float y, float z) => Guide.OnBody(Mm(x, y, z));

    /// <summary>A point of the unit sphere about the hair's guide, stretched onto the guide ellipsoid, on the body.</summary>
    public static Vector3 Guided(Vector3 onSphere) => Guide.OnBody(Guide.Centre + onSphere * Guide.Radii);

    /// <summary>The normal at a point of <see cref="Guided"/>, given the normal on the sphere.</summary>
    public static Vector3 GuidedNormal(Vector3 normal) => Unit(normal / Guide.Radii);

    /// <summary>How far out, over the guide ellipsoid, a band must lie to pass over every hairstyle at a polar angle.</summary>
    public static float OverHair(float polar) => HairReach[polar];

    /// <summary>The surface of the trunk and neck where a ray from inside leaves it, pushed out along its normal.</summary>
    public static Vector3 OnTrunk(Vector3 from, Vector3 way, float offset)
    {
        var ground = Probe.LastInside(static point => Anatomy.Trunk(point), from, Unit(way), 0.3f, 22);
        return ground + Gradient(static point => Anatomy.Trunk(point), ground, 0.003f) * offset;
    }

    /// <summary>Which way is out of the trunk and neck at a point near their surface.</summary>
    public static Vector3 Outward(Vector3 point) => Gradient(static point => Anatomy.Trunk(point), point, 0.003f);

    /// <summary>The point on the front of the trunk in the middle at a height, some way off the skin.</summary>
    public static Vector3 Centre(float height, float offset) => OnTrunk(new Vector3(0, height, 0), Vector3.UnitZ, offset);

    /// <summary>A point round the neck at a height and angle from the front (radians), some way off the skin.</summary>
    public static Vector3 RoundNeck(float height, float azimuth, float offset) =>
        OnTrunk(new Vector3(0, height, -0.014f), new Vector3(MathF.Sin(azimuth), 0, MathF.Cos(azimuth)), offset);

    /// <summary>
    /// Where a point given in the standing pose, relative to a bone, lies at rest: pieces held in a hand are drawn as they
    /// hang in the pose, and carried back to rest with the bone.
    /// </summary>
    public static Vector3 FromStance(int bone, Vector3 posed)
    {
        var turn = Standing.Value[bone];
        return Skeleton.Rest[bone] + Vector3.Transform(posed - turn.Position, Quaternion.Inverse(turn.Rotation));
    }

    public static Vector3 NormalFromStance(int bone, Vector3 normal) =>
        Vector3.Transform(normal, Quaternion.Inverse(Standing.Value[bone].Rotation));

    /// <summary>Where a bone is in the standing pose.</summary>
    public static Vector3 InStance(int bone) => Standing.Value[bone].Position;
}
