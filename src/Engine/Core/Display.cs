namespace Velmora.Engine;

/// <summary>
/// How the portrait screen lies in the window. The game works in screen units alone, 1080 × 1920 from the bottom left,
/// whatever the window's size; the screen is scaled to fit and centred.
/// </summary>
public sealed class Display
{
    public static readonly Vector2 Size = new(1080, 1920);

    internal Display() => Resize(540, 960);

    /// <summary>The window's size in pixels.</summary>
    public Vector2 WindowSize { get; private set; }

    /// <summary>The window's pixels that show the screen.</summary>
    public Rect Viewport { get; private set; }

    public float PixelsPerUnit => Viewport.Height / Size.Y;

    /// <summary>
    /// Whether the screen shows fewer than 0.7 pixels to the unit, as a window of half the screen's size does: pictures kept
    /// for the run are then made smaller than their largest, which such a screen would not show. Judged as each is made.
    /// </summary>
    public bool IsCompact => PixelsPerUnit < 0.7f;

    /// <summary>
    /// The part of the screen that no notch, rounded corner or system bar covers, in screen units from the bottom left. A
    /// window has none of these, so it is the whole screen unless the host says otherwise.
    /// </summary>
    public Rect SafeArea { get; set; } = new(Vector2.Zero, Size);

    public void Resize(int width, int height)
    {
        WindowSize = Vector2.Max(new Vector2(width, height), Vector2.One);
        float scale = Math.Min(WindowSize.X / Size.X, WindowSize.Y / Size.Y);
        var size = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        Viewport = new Rect(Vector2.Truncate((WindowSize - size) / 2), size);
    }

    /// <summary>The screen point under a window pixel, which is counted from the top left.</summary>
    public Vector2 FromWindow(Vector2 pixel) => (Flip(pixel) - Viewport.Min) / Viewport.Size * Size;

    public Vector2 ToWindow(Vector2 point) => Flip(point / Size * Viewport.Size + Viewport.Min);

    Vector2 Flip(Vector2 pixel) => pixel with { Y = WindowSize.Y - pixel.Y };
}
