namespace Velmora.Art;

/// <summary>What stands in for a photo that is not there: a soft blush card with a camera on a white disc.</summary>
public static class MissingPhoto
{
    const float Side = 256;
    const float Middle = Side / 2;

    public static Sprite Make() => new("NoSpace", new Vector2(Side), static canvas =>
    {
        canvas.Box(0, 0, Side, Side, 36, Ink.Vertical(0, Side, Palette.Blush, Palette.Rose));
        canvas.Box(14, 14, Side - 28, Side - 28, 26, new Ink(Palette.White.WithAlpha(0.9f)).Stitches(3, 10, 8));
        canvas.Disc(Middle, Middle + 6, 62, new Ink(Palette.Shadow).Blurred(8));
        canvas.Disc(Middle, Middle, 62, Palette.White);
        Icon.Camera.Paint(canvas, Middle, Middle + 2, 76, Ink.Vertical(Middle - 38, Middle + 38, Tone.Berry.Top, Tone.Berry.Bottom));
        Icon.Sparkle.Paint(canvas, 196, 66, 30, Tone.Gold.Bottom);
        Icon.Sparkle.Paint(canvas, 62, 190, 20, Palette.White);
    });
}
