/*
 * Builds the shapes worn on the head as sketches in the body's rest space, which Accessory.Cut
 * later joins into one mesh and recentres. Each public method is the draw function of one row in
 * Designs and returns a new Work, whose main sketch takes the shop's colours. The headband and
 * flower crown ask OnHer for the hair's reach in each direction and follow it, while the beret and
 * sun hat turn fixed profiles about a tipped axis. Higher side and step counts add triangles, and
 * each piece has a budget of 1,100.
 */
using Velmora.Art.Figure;
using Velmora.Art.Hair;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Accessories;

/// <summary>
/// The head pieces, drawn over the fullest hair: a padded satin headband with a bow, a soft wool beret worn back on the head, a crown of
/// flowers and a wide straw hat with a ribbon.
/// </summary>
static class HeadPieces
{
    static Vector3 Centre => Guide.OnBody(Guide.Centre);
    static Vector3 Stretch => Guide.Radii * Skeleton.HeadScale;

    /// <summary>A point of a shape turned about an axis, given on the unit sphere about the hair's guide, on the body.</summary>
    static Vector3 Turned(Quaternion turn, float radius, float height, float t)
    {
        var (sin, cos) = MathF.SinCos(t * MathF.Tau);
        // Turns before stretching, in the same order as Craft.Lathe, so that a wire drawn through
        // these points meets the edge of a lathed shape given the same turn, Centre and Stretch.
        return Centre + Vector3.Transform(new Vector3(cos * radius, height, sin * radius), turn) * Stretch;
    }

    public static Work Headband()
    {
        var work = new Work(Materials.Satin);

        // The band is tipped forward of the crown, and sweeps down to behind the ears; its sizes are on the unit sphere.
        const float Tilt = 32, Sweep = 94, Thick = 0.032f, Wide = 0.075f;
        var (sinT, cosT) = MathF.SinCos(float.DegreesToRadians(Tilt));
        // Lies at right angles to Way at every angle, so it carries the band's width while Way
        // carries its thickness. Way(0) is the band's top, tipped 32 degrees from +Y towards +Z.
        var side = new Vector3(0, -sinT, cosT);
        Vector3 Way(float degrees) => new(MathF.Sin(float.DegreesToRadians(degrees)), MathF.Cos(float.DegreesToRadians(degrees)) * cosT,
            MathF.Cos(float.DegreesToRadians(degrees)) * sinT);
        // The hair's reach is looked up by the angle from straight up, so way must be a unit
        // vector. Adding 0.9 of Thick leaves the full band's inner face 0.1 of Thick inside that
        // reach, sunk in rather than floating.
        float Reach(Vector3 way) => OnHer.OverHair(float.RadiansToDegrees(MathF.Acos(way.Y))) + Thick * 0.9f;

        work.Main.Grid(8, 48, (u, w) =>
        {
            var way = Way(float.Lerp(-Sweep, Sweep, w));
            // Shrinks the section to 35% at both tips, back to full size 5% of the way in.
            float ends = 0.35f + 0.65f * Smoothstep(0, 0.05f, w) * Smoothstep(1, 0.95f, w);
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            // The power squares off the oval section: at 45 degrees, 0.707 becomes about 0.785.
            // The sign is handled apart because a negative number raised to a fractional power is
            // NaN.
            float c = MathF.Sign(cos) * MathF.Pow(MathF.Abs(cos), 0.7f), s = MathF.Sign(sin) * MathF.Pow(MathF.Abs(sin), 0.7f);
            var onSphere = way * (Reach(way) + Thick * ends * c) + side * (Wide * ends * s);
            var normal = way * (cos / Thick) + side * (sin / Wide);
            return Sketch.Plain(OnHer.Guided(onSphere), OnHer.GuidedNormal(normal)) with { Occlusion = 0.25f * Gauss(cos + 1, 0.4f) };
        });

        // The bow sits over her left temple, its loops along the band.
        var at = Way(-52);
        // The band's outer face lies at Reach + Thick, so this puts the knot 0.4 of Thick beyond
        // it.
        var centre = OnHer.Guided(at * (Reach(at) + Thick * 1.4f));
        var along = Unit(OnHer.Guided(Way(-50)) - OnHer.Guided(Way(-54)));
        var outward = OnHer.GuidedNormal(at);
        Bow(work.Main, centre, along, outward, 0.024f);
        return work;
    }

    public static Work Beret()
    {
        var work = new Work(Materials.Matte);
        var axis = Unit(new Vector3(0.02f, 1, -0.2f));
        var turn = Craft.Upright(axis);
        // Runs from the rim out round the bulge and in to radius 0, which closes the top; this
        // direction keeps the outside on the right, as Lathe needs.
        var crown = Craft.Through(new(1.1f, 0.54f), new(1.34f, 0.6f), new(1.54f, 0.78f), new(1.54f, 1.05f), new(1.28f, 1.38f),
            new(0.72f, 1.6f), new(0, 1.67f));
        work.Main.Lathe(crown, 32, 11, Centre, turn, Stretch, static (_, w, vertex) => vertex with { Occlusion = 0.3f * Smoothstep(0.15f, 0, w) });
        work.Main.Wire(t => Turned(turn, 1.115f, 0.54f, t), 0.0045f, 32, 5, loopUp: axis);
        work.Main.Bead(Centre + Vector3.Transform(new Vector3(0, 1.7f, 0), turn) * Stretch, new Vector3(0.005f, 0.008f, 0.005f), turn, 6, 4);
        return work;
    }

    public static Work FlowerCrown()
    {
        var work = new Work(Materials.Satin with { Gloss = 0.15f });
        var hearts = work.Also(Materials.Gold);
        var leaves = work.Also(Materials.Leaf);
        var axis = Unit(new Vector3(0, 1, -0.42f));
        var turn = Craft.Upright(axis);
        // Degrees between the ring and its axis. The axis leans back about 23 degrees, so the ring
        // passes about 45 degrees from straight up in front and about 91 behind.
        const float Cone = 68;
        Vector3 Way(float around)
        {
            var (sin, cos) = MathF.SinCos(around);
            var (sinC, cosC) = MathF.SinCos(float.DegreesToRadians(Cone));
            return Vector3.Transform(new Vector3(sinC * sin, cosC, sinC * cos), turn);
        }

        Vector3 At(float around, float lift)
        {
            var way = Way(around);
            return OnHer.Guided(way * (OnHer.OverHair(float.RadiansToDegrees(MathF.Acos(way.Y))) + lift));
        }

        leaves.Wire(t => At(t * MathF.Tau, 0.015f), 0.0019f, 24, 3, loopUp: Vector3.Transform(Vector3.UnitY, turn));
        const int Flowers = 9;
        for (int i = 0; i < Flowers; i++)
        {
            // The half step leaves the front centre clear, between flowers at 20 and 340 degrees;
            // both have even indices, so both are full size.
            float around = (i + 0.5f) * MathF.Tau / Flowers, size = i % 2 == 0 ? 1 : 0.78f;
            var centre = At(around, 0.05f * size);
            var outward = Unit(centre - At(around, 0));
            var along = Unit(At(around + 0.01f, 0.03f) - At(around - 0.01f, 0.03f));
            Flower(work.Main, hearts, centre, outward, along, 0.0145f * size, i * 1.3f);
            for (int k = -1; k <= 1; k += 2)
            {
                // Leaves sit 16.8 degrees either side of their flower, so those of neighbouring
                // flowers, 40 degrees apart, stop 6.4 degrees short of each other.
                float leafAt = around + k * MathF.Tau / Flowers * 0.42f;
                var leaf = At(leafAt, 0.022f);
                var leafAlong = Unit(At(leafAt + k * 0.01f, 0.022f) - leaf);
                leaves.Bead(leaf, Mm(12, 2, 5), Craft.Along(leafAlong, outward), 4, 2);
            }
        }

        return work;
    }

    public static Work SunHat()
    {
        var work = new Work(Materials.Matte with { Dyed = true }) { Pattern = Straw.Make() };
        var band = work.Also(Materials.Ribbon);
        var axis = Unit(new Vector3(0, 1, -0.14f));
        var turn = Craft.Upright(axis);
        // Goes out along the brim's underside, round its edge and back over the top before
        // climbing the crown, so the brim has two faces.
        var hat = Craft.Through(new(1.12f, 0.58f), new(1.7f, 0.56f), new(2.4f, 0.44f), new(2.84f, 0.3f), new(2.84f, 0.34f),
            new(2.35f, 0.51f), new(1.65f, 0.67f), new(1.24f, 0.74f), new(1.27f, 0.95f), new(1.22f, 1.25f),
            new(1.02f, 1.52f), new(0.54f, 1.65f), new(0, 1.67f));
        // The 11 given to FoldedAt must match Lathe's step count, or no ring need land on the
        // fold.
        work.Main.Lathe(FoldedAt(hat, 11), 28, 11, Centre, turn, Stretch, static (u, w, vertex) => vertex with { Uv = new Vector2(u * 36, w * 22) });

        // The brim is finished with a rolled edge.
        work.Main.Wire(t => Turned(turn, 2.845f, 0.32f, t), 0.0042f, 28, 5, loopUp: axis);
        var ribbon = Craft.Through(new(1.245f, 0.73f), new(1.262f, 0.85f), new(1.27f, 0.94f));
        band.Lathe(ribbon, 28, 1, Centre, turn, Stretch * 1.01f);
        // The radius, √(1.16² + 0.5²) ≈ 1.26 at height 0.84, matches the ribbon's profile, and
        // 1.02 sets the knot just outside the ribbon's 1.01.
        var knot = Centre + Vector3.Transform(new Vector3(-1.16f, 0.84f, -0.5f), turn) * Stretch * 1.02f;
        var outward = Unit(Vector3.Transform(new Vector3(-1, 0, -0.43f), turn));
        Bow(band, knot, Unit(Vector3.Cross(axis, outward)), outward, 0.03f);
        return work;
    }

    /// <summary>A profile retimed so that, drawn in so many steps, a step falls on its widest point, where a brim folds back.</summary>
    static Func<float, Vector2> FoldedAt(Func<float, Vector2> profile, int steps)
    {
        float fold = Enumerable.Range(0, 1001).Select(static i => i / 1000f).MaxBy(t => profile(t).X);
        float step = MathF.Round(fold * steps) / steps;
        // With 11 steps, a fold at 0.33 rounds to step 4/11, so w = 4/11 gives profile(0.33) and
        // both sides are stretched to fit. The fold must not round to the last step, where w = 1
        // would divide zero by zero.
        return w => profile(w < step ? w / step * fold : fold + (w - step) / (1 - step) * (1 - fold));
    }

    /// <summary>A ribbon bow of a span: two loops along a direction, a knot, and two tails falling from it.</summary>
    static void Bow(Sketch sketch, Vector3 centre, Vector3 along, Vector3 outward, float span)
    {
        var up = Unit(Vector3.Cross(outward, along));
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            var loop = Unit(along * side + up * 0.35f);
            // Y and Z both change sign with the side: Y stays upward on both loops, and the basis
            // stays right-handed, as a rotation must be.
            sketch.Bead(centre + loop * span * 0.5f, new Vector3(span * 0.5f, span * 0.3f, span * 0.13f), Craft.Basis(loop, Unit(Vector3.Cross(outward, loop)) * side, outward * side), 6, 4);
            var tail = Unit(along * side * 0.45f - up);
            sketch.Bead(centre + tail * span * 0.45f - outward * span * 0.06f, new Vector3(span * 0.45f, span * 0.14f, span * 0.06f),
                Craft.Basis(tail, Unit(Vector3.Cross(outward, tail)) * side, outward * side), 5, 3);
        }

        sketch.Bead(centre + outward * span * 0.06f, new Vector3(span * 0.17f, span * 0.2f, span * 0.15f), Craft.Basis(along, up, outward), 5, 3);
    }

    /// <summary>A flower of five petals round a heart, facing outward.</summary>
    static void Flower(Sketch petals, Sketch hearts, Vector3 centre, Vector3 outward, Vector3 along, float radius, float twist)
    {
        var across = Unit(Vector3.Cross(outward, along));
        for (int k = 0; k < 5; k++)
        {
            var (sin, cos) = MathF.SinCos(twist + k * MathF.Tau / 5);
            var way = along * cos + across * sin;
            // The offset equals the petal's half-length, so petals meet at the middle and reach
            // 1.24 times the radius. They sit back by 0.12 of it, leaving the heart proud.
            petals.Bead(centre + way * radius * 0.62f - outward * radius * 0.12f, new Vector3(radius * 0.62f, radius * 0.48f, radius * 0.16f),
                Craft.Basis(way, Vector3.Cross(outward, way), outward), 4, 3);
        }

        hearts.Bead(centre + outward * radius * 0.12f, new Vector3(radius * 0.3f), Quaternion.Identity, 4, 2);
    }
}
