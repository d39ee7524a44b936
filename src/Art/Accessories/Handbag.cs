using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Accessories;

/// <summary>
/// A quilted handbag hooked over her right forearm, drawn with the arm on her hip: a soft box stitched in diamonds, a flap
/// with a gold clasp, and a gold chain handle looped over the arm, from which it hangs and swings however the arm is held.
/// </summary>
static class Handbag
{
    public static int Bone => Skeleton.Of(1, Skeleton.Bone.Forearm);

    const float Wide = 0.1f, High = 0.068f, Deep = 0.032f;

    /// <summary>How far apart the quilting's diamonds are, in metres.</summary>
    const float Diamond = 0.03f;

    public static Work Make()
    {
        var (elbow, wrist) = (OnHer.InStance(Bone), OnHer.InStance(Skeleton.Of(1, Skeleton.Bone.ForearmTwist)));
        var hook = Vector3.Lerp(elbow, wrist, 0.45f);
        var work = new Work(Materials.Satin with { Gloss = 0.22f, Dyed = true }) { Pattern = Quilting.Make(), Swings = (hook, -Vector3.UnitY) };
        var gold = work.Also(Materials.Gold);
        var facing = Unit((wrist - elbow) with { Y = 0 });
        var across = Unit(Vector3.Cross(Vector3.UnitY, facing));
        var top = hook - Vector3.UnitY * 0.115f;
        var middle = top - Vector3.UnitY * High;
        Vector3 Box(float x, float y, float z) => middle + across * x + Vector3.UnitY * y + facing * z;

        work.Main.Surface(28, 12, (u, w) =>
        {
            var (sinU, cosU) = MathF.SinCos(u * MathF.Tau);
            var (sinW, cosW) = MathF.SinCos((w - 0.5f) * MathF.PI);
            return Box(Wide * Rounded(cosW * cosU), High * Rounded(sinW), Deep * Rounded(cosW * sinU));
        }, (u, w, vertex) =>
        {
            var local = vertex.Position - middle;
            float x = Vector3.Dot(local, across) / Wide, y = Vector3.Dot(local, Vector3.UnitY) / High;
            var normal = Vector3.Dot(vertex.Normal, local) < 0 ? -vertex.Normal : vertex.Normal;
            // The quilting is laid flat on each face: across the front and back, and through the depth on the ends.
            float side = Vector3.Dot(normal, across), through = Vector3.Dot(local, facing);
            var flat = MathF.Abs(side) > 0.7f ? new Vector2(through * MathF.Sign(side), y * High) : new Vector2(x * Wide * MathF.Sign(through), y * High);
            return vertex with { Normal = normal, GeometricNormal = normal, Uv = flat / Diamond };
        });

        // The flap falls over the upper front from the top edge, just proud of the bag, with the clasp at its point.
        Vector3 Flap(Vector2 p, float depth)
        {
            float y = 0.96f - 0.55f * (1 - p.Y), x = p.X * 0.97f;
            float front = MathF.Pow(Math.Max(0, 1 - MathF.Pow(MathF.Abs(x), Square) - MathF.Pow(y, Square)), 1 / Square);
            return Box(x * Wide, y * High, Deep * front + 0.0035f + depth);
        }

        var flap = Craft.Closed([new(-1, 1), new(-1, 0.6f), new(-0.55f, 0.16f), new(0, 0), new(0.55f, 0.16f), new(1, 0.6f), new(1, 1), new(0, 1.02f)]);
        work.Main.Plate(flap, new Vector2(0, 0.55f), 0.003f, Flap, 28, 1, static (_, _, vertex) => vertex with { Uv = new Vector2(0.25f, 0) });
        gold.Bead(Flap(new Vector2(0, 0.06f), 0.003f), new Vector3(0.009f, 0.007f, 0.003f), Craft.Basis(across, Vector3.UnitY, facing), 8, 4);

        var (left, right) = (Box(-Wide * 0.62f, High * 0.98f, 0), Box(Wide * 0.62f, High * 0.98f, 0));
        Vector3[] handle = [left, left + Vector3.UnitY * 0.06f - across * 0.01f, hook + Vector3.UnitY * 0.039f, right + Vector3.UnitY * 0.06f + across * 0.01f, right];
        gold.Chain(t => Spline(handle, t), 0.0024f, 0.3f, 32, sides: 4);
        return work;
    }

    // The bag is a superellipsoid: |x|^Square + |y|^Square + |z|^Square = 1, in its half-sizes.
    const float Square = 2 / 0.35f;

    /// <summary>The bag's profile: a sine pressed towards a square.</summary>
    static float Rounded(float x) => MathF.Sign(x) * MathF.Pow(MathF.Abs(x), 0.35f);
}
