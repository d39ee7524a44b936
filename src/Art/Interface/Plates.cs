using System.Collections.Concurrent;
using SkiaSharp;

namespace Velmora.Art;

/// <summary>The rounded surfaces that the interface is made of. Each is sliced, and so suits any size from its corners up.</summary>
public static class Plates
{
    const float Middle = 4;

    static readonly Insets ShadowRoom = new(Left: 32, Bottom: 44, Right: 32, Top: 24);
    static readonly ConcurrentDictionary<object, Sprite> Made = [];

    /// <summary>A soft white spot.</summary>
    public static readonly Sprite Glow = new("Glow", new Vector2(128), static canvas => canvas.Fill(Ink.Radial(
        new Vector2(64), 64, Color.White, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.18f), Color.White.WithAlpha(0))))
    {
        MostPixels = 256,
    };

    /// <summary>A white rounded rectangle, for an image to tint.</summary>
    public static Sprite Flat(float radius) =>
        Sliced("Flat", radius, default, (canvas, side) => canvas.Box(0, 0, side, side, radius, Color.White));

    /// <summary>The white outline of a rounded rectangle, for an image to tint.</summary>
    public static Sprite Ring(float radius, float width) => Sliced(("Ring", width), radius, default, (canvas, side) =>
        canvas.Box(width / 2, width / 2, side - width, side - width, radius - width / 2, new Ink(Color.White).Line(width)));

    /// <summary>A card that floats on a soft shadow.</summary>
    public static Sprite Card(Color color, float radius) => Sliced(("Card", color), radius, ShadowRoom, (canvas, side) =>
    {
        PaintShadow(canvas, side, side, radius);
        canvas.Box(0, 0, side, side, radius, color);
    });

    /// <summary>A pill of any width, or a disc, with a darker lower edge and a soft shadow.</summary>
    public static Sprite Raised(Tone tone, float height) => Made.GetOrAdd((tone, height), _ =>
        new Sprite("Raised", new Vector2(height + Middle, height), canvas => PaintRaised(canvas, tone, height + Middle, height))
        {
            Border = Insets.Of(sides: height / 2, ends: 0),
            Bleed = ShadowRoom,
        });

    /// <summary>The glossy filling of a bar, of any width.</summary>
    public static Sprite Filled(Tone tone, float height) => Made.GetOrAdd(("Filled", tone, height), _ =>
        new Sprite("Filled", new Vector2(height + Middle, height), canvas =>
        {
            canvas.Box(0, 0, height + Middle, height, height / 2, Ink.Vertical(0, height, tone.Top, tone.Bottom));
            canvas.Box(height * 0.3f, height * 0.17f, height * 0.4f + Middle, height * 0.16f, height * 0.08f, Color.White.WithAlpha(0.4f));
        })
        { Border = Insets.Of(sides: height / 2, ends: 0) });

    /// <summary>How much of a raised plate's height is its lower edge.</summary>
    public static float EdgeOf(float height) => MathF.Round(3 + height / 30);

    /// <summary>Paints a raised plate into a larger drawing, from its origin.</summary>
    public static void PaintRaised(SKCanvas canvas, Tone tone, float width, float height)
    {
        float edge = EdgeOf(height);
        float face = height - edge;
        PaintShadow(canvas, width, height, face / 2);
        canvas.Box(0, edge, width, face, face / 2, tone.Edge);
        canvas.Box(0, 0, width, face, face / 2, Ink.Vertical(0, face, tone.Top, tone.Bottom));
        canvas.Box(4, 4, width - 8, face - 8, face / 2 - 4,
            Ink.Vertical(0, face * 0.45f, Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0)).Line(3));
    }

    static void PaintShadow(SKCanvas canvas, float width, float height, float radius) =>
        canvas.Box(2, 10, width - 4, height, radius, new Ink(Palette.Shadow).Blurred(10));

    static Sprite Sliced(object kind, float radius, Insets bleed, Action<SKCanvas, float> paint) => Made.GetOrAdd((kind, radius), _ =>
    {
        // A shadow goes on changing for a while past the corner.
        float border = radius + bleed.Top;
        float side = border * 2 + Middle;
        return new Sprite($"{kind}", new Vector2(side), canvas => paint(canvas, side)) { Border = Insets.All(border), Bleed = bleed };
    });
}
