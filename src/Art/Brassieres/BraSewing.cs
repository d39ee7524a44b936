using Velmora.Art.Wear;
using static Velmora.Art.Figure.Shape;
using static Velmora.Art.Wear.Fits;

namespace Velmora.Art.Brassieres;

/// <summary>
/// Sews a brassiere of a cut in three parts, each its own material slot, as the design stage colours them: the main part, the
/// cups or front panel; the trim, the piping of every edge; and the second part, the band and the straps.
/// </summary>
static class BraSewing
{
    /// <summary>How far the cups stand off the torso, and the band, in millimetres.</summary>
    public const float CupOffset = 4, BandOffset = 2.2f;

    public static Mesh Sew(BraCut cut) => Garment.Sew(cut.Name, [tailor => Cups(tailor, cut), tailor => Trim(tailor, cut), tailor => Band(tailor, cut)], over: false, isBrassiere: true);

    // Grids as fine as the game's views need: a scalloped neckline takes columns enough for its scallops.
    const int FrontColumns = 28, FrontRows = 7, CupRows = 8, BandColumns = 72, HemColumns = 48, StrapRows = 28, StrapColumns = 2;

    static int CupColumns(BraCut cut) => cut.Scallops > 0 ? 22 : 16;

    static void Cups(Tailor tailor, BraCut cut)
    {
        if (cut.Front is { } front)
        {
            tailor.Panel(FrontColumns, FrontRows, FrontPanel(cut, front), Torso, Edges.None);
            return;
        }

        foreach (float side in (ReadOnlySpan<float>)[1, -1])
            tailor.Panel(CupColumns(cut), CupRows, Cup(cut, side), Torso, Edges.None);
    }

    static void Band(Tailor tailor, BraCut cut)
    {
        tailor.Panel(BandColumns, 2, BandPlace(cut), Torso, Edges.None);
        Straps(tailor, cut);
    }

    // The hem runs level round her and needs fewer points than the top, which rises under the cups.
    static void Trim(Tailor tailor, BraCut cut)
    {
        tailor.Panel(HemColumns, 1, BandPlace(cut), Torso, Edges.Hem, cloth: false);
        tailor.Panel(BandColumns, 1, BandPlace(cut), Torso, Edges.Top, cloth: false);
        if (cut.Front is { } front)
        {
            tailor.Panel(FrontColumns, FrontRows, FrontPanel(cut, front), Torso, Edges.Top, cloth: false);
            return;
        }

        foreach (float side in (ReadOnlySpan<float>)[1, -1])
            tailor.Panel(CupColumns(cut), CupRows, Cup(cut, side), Torso, Edges.Top | Edges.Sides, cloth: false);
    }

    static Func<float, float, Place> BandPlace(BraCut cut) => (u, w) =>
    {
        float azimuth = u * 360 - 180;
        return new Place(azimuth, float.Lerp(cut.Hem, cut.BandTop(azimuth), w), BandOffset);
    };

    static void Straps(Tailor tailor, BraCut cut)
    {
        var (peak, top) = cut.Peak;
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            Place[] through = cut.Straps switch
            {
                Brassieres.Straps.Shoulder =>
                [
                    new(peak, top - 6, 0), new(peak + 6, top + 30, 0), new(62, 1452, 0), new(105, 1458, 0), new(145, 1420, 0),
                    new(152, 1330, 0), new(156, cut.Back - 4, 0),
                ],
                // A high front rises straight to the shoulder, where a knot close above its peak would fold the strap over.
                Brassieres.Straps.Racer =>
                [
                    new(peak, top - 6, 0), .. top < 1400 ? [new Place(peak + 4, top + 26, 0)] : (Place[])[], new(60, 1456, 0), new(100, 1462, 0),
                    new(150, 1420, 0), new(170, 1360, 0), new(180, cut.Back - 4, 0),
                ],
                Brassieres.Straps.Halter =>
                [
                    new(peak, top - 6, 0), new(peak - 3, top + 22, 0), new(36, 1458, 0), new(80, 1474, 0), new(130, 1476, 0),
                    new(180, 1472, 0),
                ],
                _ => [],
            };
            if (through.Length > 0)
                tailor.Strap([.. through.Select(place => place with { Azimuth = place.Azimuth * side })], cut.StrapWidth, 3, overShoulders: true, lengthwise: StrapRows, widthwise: StrapColumns);
        }
    }

    /// <summary>A cup from the middle to the side between its wire and neckline; a wrap's right cup crosses over the left.</summary>
    static Func<float, float, Place> Cup(BraCut cut, float side) => (u, w) =>
    {
        float over = side > 0 ? cut.Crossing : 0;
        float a = float.Lerp(2.5f - over, cut.Side, u);
        float at = Math.Max(a, 2.5f);
        float low = cut.Wire[at], high = cut.Neckline[at] + (a < 2.5f ? (2.5f - a) * 2.2f : 0);
        if (cut.Scallops > 0)
            high += cut.Scallops * (MathF.Abs(MathF.Sin(a / 5.5f * MathF.PI)) - 0.5f) * Smoothstep(cut.Side, cut.Side - 8, a);
        float dome = 2.5f * MathF.Sin(MathF.PI * u) * MathF.Sin(MathF.PI * w);
        return new Place(a * side, float.Lerp(low, high, w), CupOffset + dome + (over > 0 ? 1.6f : 0));
    };

    /// <summary>One panel across the front, from the band up to its top edge.</summary>
    static Func<float, float, Place> FrontPanel(BraCut cut, Figure.Curve front) => (u, w) =>
    {
        float a = float.Lerp(-cut.Side, cut.Side, u);
        float low = cut.BandTop(a) - 6, high = front[MathF.Abs(a)];
        return new Place(a, float.Lerp(low, high, w), CupOffset + 1.5f * MathF.Sin(MathF.PI * w));
    };
}
