using SkiaSharp;

namespace Velmora.Art.Figure;

/// <summary>
/// The body atlas, 2048 pixels square: the face seen straight on at 8 pixels a millimetre round the middle, the back of the
/// head folded out beside it, and faint collarbones in a corner. It is the skin alone, with make-up laid over it in rectangles.
/// </summary>
public static class FaceAtlas
{
    public const int Side = 2048;
    const float PixelsPerMetre = 8000;

    /// <summary>A pixel of plain skin, for all that has no painting of its own.</summary>
    public static readonly Vector2 SkinUv = new(0.192f, 0.005f);

    /// <summary>The closed lids' picture, in millimetres of the face round her left eye; the other eye takes it mirrored.</summary>
    public static readonly (float Left, float Bottom, float Right, float Top) ClosedLid = (8, -14, 64, 19.5f);

    // Where the closed and the half-closed lids are painted: below the chin's row, squashed upright to fit, clear of the
    // plain-skin pixel.
    const float ClosedShift = 30, HalfShift = -40, LidBottom = -126.6f, LidSquash = 0.54f;

    /// <summary>The rectangles of the make-up layers, in atlas pixels from the bottom left, as millimetres of the face.</summary>
    public static readonly AtlasArea[] Layers =
    [
        Around("Eyes", -70, -18, 70, 27),
        Around("Blush", -92, -64, 92, 8),
        Around("Lips", -30, -84, 30, -50),
        LidArea("Lids", ClosedShift),
        LidArea("Blink", HalfShift),
    ];

    /// <summary>Where a point of the head, in its own space, is painted.</summary>
    public static Vector2 HeadUv(float x, float y) => new(0.5f + x * PixelsPerMetre / Side, 0.5f + y * PixelsPerMetre / Side);

    /// <summary>Where a point of the closed lid, or of the half-closed one, in metres of the face round her left eye, is painted.</summary>
    public static Vector2 LidUv(float x, float y, bool half = false) =>
        HeadUv(x + (half ? HalfShift : ClosedShift) / 1000, LidBottom / 1000 + (y - ClosedLid.Bottom / 1000) * LidSquash);

    /// <summary>Where a point of the body is painted: the collarbones have their corner, and the rest is plain skin.</summary>
    public static Vector2 BodyUv(Vector3 point) => new(
        0.002f + 0.19f * Math.Clamp((MathF.Abs(point.X) + Math.Max(0, -point.Z) * 4) / 0.16f, 0, 1),
        1 - (0.84f + 0.155f * Math.Clamp((1.52f - point.Y) / 0.13f, 0, 1)));

    /// <summary>A new atlas for a face: its skin, with all its make-up painted over it, at the atlas's side or a smaller one.</summary>
    public static Bitmap Paint(MakeUp face, int side = Side) => SkinPaint.Paint(face, side).Paint(canvas =>
    {
        ToSide(canvas, side);
        InFace(canvas, 0, 0);
        foreach (var area in Layers)
            MakeUpOf(canvas, area.Name, face);
    });

    /// <summary>The skin alone, for make-up layers to be laid over.</summary>
    public static Bitmap Skin(MakeUp face) => SkinPaint.Paint(face, Side);

    /// <summary>Sets a canvas of a bitmap of some side to draw in pixels of the full atlas.</summary>
    internal static void ToSide(SKCanvas canvas, int side) => canvas.Scale((float)side / Side);

    /// <summary>One make-up layer by itself, transparent round its paint, the size of its rectangle.</summary>
    public static Bitmap Layer(AtlasArea area, MakeUp face) => new Bitmap(area.Name, area.Width, area.Height).Paint(canvas =>
    {
        InFace(canvas, area.X, Side - area.Y - area.Height);
        MakeUpOf(canvas, area.Name, face);
    });

    /// <summary>Sets a canvas whose top left is at a pixel of the atlas to draw in millimetres of the face, Y up.</summary>
    static void InFace(SKCanvas canvas, float left, float top)
    {
        canvas.Translate(Side / 2f - left, Side / 2f - top);
        canvas.Scale(PixelsPerMetre / 1000, -PixelsPerMetre / 1000);
    }

    static void MakeUpOf(SKCanvas canvas, string layer, MakeUp face)
    {
        canvas.Save();
        switch (layer)
        {
            case "Eyes":
                EyePaint.Paint(canvas, face);
                break;
            case "Blush":
                Blush(canvas, face);
                break;
            case "Lids" or "Blink":
                canvas.Translate(layer == "Lids" ? ClosedShift : HalfShift, LidBottom);
                canvas.Scale(1, LidSquash);
                canvas.Translate(0, -ClosedLid.Bottom);
                canvas.Within(FormattableString.Invariant(
                    $"M{ClosedLid.Left},{ClosedLid.Bottom} H{ClosedLid.Right} V{ClosedLid.Top} H{ClosedLid.Left}Z"), () =>
                {
                    canvas.Fill(face.Skin);
                    SkinPaint.Marks(canvas, face);
                    Blush(canvas, face);
                    if (layer == "Lids")
                        LidPaint.Closed(canvas, face);
                    else
                        LidPaint.HalfClosed(canvas, face);
                });
                break;
            default:
                LipPaint.Paint(canvas, face);
                break;
        }

        canvas.Restore();
    }

    static AtlasArea LidArea(string name, float shift) => Around(
        name, ClosedLid.Left + shift - 1, LidBottom - 1, ClosedLid.Right + shift + 1, LidBottom + (ClosedLid.Top - ClosedLid.Bottom) * LidSquash + 1);

    static void Blush(SKCanvas canvas, MakeUp face) =>
        canvas.Mirrored(0, () => canvas.Oval(46, -28, 18, 10, new Ink(face.Blush ?? face.SkinTimes(1, 0.62f, 0.68f, 0.42f)).Blurred(8)));

    /// <summary>A rectangle of the atlas round part of the face, given in millimetres from the face's middle.</summary>
    static AtlasArea Around(string name, float left, float bottom, float right, float top)
    {
        int x = (int)MathF.Floor(Side / 2f + left * 8), y = (int)MathF.Floor(Side / 2f + bottom * 8);
        return new AtlasArea(name, x, y, (int)MathF.Ceiling(Side / 2f + right * 8) - x, (int)MathF.Ceiling(Side / 2f + top * 8) - y);
    }
}
