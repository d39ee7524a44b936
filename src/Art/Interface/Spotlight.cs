using System.Globalization;
using System.Text;

namespace Velmora.Art;

/// <summary>The stage of a reward: a deep plum room lit from its middle, and soft rays that turn slowly behind the cards.</summary>
public static class Spotlight
{
    const int RayCount = 18;
    const float RaysSide = 1024;

    /// <summary>A plum that glows warmer towards the middle of the screen.</summary>
    public static readonly Sprite Room = new("Spotlight room", Display.Size, static canvas =>
    {
        var (width, height) = (Display.Size.X, Display.Size.Y);
        canvas.Fill(Ink.Vertical(0, height, Color.Hex(0x2E1836), Palette.Plum, Color.Hex(0x2A1531)));
        canvas.Fill(Ink.Radial(new Vector2(width / 2, height * 0.46f), height * 0.55f,
            Color.Hex(0x8C3F7A).WithAlpha(0.85f), Color.Hex(0x5E2A5E).WithAlpha(0.45f), Palette.Plum.WithAlpha(0)));
    })
    {
        IsOpaque = true,
        MostPixels = 480,
    };

    /// <summary>Wedges of light from the centre, fading outwards; white, for an image to tint.</summary>
    public static readonly Sprite Rays = new("Spotlight rays", new Vector2(RaysSide), static canvas =>
    {
        const float Middle = RaysSide / 2;
        var path = new StringBuilder();
        for (int i = 0; i < RayCount; i++)
        {
            float from = MathF.Tau * i / RayCount, to = from + MathF.Tau / RayCount * 0.45f;
            path.Append(CultureInfo.InvariantCulture, $"M{Middle} {Middle} ");
            path.Append(CultureInfo.InvariantCulture, $"L{Middle + MathF.Cos(from) * Middle * 1.5f:0.#} {Middle + MathF.Sin(from) * Middle * 1.5f:0.#} ");
            path.Append(CultureInfo.InvariantCulture, $"L{Middle + MathF.Cos(to) * Middle * 1.5f:0.#} {Middle + MathF.Sin(to) * Middle * 1.5f:0.#}Z ");
        }

        canvas.Path(path.ToString(), Ink.Radial(new Vector2(Middle), Middle,
            Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0)));
    })
    {
        MostPixels = 512,
    };
}
