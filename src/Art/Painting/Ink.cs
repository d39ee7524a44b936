/*
 * Describes paint as an immutable value that Brush turns into a Skia paint for each shape. A
 * colour or gradient starts the chain, and each modifier returns a changed copy, so an ink can be
 * kept and varied freely. Native objects are made in ToPaint alone.
 */
using SkiaSharp;

namespace Velmora.Art;

/// <summary>How a shape is painted: a colour or a gradient, filling it or following its outline, sharp or blurred.</summary>
public readonly record struct Ink(Color Color)
{
    /// <summary>
    /// Kept as a recipe, so an ink owns nothing to dispose; null means the plain colour.
    /// </summary>
    Func<SKShader>? Gradient { get; init; }
    float Width { get; init; }
    float Rounding { get; init; }
    float Blur { get; init; }
    float[]? Dashes { get; init; }
    SKBlendMode? Blend { get; init; }

    /// <summary>Rubs out what has been painted.</summary>
    public static Ink Eraser => new(Color.White) { Blend = SKBlendMode.DstOut };

    public static implicit operator Ink(Color color) => new(color);

    /// <summary>
    /// White at full opacity lets the gradient show unaltered. Colours are spread evenly, so three
    /// fall at 0, a half and 1, and the end ones continue beyond.
    /// </summary>
    public static Ink Linear(Vector2 from, Vector2 to, params Color[] colors) => new(Color.White)
    {
        Gradient = () => SKShader.CreateLinearGradient(from, to, ToSkia(colors), SKShaderTileMode.Clamp),
    };

    public static Ink Vertical(float top, float bottom, params Color[] colors) => Linear(new(0, top), new(0, bottom), colors);

    public static Ink Radial(Vector2 centre, float radius, params Color[] colors) => new(Color.White)
    {
        Gradient = () => SKShader.CreateRadialGradient(centre, radius, ToSkia(colors), SKShaderTileMode.Clamp),
    };

    /// <summary>Follows the outline with a round pen.</summary>
    public Ink Line(float width) => this with { Width = width };

    /// <summary>Follows the outline in stitches.</summary>
    public Ink Stitches(float width, float length, float gap) => this with { Width = width, Dashes = [length, gap] };

    /// <summary>Fills the shape and swells it by a radius, which rounds its corners.</summary>
    public Ink Rounded(float radius) => this with { Rounding = radius };

    public Ink Blurred(float sigma) => this with { Blur = sigma };

    public Ink Blended(SKBlendMode mode) => this with { Blend = mode };

    /// <summary>
    /// The caller must dispose the paint. The shader and effects can be released on return because
    /// the paint holds its own native references.
    /// </summary>
    internal SKPaint ToPaint()
    {
        using var shader = Gradient?.Invoke();
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        using var dashes = Dashes is null ? null : SKPathEffect.CreateDash(Dashes, 0);
        // Width wins over Rounding. The pen straddles the outline, so Rounded(9) strokes 18 wide
        // to swell the shape by 9. Round caps lengthen stitches: Stitches(3, 10, 8) shows dashes
        // of 13 and gaps of 5.
        return new SKPaint
        {
            IsAntialias = true,
            Color = ToSkia(Color),
            Shader = shader,
            MaskFilter = blur,
            PathEffect = dashes,
            BlendMode = Blend ?? SKBlendMode.SrcOver,
            Style = Width > 0 ? SKPaintStyle.Stroke : Rounding > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = Width > 0 ? Width : Rounding * 2,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, ToSkia);
}
