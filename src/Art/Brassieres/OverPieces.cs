using Velmora.Art.Accessories;
using Velmora.Art.Wear;
using static Velmora.Art.Figure.Shape;
using static Velmora.Art.Wear.Fits;

namespace Velmora.Art.Brassieres;

/// <summary>
/// The corsets and harnesses worn over a brassiere, each sewn in the brassiere's three parts so that it takes its materials
/// slot by slot: the main part, the cloth or main straps; the trim, piping, boning and rings; and the second part, laces,
/// ribbons, a peplum or a second set of straps.
/// </summary>
static class OverPieces
{
    // Over the band, which stands 2.2 off the torso, and clear of the cups' lower edge.
    const float CorsetOffset = 7;

    // A lace crosses the opening in a few millimetres, straight.
    const int Lace = 4;

    public static readonly IReadOnlyDictionary<string, Action<Tailor>[]> Corsets = new Dictionary<string, Action<Tailor>[]>
    {
        ["Laced"] = Corset(1150, 1258, 8, laced: true),
        ["Underbust"] = Corset(1120, 1252, 10, laced: false),
        ["Waspie"] = Corset(1138, 1218, 6, laced: false, ribbon: true),
        ["Bustier"] = Corset(1160, 1262, 12, laced: true, dipped: true),
        ["Ribbon"] = Corset(1165, 1250, 4, laced: false, ribbon: true, ribbonTies: true),
        ["Peplum"] = [.. Corset(1140, 1256, 8, laced: false).Take(2), Peplum],
    };

    public static readonly IReadOnlyDictionary<string, Action<Tailor>[]> Harnesses = new Dictionary<string, Action<Tailor>[]>
    {
        ["Strappy"] = [Round(1225, 1195), Rings([0], 1225), Uprights(1195, 1245, [-40, 40])],
        ["Cage"] = [Round(1240, 1210, 1180), Rings([-50, 50], 1240), Uprights(1180, 1250, [-60, -25, 25, 60])],
        ["Lattice"] = [Diagonals(1180, 1250), Rings([0], 1215), Round(1180)],
        ["Chain"] = [Round(1230), Rings([-30, 0, 30], 1230), Necklines()],
        ["Cross"] = [Crossing, Rings([0], 1262), Round(1200)],
        ["Cape"] = [tailor => Cape(tailor, cloth: true), tailor => { Cape(tailor, cloth: false); Rings([0], 1436)(tailor); }, Collar],
    };

    static Action<Tailor>[] Corset(float hem, float top, int bones, bool laced, bool ribbon = false, bool ribbonTies = false, bool dipped = false) =>
    [
        tailor => tailor.Panel(72, 4, (u, w) =>
        {
            float azimuth = u * 360 - 180;
            float front = dipped ? 12 * Gauss(azimuth, 30) : 0;
            return new Place(azimuth, float.Lerp(hem - front, top - front * 0.5f, w), CorsetOffset + 1.5f * MathF.Sin(MathF.PI * w));
        }, Torso, Edges.None),
        tailor =>
        {
            tailor.Panel(72, 8, (u, w) => new Place(u * 360 - 180, float.Lerp(hem, top, w), CorsetOffset), Torso, Edges.Hem | Edges.Top, cloth: false);
            for (int k = 0; k < bones; k++)
            {
                float at = -180 + (k + 0.5f) * 360 / bones;
                // Over the cloth's fullest, so that a bone shows its whole length.
                tailor.Panel(2, 6, (u, w) => new Place(at + (u - 0.5f) * 3, float.Lerp(hem + 4, top - 4, w), CorsetOffset + 2), Torso, Edges.None);
            }

        },
        tailor =>
        {
            if (ribbon)
                tailor.Strap([.. Enumerable.Range(0, 9).Select(k => new Place(-180 + 45 * k, (hem + top) / 2, 0))], 12, CorsetOffset + 2.5f, belt: true, widthwise: 2);
            if (laced)
            {
                for (int k = 0; k < 4; k++)
                {
                    float y = float.Lerp(hem + 14, top - 14, k / 3f);
                    tailor.Strap([new(-12, y - 8, 0), new(0, y, 0), new(12, y + 8, 0)], 3.5f, CorsetOffset + 2.5f, lengthwise: Lace, widthwise: 1);
                    tailor.Strap([new(12, y - 8, 0), new(0, y, 0), new(-12, y + 8, 0)], 3.5f, CorsetOffset + 3, lengthwise: Lace, widthwise: 1);
                }
            }

            if (ribbonTies)
                tailor.Strap([new(-4, (hem + top) / 2, 0), new(-14, hem - 30, 0), new(-20, hem - 70, 0)], 10, CorsetOffset + 4, lengthwise: 10, widthwise: 2);
        },
    ];

    static void Peplum(Tailor tailor) => tailor.Panel(72, 6, (u, w) =>
    {
        float y = float.Lerp(1030, 1142, w), drop = 1142 - y;
        float wave = MathF.Sin(u * MathF.Tau * 9);
        return new Place(u * 360 - 180, y, CorsetOffset + 0.3f * drop + 6 * (wave + 1) * (drop / 112), 0.5f * (1 - wave) / 2 * (drop / 112));
    }, Hang(Wear.Cuts.Hip), Edges.Hem);

    // Harness straps stand clear of the cups and their piping; away from the cups, only clear of the band and straps under them.
    const float Clear = 10, Close = 8.5f;

    static Action<Tailor> Round(params float[] heights) => tailor =>
    {
        foreach (float y in heights)
            tailor.Strap([.. Enumerable.Range(0, 9).Select(k => new Place(-180 + 45 * k, y, 0))], 11, Clear, belt: true, widthwise: 2);
    };

    static Action<Tailor> Uprights(float low, float high, float[] azimuths) => tailor =>
    {
        foreach (float a in azimuths)
            tailor.Strap([new(a, low, 0), new(a, (low + high) / 2, 0), new(a, high, 0)], 9, Clear + 1, lengthwise: 6, widthwise: 2);
    };

    static Action<Tailor> Diagonals(float low, float high) => tailor =>
    {
        for (int k = -2; k <= 2; k++)
        {
            float a = k * 24;
            tailor.Strap([new(a - 18, low, 0), new(a, (low + high) / 2, 0), new(a + 18, high, 0)], 7, Clear + 1, lengthwise: 8, widthwise: 1);
            tailor.Strap([new(a + 18, low, 0), new(a, (low + high) / 2, 0), new(a - 18, high, 0)], 7, Clear + 2, lengthwise: 8, widthwise: 1);
        }
    };

    static Action<Tailor> Necklines() => tailor =>
    {
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
            tailor.Strap([new(0, 1230, 0), new(12 * side, 1300, 0), new(24 * side, 1420, 0), new(40 * side, 1452, 0), new(110 * side, 1460, 0), new(178 * side, 1400, 0)], 5, Clear + 4, widthwise: 1,
                offsetAlong: t => float.Lerp(Clear + 4, Close, Smoothstep(0.42f, 0.56f, t)));
    };

    /// <summary>Two straps from the waist at the back, over the shoulders, crossing at the gore to the waist at the front.</summary>
    static void Crossing(Tailor tailor)
    {
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            Place[] through =
            [
                new(150 * side, 1205, 0), new(140 * side, 1380, 0), new(100 * side, 1460, 0), new(62 * side, 1450, 0), new(30 * side, 1400, 0),
                new(0, 1262, 0), new(-30 * side, 1220, 0), new(-80 * side, 1200, 0),
            ];
            // Clear of the cups where it crosses them to the gore, and close on her back and shoulders.
            tailor.Strap(through, 12, Clear + 6 + side, overShoulders: true, widthwise: 2,
                offsetAlong: t => float.Lerp(Close, Clear + 6 + side, Smoothstep(0.42f, 0.55f, t) * Smoothstep(0.9f, 0.78f, t)));
        }
    }

    /// <summary>
    /// A short cape down the back between the shoulder blades, flaring a little towards its scalloped hem; it stands clear of
    /// the straps and band under it, and its sides, outside the straps, lie close on her back.
    /// </summary>
    static void Cape(Tailor tailor, bool cloth) => tailor.Panel(80, 8, (u, w) =>
    {
        float azimuth = float.Lerp(128, 232, u);
        float hem = 1300 + 10 * MathF.Abs(MathF.Sin(u * MathF.PI * 5));
        float y = float.Lerp(hem, 1456, w);
        float overStraps = Smoothstep(0, 0.14f, u) * Smoothstep(1, 0.86f, u);
        return new Place(azimuth, y, 4 + overStraps * (4 + 4 * (1 - w) * (1 - w)));
    }, Torso, cloth ? Edges.None : Edges.All, cloth: cloth);

    /// <summary>The cape's collar: from its top corners over the shoulders by the neck to a ring at the front.</summary>
    static void Collar(Tailor tailor) => tailor.Strap(
        [new(128, 1456, 0), new(95, 1470, 0), new(45, 1462, 0), new(0, 1436, 0), new(-45, 1462, 0), new(-95, 1470, 0), new(-128, 1456, 0)],
        7, Clear - 4, overShoulders: true, lengthwise: 32, widthwise: 2);

    /// <summary>Round rings where straps meet, on the torso at some angles and a height.</summary>
    static Action<Tailor> Rings(float[] azimuths, float height) => tailor =>
    {
        foreach (float a in azimuths)
        {
            var (ground, outward) = Torso(new Place(a, height, 0));
            var centre = ground + outward * ((Clear + 4) / 1000);
            int first = tailor.Sketch.Vertices.Count;
            var across = Unit(Vector3.Cross(outward, Vector3.UnitY));
            tailor.Sketch.Wire(t => centre + (across * MathF.Cos(t * MathF.Tau) + Vector3.UnitY * MathF.Sin(t * MathF.Tau)) * 0.009f, 0.0022f, 24, 6, outward);
            tailor.Sketch.Each(vertex => vertex with { Bones = Tailor.Weights(ground, 1) }, first);
        }
    };
}
