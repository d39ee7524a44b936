using Velmora.Art.Accessories;
using Velmora.Art.Figure;

namespace Velmora.Art.Workshop;

/// <summary>The rounded shapes that the workshop is made of: cushioned boxes, drums and rings.</summary>
static class Soft
{
    /// <summary>A box with rounded edges and corners, centred on the origin; the smaller the roundness, the squarer.</summary>
    public static Sketch Box(this Sketch sketch, Vector3 centre, Vector3 size, float roundness = 0.3f, int sides = 28, int rings = 14)
    {
        var half = size / 2;
        return sketch.Grid(sides, rings, (u, w) =>
        {
            var (sinW, cosW) = MathF.SinCos(w * MathF.PI);
            var (sinU, cosU) = MathF.SinCos(u * MathF.Tau);
            var round = new Vector3(sinW * cosU, cosW, sinW * sinU);
            var square = new Vector3(Bend(round.X, roundness), Bend(round.Y, roundness), Bend(round.Z, roundness));
            var normal = new Vector3(Bend(round.X, 2 - roundness), Bend(round.Y, 2 - roundness), Bend(round.Z, 2 - roundness)) / half;
            return Sketch.Plain(centre + square * half, Shape.Unit(normal), new Vector2(u, w));
        });
    }

    /// <summary>A flat drum standing on the origin, with softly rounded rims.</summary>
    public static Sketch Drum(this Sketch sketch, Vector3 bottom, float radius, float height, float rim = 0.006f) =>
        sketch.Lathe(Craft.Through(
                new(0.0005f, 0), new(radius - rim, 0.0002f), new(radius, rim), new(radius, height - rim), new(radius - rim, height - 0.0002f),
                new(0.0005f, height)),
            48, 10, bottom, Quaternion.Identity, Vector3.One);

    /// <summary>A ring lying flat about a centre.</summary>
    public static Sketch Ring(this Sketch sketch, Vector3 centre, float radius, float thickness) =>
        sketch.Wire(t => centre + new Vector3(MathF.Cos(t * MathF.Tau), 0, MathF.Sin(t * MathF.Tau)) * radius, thickness, 64, 10, Vector3.UnitY);

    public static Mesh ToMesh(this Sketch sketch, string name) => new(name, [.. sketch.Vertices], [.. sketch.Triangles]);

    static float Bend(float value, float power) => MathF.Sign(value) * MathF.Pow(MathF.Abs(value), power);
}
