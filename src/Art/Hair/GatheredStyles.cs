/*
 * Draws gathered styles in the head's space by running locks over the guide ellipsoid to a
 * gathering point, then adding the bun or braid there. The top knot and space buns share UpSwept,
 * which asks a function for the gathering point at each azimuth, so one routine serves a single
 * knot or one bun a side. The side braid lays its own locks, since they all travel round the head
 * to one nape.
 */
using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Hair;

/// <summary>The styles drawn up off the neck: a top knot, two space buns, and a braid over one shoulder.</summary>
static class GatheredStyles
{
    static readonly Vector3 Knot = Mm(0, 138, -36);

    public static Sketch TopKnot() => new Sketch().Cap()
        .UpSwept(_ => Knot + Mm(0, -26, 6), 0.16f)
        .Bun(Knot, Mm(40, 33, 40), Angles.FromEuler(-24, 0, 0), 9, 17)
        .Tendrils();

    public static Sketch SpaceBuns()
    {
        // The sign of the azimuth picks the bun on the lock's own side, so zero must not be
        // passed. Mixing in a tenth of the ellipsoid's centre draws the lock ends inwards from the
        // bun's middle.
        var sketch = new Sketch().Cap().UpSwept(azimuth => Bun(MathF.Sign(azimuth)) * 0.9f + Guide.Centre * 0.1f, 0.02f);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            sketch.Bun(Bun(side), Mm(31, 28, 31), Angles.FromEuler(-10, 0, 34 * side), 7, 14);
        return sketch.Tendrils();
    }

    /// <summary>All the hair swept to her left nape and plaited there into a braid that lies forward over her shoulder.</summary>
    public static Sketch SideBraid()
    {
        var gather = Mm(-52, -48, -70);
        var sketch = new Sketch().Cap();
        for (int i = 0; i < 15; i++)
        {
            // Places run from 80 round the back to 270 degrees, while the roots go from front to
            // back along a parting on the +X side.
            float around = 80 + i * 190 / 14f, azimuth = Crown.Wrap(around), polar = 40 + 15 * MathF.Abs(MathF.Sin(i * 0.9f)), back = float.DegreesToRadians(50 - i * 6);
            var root = Guide.Centre + Unit(new Vector3(0.24f, MathF.Cos(back), MathF.Sin(back))) * Guide.Radii;
            // Blending comes before wrapping so that locks pass behind the head: 270 goes to 237,
            // or −123. Wrapped first, it would start at −90 and reach 75, on the wrong side.
            float towards = Crown.Wrap(float.Lerp(around, 210, 0.55f)), lift = 6 + i % 3 * 3;
            Vector3[] keys = [root, Guide.At(azimuth, polar + 28, lift), Guide.At(towards, 92, lift + 2), gather];
            sketch.Lock(new Strand(keys, 22, 13) { Seed = i, Lift = lift / 100, Root = 0.6f, Tip = 0.92f });
        }

        // The front is swept back over her left temple, clear of the eye.
        for (int i = 0; i < 4; i++)
        {
            Vector3[] keys = [Guide.At(24, 26 + i * 9), Guide.At(-24 - i * 8, 42 + i * 6, 9), Guide.At(-100 - i * 6, 68 + i * 3, 9), gather + Mm(0, 6, 4)];
            sketch.Lock(new Strand(keys, 21, 14) { Seed = 20 + i, Lift = 0.09f, Root = 0.5f, Tip = 0.92f });
        }

        // The spine starts at the gathering point, so the braid joins the locks, and passes from
        // behind the neck (Z −70) to the front (Z 70) as it descends.
        Vector3[] spine = [gather, Mm(-88, -120, -34), Mm(-112, -205, 26), Mm(-116, -300, 62), Mm(-108, -410, 70)];
        return sketch.Braid(spine, 24, 380, 44, clearsBody: true)
            .Lock(new Strand([gather + Mm(-6, 8, -4), gather + Mm(-16, -10, 6), gather + Mm(-20, -30, 10)], 14, 6) { Seed = 9, Thickness = 0.9f, Axis = gather, Tip = 0.5f });
    }

    static Vector3 Bun(float side) => Mm(62 * side, 112, -20);

    /// <summary>Locks from all round the hairline up to where the hair is gathered; the parting lies towards +X by a share.</summary>
    static Sketch UpSwept(this Sketch sketch, Func<float, Vector3> gathered, float parting)
    {
        for (int i = 0; i < 18; i++)
        {
            float azimuth = -170 + i * 20;
            // Azimuths within 60 degrees of the front are left to the parting's locks below;
            // twelve remain, from ±70 to ±170.
            if (MathF.Abs(azimuth) < 60)
                continue;

            var root = HeadShape.At(float.DegreesToRadians(azimuth), Guide.Hairline[MathF.Abs(azimuth)] / 1000 + 0.002f);
            // Ends stand in a ring 12 mm out from the gathering point instead of meeting in it.
            var end = gathered(azimuth) + Guide.Direction(azimuth, 90) * 0.012f;
            float bulge = Gauss(azimuth, 60) * 0.009f;
            // A straight line from root to end would cut through the head, so its points are
            // projected back onto the ellipsoid and lifted. The sideways push, 20 mm at halfway,
            // bends the route round the head without changing that height.
            Vector3 Between(float t, float lift) => Guide.Centre
                + Unit((Vector3.Lerp(root, end, t) - Guide.Centre + Guide.Direction(azimuth, 90) * (0.02f * MathF.Sin(t * MathF.PI))) / Guide.Radii)
                * (Guide.Radii + new Vector3(lift));
            Vector3[] keys = [root - Unit(root - Guide.Centre) * 0.002f, Between(0.25f, bulge * 0.6f - 0.004f), Between(0.55f, bulge), Between(0.8f, bulge * 0.4f), end];
            sketch.Lock(new Strand(keys, 23, 12) { Seed = i, Lift = -0.03f, Root = 0.8f, Thickness = 0.13f, Axis = Guide.Centre, Tip = 0.8f });
        }

        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            for (int j = 0; j < 4; j++)
            {
                // From front to back, f goes from 0 to 1 and the root moves from 54 to 4 degrees
                // forward of the crown.
                float f = j / 3f, polar = float.DegreesToRadians(float.Lerp(54, 4, f));
                var root = Guide.Centre + Unit(new Vector3(parting + 0.02f * side, MathF.Cos(polar), MathF.Sin(polar))) * Guide.Radii;
                Vector3[] keys =
                [
                    root, Guide.At(side * float.Lerp(24, 70, f) + 8 * (1 - f), float.Lerp(55, 18, f)), Guide.At(side * float.Lerp(54, 105, f), float.Lerp(68, 28, f)),
                    Guide.At(side * float.Lerp(80, 130, f), float.Lerp(80, 32, f)), Guide.At(side * float.Lerp(112, 150, f), float.Lerp(72, 32, f)),
                    Vector3.Lerp(Guide.At(side * 160, float.Lerp(42, 28, f)), gathered(side * 120), 0.5f),
                ];
                sketch.Lock(new Strand(keys, 20, 14) { Seed = side + j, Lift = 0.05f + j % 2 * 0.025f, Root = j == 0 ? 0.35f : 0.7f, Thickness = 0.25f, Tip = 0.75f });
            }
        }

        return sketch;
    }

    /// <summary>A fine loose strand before each ear, framing the face.</summary>
    static Sketch Tendrils(this Sketch sketch)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // These keys are plain millimetres from between the eyes, mirrored by side, and reach
            // 98 mm below them.
            Vector3[] keys = [Mm(42 * side, 62, 58), Mm(62 * side, 38, 56), Mm(72 * side, 5, 48), Mm(72 * side, -35, 44), Mm(76 * side, -65, 36), Mm(66 * side, -98, 38)];
            sketch.Lock(new Strand(keys, 5.5f, 12) { Seed = side, Root = 0.6f, Thickness = 0.5f, Axis = Vector3.Zero, Tip = 0.4f });
        }

        return sketch;
    }
}
