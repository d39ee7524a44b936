namespace Velmora.Engine;

/// <summary>Text that never leaves its rectangle: it shrinks as far as <see cref="MinSize"/>, then ends in an ellipsis.</summary>
public sealed class Label : Graphic, IHasPreferredSize
{
    // Glyphs are painted at this many places within a pixel, which keeps their spacing even.
    const float PixelParts = 4;

    // Characters set in place have room for this many from the first, so that a counter that gains a digit makes nothing.
    const int CountRoom = 16;

    ShapedText? shaped;
    TextLayout? layout;
    int reshapes;
    GlyphLook? digitsReady;
    (Font Font, string Characters, ushort[] Ids)? countGlyphs;

    // The text is either a string, or, once set as characters, held in a buffer and made a string only when it is read.
    string? text = "";
    char[] characters = [];
    int length;
    bool textShaped;
    bool textPainted;

    // What sets the room that it needs lays the groups around it out again.
    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            if (Characters.SequenceEqual(value))
                return;

            (text, textShaped, textPainted) = (value, false, false);
            LayoutChanged();
        }
    }

    /// <summary>Whether its text has changed since it was last drawn.</summary>
    internal bool IsUnpainted => !textPainted;

    ReadOnlySpan<char> Characters => text is null ? characters.AsSpan(0, length) : text;

    public Font? Font { get; set => SetLaidOut(ref field, value); }

    /// <summary>The height of an em, in units. A line is a fifth higher.</summary>
    public float Size { get; set => SetLaidOut(ref field, value); } = 40;

    public float MinSize { get; set; } = 24;
    public TextAlign Align { get; set; } = TextAlign.Centre;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;
    public bool Wraps { get; set => SetLaidOut(ref field, value); }

    /// <summary>Whether line break and colour tags are obeyed. Turn it off for what a player has typed.</summary>
    public bool RichText { get; set => SetLaidOut(ref field, value); } = true;

    /// <summary>
    /// For a number that counts up or down as it is shown, the characters that it is written in: they are painted from its
    /// first showing, before the count begins, rather than at its first change.
    /// </summary>
    public string CountsIn { get; set; } = "";

    public float OutlineWidth { get; set => SetLaidOut(ref field, value); }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Shows characters, such as a counter's number written into a span, without making a string of them.</summary>
    public void SetText(ReadOnlySpan<char> shown)
    {
        if (Characters.SequenceEqual(shown))
            return;

        if (characters.Length < shown.Length)
            characters = new char[Math.Max(Math.Max(shown.Length, CountRoom), characters.Length * 2)];

        shown.CopyTo(characters);
        (text, length, textShaped, textPainted) = (null, shown.Length, false, false);
        LayoutChanged();
    }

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
            if (Font is null)
                shaped = null;
            else if (shaped?.Font != Font)
                shaped = new ShapedText(Font, Characters, RichText);
            else if (!textShaped || shaped.IsRich != RichText)
            {
                reshapes++;
                shaped.Reshape(Characters, RichText);
            }

            textShaped = true;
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
            if (layout is null)
                layout = new TextLayout(text, box);
            else if (layout.Text != text || layout.TextVersion != text.Version || layout.Box != box)
                layout.Refit(text, box);

            return layout;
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
        textPainted = true;
    }

    ushort[] CountGlyphs(Font font)
    {
        if (countGlyphs is not { } known || known.Font != font || known.Characters != CountsIn)
            countGlyphs = known = (font, CountsIn, [.. font.Shape(CountsIn).Select(static glyph => glyph.Id)]);

        return known.Ids;
    }

    static float Quantised(float pixels) => MathF.Round(pixels * PixelParts) / PixelParts;

    void DrawGlyphs(UiMesh mesh, TextLayout laidOut, float outline, Color? ink)
    {
        float density = mesh.Density;
        var look = new GlyphLook(laidOut.Text.Font, 0, Quantised(laidOut.Size * density), 0, Quantised(outline * density));
        var corner = mesh.Snap(Room.Min);

        // A text that keeps changing as it is shown, such as a counter, soon shows every digit at every place within a
        // pixel: painting them all at once spares it a painting at each number.
        if ((CountsIn.Length > 0 || reshapes > 1) && digitsReady != look)
        {
            mesh.Atlas.Prepare(look, CountsIn.Length > 0 ? CountGlyphs(look.Font) : look.Font.Digits, (int)PixelParts);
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
