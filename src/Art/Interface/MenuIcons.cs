namespace Velmora.Art;

/// <summary>The icons of the menu, its settings and its rank bar, of the same family as <see cref="Icon"/>.</summary>
public static class MenuIcons
{
    public static readonly Glyph Music = new("Music",
        "M36 26 L82 14 V30 L36 42Z M20 76 a13 10 0 1 0 26 0 a13 10 0 1 0 -26 0Z M56 66 a13 10 0 1 0 26 0 a13 10 0 1 0 -26 0Z",
        "M40 34 V76 M76 22 V66", pen: 9);

    public static readonly Glyph Sound = new("Sound", "M12 38 H30 L54 17 V83 L30 62 H12Z", "M66 36 Q75 50 66 64 M77 25 Q93 50 77 75", pen: 9);

    public static readonly Glyph Vibration = new("Vibration",
        "M38 14 H62 Q70 14 70 22 V78 Q70 86 62 86 H38 Q30 86 30 78 V22 Q30 14 38 14Z",
        "M17 34 L10 42 L17 50 L10 58 L17 66 M83 34 L90 42 L83 50 L90 58 L83 66", holes: "M38 25 H62 V70 H38Z", pen: 6);

    public static readonly Glyph Shield = new("Shield", "M50 9 L85 21 V47 C85 70 69 84 50 92 C31 84 15 70 15 47 V21Z",
        holes: "M43 40 a7 7 0 1 1 14 0 a7 7 0 0 1 -3 5.8 L56 64 H44 L46 45.8 a7 7 0 0 1 -3 -5.8Z");

    /// <summary>A ribbon rosette, for a rank.</summary>
    public static readonly Glyph Rosette = new("Rosette",
        "M50 8 a28 28 0 1 0 0.1 0Z M30 58 L20 92 L36 84 L44 96 L50 66Z M70 58 L80 92 L64 84 L56 96 L50 66Z",
        holes: "M50 22 L56 34 L69 35 L59 44 L62 57 L50 50 L38 57 L41 44 L31 35 L44 34Z");

    /// <summary>A star, filled in a colour and edged in another, as a picture of its own.</summary>
    public static Sprite Star(string name, Color fill, Color edge) => new(name, new Vector2(120), canvas =>
    {
        Icon.Star.Paint(canvas, 60, 62, 116, edge);
        Icon.Star.Paint(canvas, 60, 60, 100, fill);
    });

    /// <summary>A rank's badge: a raised disc in the rank's colour with a crown, or a rosette for the ranks to come.</summary>
    public static Sprite RankBadge(string name, Color colour, bool crown = true) => new(name, new Vector2(160), canvas =>
    {
        // A pale rank wears a berry crown, so that it reads on the blush of the menu.
        var light = colour.R * 0.3f + colour.G * 0.59f + colour.B * 0.11f > 0.72f;
        var tone = new Tone(Color.Lerp(colour, Color.White, 0.35f), colour, Color.Lerp(colour, Palette.Plum, 0.45f), Palette.White);
        Plates.PaintRaised(canvas, tone, 160, 160);
        (crown ? Icon.Crown : Rosette).Paint(canvas, 80, 74, 84, light ? Palette.Berry : Palette.White);
    });

    /// <summary>A close cross on a raised white disc, as one picture, so that it can fade in as a whole.</summary>
    public static Sprite Cross => field ??= new("Cross", new Vector2(120), static canvas =>
    {
        Plates.PaintRaised(canvas, Tone.White, 120, 120);
        Icon.Close.Paint(canvas, 60, 56, 64, Palette.Berry);
    });

    /// <summary>A stop of clothes on the rank bar: a bag with the number of things in it.</summary>
    public static Sprite Clothes(int count) => new($"Clothes{count}", new Vector2(100), canvas =>
    {
        Icon.Bag.Paint(canvas, 50, 50, 100, Palette.Berry);
        for (int i = 0; i < Math.Min(count, 6); i++)
            canvas.Disc(50 + (i - (Math.Min(count, 6) - 1) / 2f) * 11, 68, 4, Palette.White);
    });
}
