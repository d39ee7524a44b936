namespace Velmora.Engine;

/// <summary>Text that never leaves its rectangle: it shrinks as far as <see cref="MinSize"/>, then ends in an ellipsis.</summary>
public sealed class Label : Graphic, IHasPreferredSize
{
    // Glyphs are painted at this many places within a pixel, which keeps their spacing even.
    const float PixelParts = 4;

    ShapedText? shaped;
    TextLayout? layout;
    int reshapes;
    GlyphLook? digitsReady;

    // What sets the room that it needs lays the groups around it out again.
    public string Text { get; set => SetLaidOut(ref field, value); } = "";
    public Font? Font { get; set => SetLaidOut(ref field, value); }

    /// <summary>The height of an em, in units. A line is a fifth higher.</summary>
    public float Size { get; set => SetLaidOut(ref field, value); } = 40;

    public float MinSize { get; set; } = 24;
    public TextAlign Align { get; set; } = TextAlign.Centre;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;
    public bool Wraps { get; set => SetLaidOut(ref field, value); }

    /// <summary>Whether line break and colour tags are obeyed. Turn it off for what a player has typed.</summary>
    public bool RichText { get; set => SetLaidOut(ref field, value); } = true;

    public float OutlineWidth { get; set => SetLaidOut(ref field, value); }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room it needs at its full size; if it wraps, at its present width.</summary>
    public Vector2 PreferredSize => Measure(Wraps && UiRect.Size.X > 0 ? UiRect.Size.X : float.PositiveInfinity);

    /// <summary>The size that it has shrunk to.</summary>
    public float FittedSize => Layout?.Size ?? Size;

    // A line is high enough to hold an outline; its ends are not.
    Rect Room => UiRect.Rect.Inset(Insets.Of(OutlineWidth, 0));

    ShapedText? Shaped
    {
        get
        {
            if (shaped?.Font != Font || shaped?.Source != Text || shaped.IsRich != RichText)
            {
                reshapes += shaped is null ? 0 : 1;
                shaped = Font is null ? null : new ShapedText(Font, Text, RichText);
            }

            return shaped;
        }
    }

    TextLayout? Layout
    {
        get
        {
            if (Shaped is not { } text)
                return null;

            var box = new TextBox(Room.Size, Size, MinSize, Wraps, Align, VerticalAlign);
            return layout?.Text == text && layout.Box == box ? layout : layout = new TextLayout(text, box, layout);
        }
    }

    /// <summary>The room it needs at its full size when wrapped to a width.</summary>
    public Vector2 Measure(float width)
    {
        float ends = OutlineWidth * 2;
        var (widest, lines) = Shaped?.Measure((width - ends + TextLayout.Tolerance) / Size, splitWords: true) ?? (0, 1);
        return new Vector2(widest * Size + ends, lines * TextLayout.LineHeight * Size);
    }

    /// <summary>The middle of a caret that stands before a character, in the rectangle's own space.</summary>
    public Vector2 CaretPosition(int index)
    {
        if (Layout is not { Carets: var carets })
            return UiRect.Rect.Centre;

        int found = 0;
        while (found < carets.Count - 1 && carets[found].Index < index)
            found++;

        return Room.Min + carets[found].Place;
    }

    /// <summary>The index of the caret nearest to a point in the rectangle's own space.</summary>
    public int CaretAt(Vector2 point)
    {
        var place = point - Room.Min;
        return Layout?.Carets.MinBy(caret => (Math.Abs(caret.Place.Y - place.Y), Math.Abs(caret.Place.X - place.X))).Index
            ?? Text.Length;
    }

    protected internal override void Draw(UiMesh mesh)
    {
        if (Layout is not { } laidOut)
            return;

        if (OutlineWidth > 0)
            DrawGlyphs(mesh, laidOut, OutlineWidth, OutlineColor);

        DrawGlyphs(mesh, laidOut, 0, null);
    }

    static float Quantised(float pixels) => MathF.Round(pixels * PixelParts) / PixelParts;

    void DrawGlyphs(UiMesh mesh, TextLayout laidOut, float outline, Color? ink)
    {
        float density = mesh.Density;
        var look = new GlyphLook(laidOut.Text.Font, 0, Quantised(laidOut.Size * density), 0, Quantised(outline * density));
        var corner = mesh.Snap(Room.Min);

        // A text that keeps changing as it is shown, such as a counter, soon shows every digit at every place within a
        // pixel: painting them all at once spares it a painting at each number.
        if (reshapes > 1 && digitsReady != look)
        {
            mesh.Atlas.Prepare(look, look.Font.Digits, (int)PixelParts);
            digitsReady = look;
        }

        foreach (var (id, pen, tagged) in laidOut.Glyphs)
        {
            float across = Quantised(pen.X * density);
            var pixel = new Vector2(MathF.Floor(across), MathF.Round(pen.Y * density));
            var patch = mesh.Atlas.Find(look with { Id = id, Shift = across - pixel.X });
            if (patch.Texture is null)
                continue;

            var color = (ink ?? tagged) is { } own ? own.WithAlpha(own.A * Color.A) : Color;
            var place = new Rect(corner + (pixel + patch.Place.Min) / density, patch.Place.Size / density);
            mesh.Add(patch.Texture, place, patch.Uv, color);
        }
    }
}
