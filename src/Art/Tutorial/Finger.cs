namespace Velmora.Art;

/// <summary>
/// The hints' pointing hand: a white hand with a berry nail and a ruffled berry cuff, its index finger up. The tip of the
/// finger is at <see cref="Tip"/>, which is where the hand touches.
/// </summary>
public static class Finger
{
    public static readonly Vector2 Size = new(200, 270);

    /// <summary>The fingertip, from the top left of the drawing.</summary>
    public static readonly Vector2 Tip = new(70, 14);

    const float Outline = 11;

    static readonly string[] Silhouette =
    [
        "M52 32 a18 18 0 0 1 36 0 V150 H52Z",
        "M50 122 Q50 104 72 104 H150 Q174 104 174 132 V182 Q174 226 132 226 H92 Q50 226 50 184Z",
        "M90 122 a19 19 0 0 1 38 0 V150 H90Z",
        "M124 130 a18 18 0 0 1 36 0 V154 H124Z",
        "M154 144 a14 14 0 0 1 28 0 V170 H154Z",
        "M60 150 Q34 140 22 152 Q12 166 30 178 L70 200Z",
    ];

    const string Cuff = "M66 214 H170 V252 H66Z";

    const string Ruffle = "M60 216 q9 -12 18 0 q9 -12 18 0 q9 -12 18 0 q9 -12 18 0 q9 -12 18 0 q9 -12 18 0 V228 H60Z";

    /// <summary>The hand, outlined in plum.</summary>
    public static readonly Sprite Hand = new("Finger", Size, static canvas =>
    {
        canvas.Path(Cuff, new Ink(Tone.Berry.Edge).Line(Outline).Rounded(6));
        canvas.Path(Ruffle, new Ink(Tone.Berry.Edge).Line(Outline - 4).Rounded(4));
        foreach (string part in Silhouette)
            canvas.Path(part, new Ink(Palette.Plum).Line(Outline).Rounded(2));

        canvas.Path(Cuff, Ink.Vertical(214, 252, Tone.Berry.Top, Tone.Berry.Bottom));
        canvas.Path("M66 240 H170", new Ink(Palette.Gold).Stitches(3, 7, 6));
        canvas.Disc(118, 240, 6, Tone.Gold.Bottom);
        foreach (string part in Silhouette)
            canvas.Path(part, Ink.Vertical(14, 226, Palette.White, Palette.Cream));

        canvas.Path(Ruffle, Ink.Vertical(204, 228, Palette.Rose, Color.Hex(0xF2AFC2)));
        canvas.Path("M90 150 V122 a19 19 0 0 1 38 0 V146 M124 150 V130 a18 18 0 0 1 36 0 V156 M154 160 V144 a14 14 0 0 1 28 0",
            new Ink(Palette.Plum).Line(5));
        canvas.Path("M56 38 a14 14 0 0 1 28 0 V50 Q70 56 56 50Z", Ink.Vertical(18, 54, Tone.Berry.Top, Palette.Berry));
        canvas.Path("M62 30 a8 8 0 0 1 9 -8", new Ink(Color.White.WithAlpha(0.7f)).Line(4));
        canvas.Path("M60 120 Q70 125 80 120", new Ink(Palette.Quiet.WithAlpha(0.5f)).Line(4));
    })
    { Bleed = Insets.All(Outline) };

    // The cuff's shadow stops short of the cuff's open end, so that no edge of it shows past the hand when the hand hangs.
    const string CuffShadow = "M66 214 H170 V228 H66Z";

    /// <summary>The hand's soft shadow in white, for an image to tint and fade; it lies a little below and to the right of the hand.</summary>
    public static readonly Sprite Shadow = new("FingerShadow", Size, static canvas =>
    {
        foreach (string part in Silhouette.Append(CuffShadow))
            canvas.Path(part, new Ink(Color.White).Blurred(7));
    })
    { Bleed = Insets.All(24) };

    /// <summary>The ring that spreads where the finger touches.</summary>
    public static readonly Sprite Ripple = new("FingerRipple", new Vector2(128), static canvas =>
    {
        canvas.Disc(64, 64, 52, new Ink(Color.White).Line(10));
        canvas.Disc(64, 64, 40, Color.White.WithAlpha(0.35f));
    });
}
