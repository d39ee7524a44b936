namespace Velmora.Engine;

/// <summary>Shows a sprite, in slices if it has a border, or else a plain colour.</summary>
public sealed class Image : Graphic
{
    Vector2? lastSize;

    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite keeps its shape, centred and as large as fits.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>
    /// Whether it grows and shrinks by its scale as it is shown, as a ripple spreads: the smaller steps that it will pass
    /// are painted along with the one that it is first seen at.
    /// </summary>
    public bool Spreads { get; set; }

    protected internal override void Draw(UiMesh mesh)
    {
        var (sprite, rect) = (Sprite.Exists() ? Sprite : null, mesh.Rect);
        if (FillAmount == 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        if (PreserveAspect && sprite is not null)
        {
            var size = sprite.Size * Math.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
            rect = new Rect(rect.Centre - size / 2, size);
        }

        var resizing = lastSize is not { } last || last == rect.Size ? Resizing.None
            : last.X >= rect.Size.X && last.Y >= rect.Size.Y ? Resizing.Shrinking : Resizing.Growing;
        lastSize = rect.Size;
        mesh.AddStretched(sprite, rect, Color, resizing, Spreads);
        if (FillAmount == 1)
            return;

        if (FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
            CutRound(mesh, rect.Centre);
        else
            CutStraight(mesh, rect);
    }

    void CutStraight(UiMesh mesh, Rect rect)
    {
        var growth = FillDirection switch
        {
            FillDirection.Rightwards => Vector2.UnitX,
            FillDirection.Leftwards => -Vector2.UnitX,
            FillDirection.Upwards => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        mesh.Cut(0, rect.Centre + growth * rect.Size * (FillAmount - 0.5f), -growth);
    }

    void CutRound(UiMesh mesh, Vector2 centre)
    {
        var firstHalf = FillDirection == FillDirection.Clockwise ? Vector2.UnitX : -Vector2.UnitX;
        var (sin, cos) = float.SinCosPi(FillAmount * 2);
        int whole = mesh.Quads.Length, wedge = 0;

        // More than half a turn is not convex, so it is made of a half and a wedge.
        if (FillAmount > 0.5f)
        {
            for (int i = 0; i < whole; i++)
                mesh.Add(mesh.Quads[i]);

            mesh.Cut(whole, centre, firstHalf);
            wedge = mesh.Quads.Length - whole;
            for (int i = 0; i < whole; i++)
                mesh.Add(mesh.Quads[i]);

            mesh.RemoveFirst(whole);
            firstHalf = -firstHalf;
            cos = -cos;
        }

        mesh.Cut(wedge, centre, firstHalf);
        mesh.Cut(wedge, centre, Vector2.UnitY * sin - firstHalf * cos);
    }
}
