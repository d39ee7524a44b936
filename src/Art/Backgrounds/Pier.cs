/*
 * Paints a seaside set whose walls are layered from far to near: sky, sun, sea, distant shapes,
 * then railing and lamps. Sky and SeaBelow divide each wall at Horizon, and both walls use the
 * same helpers, so the view carries on round the corner. The base class calls Back, Side and Floor
 * and then adds its own light. Nothing is kept between calls, but the order of drawing within each
 * method matters.
 */
using SkiaSharp;

namespace Velmora.Art.Backgrounds;

/// <summary>The end of a pier at sunset: a white railing before a golden sea, two lamps, a sail far out and weathered boards.</summary>
sealed class Pier : SetDesign
{
    static readonly Color SkyLow = Color.Hex(0xFFD8B8), SkyMid = Color.Hex(0xF7BFC3), SkyHigh = Color.Hex(0xC6B4E2);
    static readonly Color Sea = Color.Hex(0xA5C3DA), SeaLit = Color.Hex(0xF6D7C6), Rail = Color.Hex(0xFFF6EE), Lamp = Color.Hex(0xFFE6A8);
    /// <summary>
    /// Sky starts here and the sea ends here, and the sun and far shapes are placed from it. The
    /// streaks on the water are not: the highest reaches 0.80, so a lower horizon would leave it in
    /// the sky.
    /// </summary>
    const float Horizon = 0.85f;

    public override string Name => "Pier";

    /// <summary>
    /// Makes the base class skip the edge shades on all three surfaces and the back wall's
    /// vignette; the floor keeps its vignette.
    /// </summary>
    protected override bool Outdoors => true;

    protected override Color Light => Color.Hex(0xFFE3CC);

    protected override void Back(SKCanvas canvas, SetPicture picture)
    {
        Sky(canvas, picture);
        canvas.Glow(3.6f, Horizon + 0.15f, 1.6f, Color.Hex(0xFFF0D0), 0.6f);
        // The disc reaches down to 0.75, which is 0.1 below the horizon. The sea is painted next
        // and covers that slice, so the sun looks half set; drawn after the sea it would float on
        // top.
        canvas.Disc(3.6f, Horizon + 0.12f, 0.22f, Color.Hex(0xFFF3DA));
        SeaBelow(canvas, picture, 3.6f);
        canvas.Path($"M1.1 {Horizon + 0.02f} l0.22 0 l-0.02 0.05 l-0.18 0 Z M1.2 {Horizon + 0.07f} l0 0.32 l0.13 -0.3 Z", Color.Hex(0x8C7A9A));
        Railing(canvas, picture.Width);
        foreach (float x in new[] { 1.9f, 4.1f })
            LampPost(canvas, x);
        canvas.Path("M4.3 2.8 q0.08 0.06 0.16 0 q0.08 0.06 0.16 0 M4.8 3.05 q0.06 0.05 0.12 0 q0.06 0.05 0.12 0", new Ink(Color.Hex(0x8A6A85)).Line(0.015f));
    }

    protected override void Side(SKCanvas canvas, SetPicture picture)
    {
        Sky(canvas, picture);
        // With the sun at 0 the streaks centre on the corner with the back wall, and their left
        // parts fall outside the picture.
        SeaBelow(canvas, picture, 0);
        canvas.Path($"M4.6 {Horizon} l0 0.5 l0.12 0 l0 -0.5 Z", Color.Hex(0xF6F0EE));
        canvas.Box(4.6f, Horizon + 0.32f, 0.12f, 0.07f, 0, Color.Hex(0xF0628F));
        canvas.Glow(4.66f, Horizon + 0.55f, 0.25f, Lamp, 0.6f);
        Railing(canvas, picture.Width);
        LampPost(canvas, 4.2f);
    }

    protected override void Floor(SKCanvas canvas, SetPicture picture)
    {
        canvas.Boards(picture, 0.2f, Color.Hex(0xD8C3B4), Color.Hex(0xC7AFA0), Color.Hex(0x8C7068));
        // A haze that is clear at the near edge and reaches a quarter strength of the low sky's
        // colour at the back wall.
        canvas.Box(0, 0, picture.Width, picture.Height, 0, Ink.Vertical(0, picture.Height, Color.White.WithAlpha(0), Color.Hex(0xFFD8B8).WithAlpha(0.25f)));
    }

    static void Sky(SKCanvas canvas, SetPicture picture) =>
        canvas.Box(0, Horizon, picture.Width, picture.Height - Horizon, 0, Ink.Vertical(Horizon, picture.Height, SkyLow, SkyMid, SkyHigh));

    /// <summary>The sea beneath the horizon, with the sun's path of light across it.</summary>
    static void SeaBelow(SKCanvas canvas, SetPicture picture, float sun)
    {
        canvas.Box(0, 0, picture.Width, Horizon, 0, Ink.Vertical(0, Horizon, Color.Lerp(Sea, Palette.Plum, 0.12f), Sea));
        for (int i = 0; i < 9; i++)
        {
            // Streaks climb from 0.1 to 0.78 and widen from 0.3 to 0.62 m towards the horizon; odd
            // ones shift 0.08 left to break the edge.
            float y = 0.1f + i * 0.085f, w = 0.15f + i * 0.02f;
            canvas.Box(sun - w - (i % 2) * 0.08f, y, 2 * w, 0.02f, 0.01f, SeaLit.WithAlpha(0.7f));
        }
    }

    static void Railing(SKCanvas canvas, float width)
    {
        // Posts follow the given width, but the curve below is fixed text ending at 7.2. That
        // covers walls of 6 and 6.5 m; a wider one needs more T segments.
        for (float x = 0.15f; x < width; x += 0.9f)
            canvas.Box(x, 0, 0.08f, 1.05f, 0.02f, Rail);
        canvas.Box(0, 1.0f, width, 0.07f, 0.03f, Rail);
        canvas.Path($"M0 0.55 Q0.45 0.42 0.9 0.55 T1.8 0.55 T2.7 0.55 T3.6 0.55 T4.5 0.55 T5.4 0.55 T6.3 0.55 T7.2 0.55", new Ink(Color.Hex(0xE7D3C4)).Line(0.025f));
    }

    static void LampPost(SKCanvas canvas, float x)
    {
        canvas.Box(x - 0.03f, 0, 0.06f, 2.5f, 0.02f, Color.Hex(0x5A4258));
        canvas.Glow(x, 2.65f, 0.6f, Lamp, 0.55f);
        canvas.Box(x - 0.1f, 2.5f, 0.2f, 0.28f, 0.05f, Color.Hex(0xFFF1D2));
        // The cap's 2.78 is the lantern's top, 2.5 + 0.28, so change them together.
        canvas.Path($"M{x - 0.14f} 2.78 L{x + 0.14f} 2.78 L{x} 2.9 Z", Color.Hex(0x5A4258));
    }
}
