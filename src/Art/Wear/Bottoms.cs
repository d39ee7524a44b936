using Velmora.Art.Figure;
using static Velmora.Art.Wear.Cuts;

namespace Velmora.Art.Wear;

/// <summary>The bottoms: jeans, trousers and shorts round each leg under a seat, and skirts that hang from the hips.</summary>
static class Bottoms
{
    public static readonly IReadOnlyDictionary<string, Pattern> All = new Dictionary<string, Pattern>
    {
        ["bottom_01_high_waist_jeans"] = new(Weave.Denim, tailor => Trousers(tailor, 1195, 75, y => 5 + 2 * Shape.Smoothstep(400, 120, y))),
        ["bottom_02_pleated_midi_skirt"] = new(Weave.Knit, tailor =>
            tailor.Panel(64, 12, Skirt(430, 1178, 0.26f, 30, 13, pressed: 0.35f), Fits.Hang(Hip), thighs: 0.62f)),
        ["bottom_03_wide_leg_trousers"] = new(Weave.Twill, tailor => Trousers(tailor, 1185, 35, y => 6 + 40 * Shape.Smoothstep(820, 60, y))),
        ["bottom_04_tulle_skirt"] = new(Weave.Dots, tailor =>
            tailor.Panel(72, 11, Skirt(640, 1172, 0.42f, 13, 24), Fits.Hang(Hip), thighs: 0.62f)),
        ["bottom_05_cargo_trousers"] = new(Weave.Linen, tailor =>
        {
            Trousers(tailor, 1170, 80, y => 9 + 3 * Shape.Smoothstep(700, 300, y) - 5 * Shape.Smoothstep(200, 90, y));
            foreach (float side in (ReadOnlySpan<float>)[1, -1])
                tailor.Panel(8, 6, (u, w) => new Place(float.Lerp(70, 112, u), float.Lerp(640, 790, w), 16), Fits.Leg(side));
        }),
        ["bottom_06_slip_skirt"] = new(Weave.Twill, tailor =>
            tailor.Panel(48, 12, Skirt(470, 1165, 0.06f, 9, 7), Fits.Hang(Hip), thighs: 0.95f)),
        ["bottom_07_denim_shorts"] = new(Weave.Denim, tailor =>
        {
            Trousers(tailor, 1175, 820, _ => 7);
            foreach (float side in (ReadOnlySpan<float>)[1, -1])
                tailor.Panel(16, 1, (u, w) => new Place(u * 360, float.Lerp(812, 842, w), 10), Fits.Leg(side));
        }),
        ["bottom_08_paperbag_trousers"] = new(Weave.Check, tailor =>
        {
            Trousers(tailor, 1175, 110, y => 8 + 4 * Shape.Smoothstep(700, 350, y) - 4 * Shape.Smoothstep(250, 110, y));
            tailor.Panel(48, 2, (u, w) => new Place(u * 360, float.Lerp(1175, 1225, w), 7 + 11 * w * (1 + MathF.Sin(u * MathF.Tau * 12)) / 2), Fits.Hull);
        }),
    };

    // The seat reaches down over the tops of the legs, so that the two run into each other without a step.
    const float Crotch = 888;

    // A bent knee stretches the leg of trousers, so that it is given a little room, and closer rows, round the knee.
    const float Knee = 555;

    /// <summary>A seat from the crotch to the waist round the hips, and two legs down to a hem.</summary>
    static void Trousers(Tailor tailor, float waist, float hem, Func<float, float> offset)
    {
        tailor.Panel(40, 8, (u, w) => new Place(u * 360, float.Lerp(Crotch, waist, w), offset(Crotch) + 2), Fits.Seat, Edges.Top);
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
            tailor.Panel(16, 24, Leg(hem, y => offset(y) + 3 * Shape.Gauss(y - Knee, 70)), Fits.Leg(side), Edges.Hem);
    }
}
