/*
 * Holds a colour as four floats and does its arithmetic by way of Vector4, so that mixing and
 * tinting treat all four parts alike.
 */
namespace Velmora.Engine;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color From(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);

    /// <summary>
    /// Alpha is mixed too, and the amount isn't clamped: 1.5 goes past the second colour.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), amount));

    /// <summary>
    /// Alpha is multiplied as well: two halves give a quarter.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
