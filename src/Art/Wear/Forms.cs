using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Wear;

/// <summary>Where cloth lies on the body: level rays cast onto the armless torso and the seat, round the legs, and round their hull.</summary>
static class Forms
{
    /// <summary>The trunk with the bust blend widened, as cloth bridges the cleft.</summary>
    public static float Torso(Vector3 point) => Anatomy.Trunk(point, 0.04f);

    /// <summary>The last point inside the torso on a level ray out from its middle, at an angle in degrees.</summary>
    public static Vector3 OnTorso(float azimuth, float y) => Cast(Torso, azimuth, y);

    /// <summary>The last point inside the hips with the legs' cleft bridged, on a level ray out from the middle.</summary>
    public static Vector3 OnSeat(float azimuth, float y) => Cast(Underwear.Briefs, azimuth, y);

    static Vector3 Cast(Func<Vector3, float> form, float azimuth, float y)
    {
        var from = new Vector3(0, y, Anatomy.Torso.At(Math.Max(y, Anatomy.Torso.Bottom)).Z * 0.5f);
        return Probe.LastInside(form, from, Level(azimuth), reach: 0.26f, steps: 16);
    }

    /// <summary>
    /// The point at an angle on the convex hull of the hips and both legs at a height, as a skirt or the seat of trousers
    /// spans the gap between them; the smooth joins of the body are allowed for by a margin.
    /// </summary>
    public static Vector3 OnHull(float azimuth, float y)
    {
        const float Margin = 0.005f;
        var centre = new Vector2(0, Anatomy.Torso.At(Math.Max(y, Anatomy.Torso.Bottom)).Z);
        var way = Level(azimuth);
        var ray = new Vector2(way.X, way.Z);
        float reach = float.MaxValue;
        for (int i = 0; i < 96; i++)
        {
            float angle = i * MathF.Tau / 96;
            var normal = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
            float facing = Vector2.Dot(ray, normal);
            if (facing > 0.05f)
                reach = Math.Min(reach, (Support(normal, y) - Vector2.Dot(centre, normal) + Margin) / facing);
        }

        return new Vector3(centre.X + ray.X * reach, y, centre.Y + ray.Y * reach);
    }

    /// <summary>How far the sections at a height reach in a level direction.</summary>
    static float Support(Vector2 normal, float y)
    {
        float most = float.MinValue;
        if (y >= Anatomy.Torso.Bottom)
            most = Ellipse(Anatomy.Torso.At(y), normal, 1);
        if (y <= Anatomy.Leg.Top)
        {
            var leg = Anatomy.Leg.At(y);
            most = Math.Max(most, Math.Max(Ellipse(leg, normal, 1), Ellipse(leg, normal, -1)));
        }

        return most;
    }

    static float Ellipse(Vector4 section, Vector2 normal, float side) =>
        section.X * side * normal.X + section.Z * normal.Y + MathF.Sqrt(MathF.Pow(section.Y * normal.X, 2) + MathF.Pow(section.W * normal.Y, 2));

    public static Vector3 Level(float azimuth)
    {
        float radians = float.DegreesToRadians(azimuth);
        return new Vector3(MathF.Sin(radians), 0, MathF.Cos(radians));
    }

    /// <summary>The outward direction of a surface of the body near a point, or level from its middle where there is none.</summary>
    public static Vector3 Outward(Func<Vector3, float> form, Vector3 point) => Gradient(form, point, 0.005f);
}
