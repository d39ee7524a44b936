/*
 * Holds the recipes for the tops, each pairing a weave with the work a tailor does to make that
 * garment. A recipe runs only when it is handed a tailor, and adds its panels and straps to that
 * tailor's sketch. All of them start with the shared jacket of bodice and sleeves, and some then
 * add a band or a strap. Heights and offsets are in millimetres, angles in degrees.
 */
using Velmora.Art.Figure;
using static Velmora.Art.Wear.Cuts;
using Curve = Velmora.Art.Figure.Curve;

namespace Velmora.Art.Wear;

/// <summary>The tops, each open at the front over the brassiere: cropped jackets, a cardigan, a tied shirt, a wrap, a bolero.</summary>
static class Tops
{
    /// <summary>
    /// Each front-edge curve pairs a height with an angle; it starts at its jacket's own hem height
    /// and ends at 1446, so a changed hem needs its curve changed too.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Pattern> All = new Dictionary<string, Pattern>
    {
        ["top_01_cropped_cardigan"] = new(Weave.Knit, tailor => Jacket(tailor, 1205, new(1205, 40, 1300, 62, 1380, 58, 1446, 30), 7, 470, _ => 7)),
        ["top_02_denim_jacket"] = new(Weave.Denim, tailor =>
        {
            Jacket(tailor, 1190, new(1190, 44, 1300, 64, 1390, 56, 1446, 34), 9, 480, _ => 9);
            // The band spans the hem at 1190 by 14 mm each way. Leaving out the sides flag keeps
            // piping off its ends.
            tailor.Panel(36, 1, Band(1176, 1204, 13), Fits.Torso, Edges.Hem | Edges.Top);
        }),
        ["top_03_linen_shirt"] = new(Weave.Linen, tailor =>
        {
            Jacket(tailor, 1222, new(1222, 34, 1300, 60, 1390, 52, 1446, 26), 7, 255, along => 8 + 4 * Shape.Smoothstep(200, 255, along));
            // Strap takes only the ground under these places, so the clearance comes from the last
            // argument: 12 mm, against the bodice's 7.
            tailor.Strap([new(-50, 1215, 0), new(-20, 1208, 0), new(0, 1204, 0), new(20, 1208, 0), new(50, 1215, 0)], 26, 12);
        }),
        ["top_04_cropped_blazer"] = new(Weave.Check, tailor =>
            Jacket(tailor, 1215, new(1215, 30, 1280, 44, 1360, 62, 1446, 40), 8, 490, along => 8 + 7 * Shape.Gauss(along, 50))),
        ["top_05_satin_bomber"] = new(Weave.Quilt, tailor =>
        {
            Jacket(tailor, 1195, new(1195, 40, 1300, 64, 1390, 58, 1446, 36), 12, 470, along => 12 + 6 * Shape.Smoothstep(120, 430, along));
            tailor.Panel(36, 1, Band(1175, 1205, 10), Fits.Torso, Edges.Hem | Edges.Top);
        }),
        ["top_06_kimono_wrap"] = new(Weave.Stripes, tailor =>
            Jacket(tailor, 1150, new(1150, 52, 1300, 62, 1400, 48, 1446, 22), 9, 320, along => 8 + 46 * Shape.Smoothstep(40, 320, along))),
        ["top_07_puff_sleeve_blouse"] = new(Weave.Dots, tailor =>
            Jacket(tailor, 1300, new(1300, 74, 1370, 70, 1446, 40), 6, 170, along => 6 + 24 * MathF.Sin(MathF.PI * Math.Clamp((along + 26) / 196, 0, 1)))),
        ["top_08_trench_jacket"] = new(Weave.Twill, tailor =>
        {
            Jacket(tailor, 1150, new(1150, 36, 1250, 44, 1330, 64, 1400, 60, 1446, 38), 10, 490, along => 10 + 3 * Shape.Smoothstep(300, 490, along));
            // Seven places 60 degrees apart run from -180 to 180, so the first and last coincide
            // and the belt goes right round; smoothing leaves both ends fixed.
            tailor.Strap([.. Enumerable.Range(0, 7).Select(static k => new Place(-180 + 60 * k, 1174, 0))], 30, 14, belt: true);
        }),
    };

    /// <summary>An open bodice and two sleeves; the front edge's angle is given by height.</summary>
    static void Jacket(Tailor tailor, float hem, Curve frontEdge, float offset, float sleeve, Func<float, float> sleeveOffset)
    {
        tailor.Panel(36, 10, Bodice(hem, y => frontEdge[y], _ => offset), Fits.Torso);

        // The cap rounds over the shoulder, and its top tucks in under the bodice, so that no step shows at the shoulder line.
        float Cap(float along) => float.Lerp(
            offset + 1, sleeveOffset(along) + 9 * Shape.Gauss(along - 270, 70) + 14 * Shape.Smoothstep(40, -26, along), Shape.Smoothstep(-26, 5, along));
        // At -26 along the arm the cap stands at the bodice's offset plus 1, so 8 for the
        // cardigan; from 5 onward it is the sleeve's own offset plus the two bulges.
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
            tailor.Panel(14, 14, Sleeve(sleeve, Cap), Fits.Arm(side), Edges.Top, followsSkin: true);
    }
}
