/*
 * Paints the beach set's two walls and floor in layers, where later shapes cover earlier ones. On
 * the walls y rises from the ground, and sky, sea and sand are bands that meet at the shared
 * Horizon and Shore heights, so the two pictures agree where they join. Back adds a headland,
 * glints and surf, Side a cabana and a palm, and Floor scattered ripples and a towel. The scatter
 * comes from arithmetic on the loop index, so repeated painting gives the same layout.
 */
using SkiaSharp;

namespace Velmora.Art.Backgrounds;

/// <summary>A beach at midday: a calm sea at hip height, a headland far off, a striped cabana and rippled sand.</summary>
sealed class Beach : SetDesign
{
    static readonly Color SkyLow = Color.Hex(0xF4EDE6), SkyHigh = Color.Hex(0xAEDCEB);
    static readonly Color SeaFar = Color.Hex(0x86CBCB), SeaNear = Color.Hex(0xA9DDD6), Foam = Color.Hex(0xFFFDF8);
    static readonly Color Sand = Color.Hex(0xF3DFC6), SandShade = Color.Hex(0xE8CFB2);
    /// <summary>
    /// Shore must stay below Horizon, because their difference is the height of the sea band on
    /// both walls.
    /// </summary>
    const float Shore = 0.35f, Horizon = 1.05f;

    public override string Name => "Beach";

    protected override bool Outdoors => true;

    protected override Color Light => Color.Hex(0xFFF6E0);

    protected override void Back(SKCanvas canvas, SetPicture picture)
    {
        canvas.Box(0, Horizon, picture.Width, picture.Height - Horizon, 0, Ink.Vertical(Horizon, picture.Height, SkyLow, SkyHigh));
        Clouds(canvas, 1.0f, 2.9f);
        Clouds(canvas, 5.1f, 3.2f);
        // The headland starts and ends exactly on the horizon, so the sea band drawn next meets
        // its flat base.
        canvas.Path($"M0 {Horizon} Q0.5 {Horizon + 0.45f} 1.3 {Horizon + 0.2f} Q1.7 {Horizon + 0.08f} 2.0 {Horizon} Z", Color.Hex(0xA7C8BF));
        canvas.Box(0, Shore, picture.Width, Horizon - Shore, 0, Ink.Vertical(Shore, Horizon, SeaNear, SeaFar));
        // The glints alternate between heights 0.47 and 0.65, and the last one ends at x = 6.0.
        for (int i = 0; i < 5; i++)
            canvas.Box(0.3f + i * 1.3f, Shore + 0.12f + i % 2 * 0.18f, 0.5f, 0.018f, 0.01f, Foam.WithAlpha(0.6f));
        canvas.Box(0, 0, picture.Width, Shore, 0, Ink.Vertical(0, Shore, SandShade, Sand));
        // Each T reflects the previous control point, so the foam's edge rises over the left half
        // and dips over the right. The return path runs 0.04 lower to give the strip its
        // thickness.
        canvas.Path($"M0 {Shore} Q1.5 {Shore + 0.06f} 3 {Shore} T6 {Shore} L6 {Shore - 0.04f} Q4.5 {Shore - 0.09f} 3 {Shore - 0.04f} T0 {Shore - 0.04f} Z", Foam);
    }

    protected override void Side(SKCanvas canvas, SetPicture picture)
    {
        canvas.Box(0, Horizon, picture.Width, picture.Height - Horizon, 0, Ink.Vertical(Horizon, picture.Height, SkyLow, SkyHigh));
        Clouds(canvas, 3.0f, 3.0f);
        canvas.Box(0, Shore, picture.Width, Horizon - Shore, 0, Ink.Vertical(Shore, Horizon, SeaNear, SeaFar));
        canvas.Box(0, 0, picture.Width, Shore, 0, Ink.Vertical(0, Shore, SandShade, Sand));
        // A cabana: striped canvas under a peaked roof.
        canvas.Within("M3.6 0 L3.6 1.9 L4.6 2.6 L5.6 1.9 L5.6 0 Z", () =>
        {
            // Ten stripes of 0.2 fill the clip from 3.6 to 5.6. They are drawn 2.7 high, above the
            // 2.6 peak, so that the clip shapes the roof.
            for (int i = 0; i < 10; i++)
                canvas.Box(3.6f + i * 0.2f, 0, 0.2f, 2.7f, 0, i % 2 == 0 ? Color.Hex(0xF6A9BE) : Foam);
        });
        // Drawn outside the clip, so the roof edge can overhang the canvas by 0.1 on either side.
        canvas.Path("M3.5 1.85 L4.6 2.65 L5.7 1.85", new Ink(Color.Hex(0xC22A5A)).Line(0.06f));
        canvas.Box(4.35f, 0, 0.5f, 1.3f, 0.25f, Color.Hex(0xB9888F).WithAlpha(0.5f));
        // The trunk ends at (0.8, 2.7), the point from which the fronds spring; move them
        // together.
        canvas.Path("M0.9 0 Q1.05 1.4 0.8 2.7", new Ink(Color.Hex(0xB08970)).Line(0.12f));
        // Fronds arching out from the crown and drooping at their tips.
        (float Reach, float Drop)[] fronds = [(-0.9f, -0.55f), (-0.6f, -0.2f), (-0.25f, 0.25f), (0.25f, 0.25f), (0.6f, -0.2f), (0.9f, -0.55f)];
        foreach (var (reach, drop) in fronds)
        {
            // The control point lies above the crown, which makes the frond arch before it falls.
            // For reach -0.9 and drop -0.55 it is (0.35, 2.885) and the tip is (-0.1, 2.15), past
            // the picture's left edge.
            canvas.Path($"M0.8 2.7 Q{0.8f + reach * 0.5f} {2.7f + 0.35f + drop * 0.3f} {0.8f + reach} {2.7f + drop}", new Ink(Color.Hex(0x6FAF86)).Line(0.13f));
            canvas.Path($"M0.8 2.72 Q{0.8f + reach * 0.5f} {2.72f + 0.35f + drop * 0.3f} {0.8f + reach * 0.95f} {2.72f + drop}", new Ink(Color.Hex(0x93C9A0)).Line(0.05f));
        }

        canvas.Disc(0.76f, 2.62f, 0.06f, Color.Hex(0xA27A5E));
        canvas.Disc(0.86f, 2.6f, 0.06f, Color.Hex(0x8E6A52));
    }

    protected override void Floor(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, Sand, SandShade);
        // Ripples left by the wind: short soft arcs, scattered, never a line from side to side.
        for (int i = 0; i < 90; i++)
        {
            // Taking the fraction of a steady multiple scatters the points without clumps, and the
            // squared term breaks up rows in y. Ripple 1 falls at 0.618 of the width and 0.395 of
            // the height, with a half-width of 0.6.
            float x = (i * 0.618f % 1) * picture.Width, y = (i * 0.382f + i * i * 0.013f) % 1 * picture.Height, w = 0.3f + 0.3f * (i % 3);
            canvas.Path($"M{x - w} {y} Q{x} {y + 0.07f} {x + w} {y}", new Ink((i % 2 == 0 ? Color.White : SandShade).WithAlpha(0.45f)).Line(0.03f));
        }
        canvas.Box(4.7f, 4.6f, 0.9f, 1.6f, 0.06f, Foam);
        for (int i = 0; i < 4; i++)
            canvas.Box(4.7f, 4.75f + i * 0.4f, 0.9f, 0.16f, 0, Color.Hex(0x8FD0CB));
        canvas.Disc(1.1f, 2.2f, 0.07f, Color.Hex(0xF8C9C9));
        canvas.Disc(0.8f, 6.5f, 0.05f, Color.Hex(0xFFF0E0));
    }

    static void Clouds(SKCanvas canvas, float x, float y)
    {
        // The two ovals are translucent, so the cloud is whiter where they overlap.
        canvas.Oval(x, y, 0.55f, 0.14f, Color.White.WithAlpha(0.8f));
        canvas.Oval(x + 0.25f, y + 0.1f, 0.3f, 0.14f, Color.White.WithAlpha(0.8f));
    }
}
