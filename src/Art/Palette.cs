/*
 * Fixes the colours that Tone, Plates and the icon painters share, so a change here reaches them
 * all.
 */
namespace Velmora.Art;

/// <summary>The boutique's colours.</summary>
public static class Palette
{
    public static readonly Color White = Color.White;
    public static readonly Color Plum = Color.Hex(0x3D2145);
    public static readonly Color Quiet = Color.Hex(0x8A6A85);
    public static readonly Color Cream = Color.Hex(0xFFF6EE);
    public static readonly Color Blush = Color.Hex(0xFBE9E2);
    public static readonly Color Rose = Color.Hex(0xF6D3D8);
    public static readonly Color Mint = Color.Hex(0xB9DCDC);
    public static readonly Color Berry = Color.Hex(0xC22A5A);
    public static readonly Color Teal = Color.Hex(0x12968F);
    public static readonly Color Gold = Color.Hex(0xFFD166);
    public static readonly Color Amber = Color.Hex(0xC4861A);
    public static readonly Color Locked = Color.Hex(0xE9DDE6);
    /// <summary>
    /// Its opacity matters by itself: RankEmblems paints the shadow solid, then applies this alpha
    /// to the whole layer, so overlapping shapes don't darken twice.
    /// </summary>
    public static readonly Color Shadow = Color.Hex(0x6D2A55).WithAlpha(0.24f);
}
