/*
 * Builds each loose style as a fresh sketch in the head's space, in metres from between the eyes.
 * A Fall sets how far and in what shape the hair hangs; Crown's locks follow it over the cap, and
 * a style's own locks come last. Polar angles grow downwards from the crown, and a negative lift
 * sinks a root beneath the guide ellipsoid. HairRig later binds the hair and moves it onto the
 * body.
 */
using Velmora.Art.Figure;

namespace Velmora.Art.Hair;

/// <summary>The styles that hang loose from a parting: long waves, a sleek bob, soft curls and box braids.</summary>
static class FallingStyles
{
    public static Sketch LongWaves()
    {
        var fall = new Fall(340, 8) { Wave = 12 };
        // The two foremost locks on the −X side come forward over the shoulder and are cut
        // shorter, to 0.7 and 0.77 of 340 mm, or 238 and 262 mm; the rest vary between 0.83 and
        // 1.03.
        var sketch = new Sketch().Cap().Inner(fall, 8)
            .Swept(fall, 0.27f, 22, static (side, i) => side < 0 && i < 2 ? 0.7f + i * 0.07f : 0.93f + 0.1f * Crown.Jitter(i, side), 0.7f,
                static (side, i) => side < 0 && i < 2);
        // The divisor must match the fall's length: 340 × 215/340 ends this forward lock 215 mm
        // below the eyes.
        sketch.Lock(new Strand(fall.From([Guide.At(20, 55, -3), Guide.At(-4, 52, 12), Guide.At(-38, 66, 12), Guide.At(-63, 90, 9)], -68, 8, 0.2f, true, 215f / 340),
            19, 28)
        { Seed = 1, Lift = 0.14f, Root = 0.3f, ClearsBody = true });
        return sketch.Fringe();
    }

    public static Sketch SleekBob()
    {
        var fall = new Fall(112, 3) { TurnUnder = 1, Fullness = 8 };
        var sketch = new Sketch().Cap().Inner(fall, 6)
            .Swept(fall, 0.27f, 20, static (side, i) => 0.92f + 0.015f * Crown.Jitter(i, side) + 0.1f * (1 - i / 7f), 0.8f);
        for (int i = 0; i < 4; i++)
        {
            // The locks fan out from one azimuth, 22, and finish at end − 16: −74, −61, −48 and
            // −35 degrees. Each is narrower and lies lower than the one before.
            float end = -58 + i * 13;
            Vector3[] keys =
            [
                Guide.At(22, 38 + i * 6, -2), Guide.At(float.Lerp(26, end, 0.42f), 48 + i * 4, 13 - i), Guide.At(float.Lerp(26, end, 0.78f), 68 + i, 11 - i),
                Guide.At(end - 16, i == 0 ? 112 : i == 1 ? 100 : 94 - i * 4.5f, 3),
            ];
            sketch.Lock(new Strand(keys, 18 - i, 12) { Seed = i, Lift = 0.11f - i * 0.014f, Root = 0.4f, Thickness = 0.25f, Tip = 0.5f });
        }

        return sketch.Lock(new Strand(fall.From([Guide.At(22, 46, -3), Guide.At(44, 54, 9), Guide.At(66, 72, 8), Guide.At(80, 92, 7)], 84, 5, 0), 17, 16)
        {
            Seed = 3,
            Lift = 0.07f,
            Root = 0.4f,
            Tip = 0.75f,
        });
    }

    public static Sketch SoftCurls()
    {
        // A ringlet turns once every 55 mm, so the keys must be close: 18 steps over 220 mm put
        // one every 12 mm, over four to a turn.
        var fall = new Fall(215, 18) { Curl = 13, Fullness = 24 };
        return new Sketch().Cap().Inner(fall with { Curl = 6, Steps = 9 }, 6)
            .Swept(fall, 0.12f, 28, static (side, i) => 0.8f + 0.12f * Crown.Jitter(i, side) + 0.12f * (i / 7f), 0.75f);
    }

    /// <summary>Long, thin braids all round from the hairline, under short locks that cover the crown.</summary>
    public static Sketch BoxBraids()
    {
        var crown = new Fall(55, 2) { Fullness = 4 };
        var fall = new Fall(380, 10) { Fullness = 10 };
        var sketch = new Sketch().Cap().Swept(crown, 0, 7, static (_, _) => 1, 0.8f);
        for (int i = 0; i < 14; i++)
        {
            // Azimuths run from 78 round the back to 282, which wraps to −78, leaving the face
            // open.
            float azimuth = Crown.Wrap(78 + i * 204 / 13f), polar = 86 + 8 * MathF.Abs(MathF.Sin(i * 1.7f));
            bool front = i is 0 or 13;
            float length = front ? 0.72f : 0.9f + 0.1f * Crown.Jitter(i, 1);
            var keys = fall.From([Guide.At(azimuth, polar - 22, 2), Guide.At(azimuth, polar, 5)], azimuth, 6 + i % 3 * 4, 0, front, length);
            sketch.Lock(new Strand(keys, 6.5f, 24)
            {
                Seed = i,
                Root = 0.9f,
                Thickness = 0.85f,
                Tip = 0.93f,
                ClearsBody = true,
                Knots = 12,
            });
        }

        return sketch;
    }

    /// <summary>Two locks swept from the parting across the brow, over the rest.</summary>
    static Sketch Fringe(this Sketch sketch)
    {
        sketch.Lock(new Strand([Guide.At(24, 54, -4), Guide.At(2, 58, 8), Guide.At(-26, 70, 8), Guide.At(-52, 88, 7), Guide.At(-70, 108, 10), Guide.At(-84, 122, 22)],
            14, 14)
        { Seed = 2, Lift = 0.08f, Root = 0.3f });
        return sketch.Lock(new Strand(
            [Guide.At(19, 55, -3), Guide.At(38, 56, 9), Guide.At(58, 73, 7), Guide.At(73, 94, 4), Guide.At(92, 100, 6), Guide.At(114, 118, 12)],
            16, 14)
        { Seed = 3, Lift = 0.07f, Root = 0.3f });
    }
}
