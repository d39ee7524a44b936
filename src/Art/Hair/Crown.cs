using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Hair;

/// <summary>The locks that cover the head: wide ones underneath that close the gaps, and swept ones from a parting.</summary>
static class Crown
{
    /// <summary>Seven wide locks round the back and sides, under the swept ones.</summary>
    public static Sketch Inner(this Sketch sketch, Fall fall, int segments)
    {
        for (int i = 0; i < 7; i++)
        {
            float azimuth = Wrap(100 + i * 160 / 6f);
            var keys = fall.From([Guide.At(azimuth, 50, -6), Guide.At(azimuth, 88, -6)], azimuth, -9, 0, length: 0.9f);
            sketch.Lock(new Strand(keys, 34, segments)
            {
                Seed = i,
                Lift = -0.04f,
                Root = 0.8f,
                Thickness = 0.15f,
                Tip = 0.85f,
                ClearsBody = fall.Length > 200,
            });
        }

        return sketch;
    }

    /// <summary>
    /// Locks swept from a parting down both sides, eight a side. The parting lies towards +X by a share of the head's width;
    /// each lock's length is a share of the fall's, given by side (−1 or 1) and place from the front (0) to the back (7), and
    /// some locks may come forward over the shoulder.
    /// </summary>
    public static Sketch Swept(
        this Sketch sketch, Fall fall, float parting, int segments, Func<float, int, float> length, float tip = 0.7f, Func<float, int, bool>? front = null)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            for (int i = 0; i < 8; i++)
            {
                float f = i / 7f, azimuth = side * float.Lerp(side * parting < 0 ? 82 : 96, 172, f), polar = float.Lerp(46, -30, f);
                float toward = float.DegreesToRadians(polar);
                var root = Guide.Centre + Unit(new Vector3(parting * (1 - f * f * 0.7f), MathF.Cos(toward), MathF.Sin(toward))) * Guide.Radii;
                float lift = 7 + i % 2 * 4 + (side * parting < 0 ? 2 : 0);
                var mid = Guide.At(side * float.Lerp(side * parting < 0 ? 52 : 68, 168, f), float.Lerp(58, 56, f), lift + 3);
                var between = Guide.Centre + Unit((Vector3.Lerp(root, mid, 0.45f) - Guide.Centre) / Guide.Radii) * (Guide.Radii + new Vector3((lift + 4) / 1000));
                var keys = fall.From([root, between, mid, Guide.At(azimuth, 90, lift)], azimuth, lift, i * 0.22f + Jitter(i, side) * 0.25f,
                    front?.Invoke(side, i) ?? false, length(side, i));
                sketch.Lock(new Strand(keys, 22, segments)
                {
                    Seed = i + side * 0.3f,
                    Lift = lift / 100,
                    Root = 0.7f,
                    Tip = tip,
                    ClearsBody = fall.Length > 200,
                });
            }
        }

        return sketch;
    }

    public static float Wrap(float azimuth) => azimuth > 180 ? azimuth - 360 : azimuth < -180 ? azimuth + 360 : azimuth;

    /// <summary>A fixed unevenness between −1 and 1, so that locks differ and every build is the same.</summary>
    public static float Jitter(int i, float side) => MathF.Sin(i * 12.9898f + side * 78.233f) * 43758.5453f % 1;
}
