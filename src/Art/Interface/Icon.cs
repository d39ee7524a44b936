/*
 * Shares glyphs as path data on a square grid about 100 units wide, centred near 50, 50. Callers
 * such as MenuIcons and RankEmblems paint one at a point, size and ink of their choosing, so no
 * colour is fixed here.
 */
namespace Velmora.Art;

/// <summary>The interface's icons.</summary>
public static class Icon
{
    /// <summary>
    /// The outline itself runs up and around the doorway, so the door needs no hole.
    /// </summary>
    public static readonly Glyph Home = new("Home", "M50 12 L90 48 H79 V85 H62 V64 Q62 55 50 55 Q38 55 38 64 V85 H21 V48 H10Z");

    /// <summary>
    /// Each stroke reaches 36 from the centre, diagonals too (25.5 times the root of two), so the
    /// eight teeth stand evenly past the disc's radius of 29.
    /// </summary>
    public static readonly Glyph Settings = new("Settings", "M21 50 a29 29 0 1 0 58 0 a29 29 0 1 0 -58 0Z",
        "M50 14 V86 M14 50 H86 M24.5 24.5 L75.5 75.5 M75.5 24.5 L24.5 75.5", "M35 50 a15 15 0 1 0 30 0 a15 15 0 1 0 -30 0Z", pen: 18);

    /// <summary>
    /// Back mirrors this about x = 50, with 39 becoming 61 and 69 becoming 31, so change both
    /// together.
    /// </summary>
    public static readonly Glyph Next = new("Next", strokes: "M39 20 L69 50 L39 80", pen: 17);
    public static readonly Glyph Back = new("Back", strokes: "M61 20 L31 50 L61 80", pen: 17);
    public static readonly Glyph Close = new("Close", strokes: "M26 26 L74 74 M74 26 L26 74", pen: 17);
    public static readonly Glyph Tick = new("Tick", strokes: "M19 53 L41 74 L82 29", pen: 17);
    public static readonly Glyph Play = new("Play", "M30 18 L82 50 L30 82Z");
    public static readonly Glyph Crown = new("Crown", "M10 28 L33 50 L50 18 L67 50 L90 28 L82 78 H18Z");
    public static readonly Glyph Star = new("Star", "M50 10 L62 36 L90 40 L69 60 L75 88 L50 74 L25 88 L31 60 L10 40 L38 36Z");
    public static readonly Glyph Sparkle = new("Sparkle", "M50 8 Q53 47 92 50 Q53 53 50 92 Q47 53 8 50 Q47 47 50 8Z");

    public static readonly Glyph Heart = new("Heart",
        "M50 85 C28 69 11 55 11 37 C11 25 20 18 30 18 C40 18 46 25 50 33 C54 25 60 18 70 18 C80 18 89 25 89 37 C89 55 72 69 50 85Z");

    public static readonly Glyph Bag = new("Bag", "M23 38 H77 L82 87 H18Z", "M36 38 V28 a14 14 0 0 1 28 0 V38", pen: 9);

    public static readonly Glyph Model = new("Model",
        "M34 28 a16 16 0 1 0 32 0 a16 16 0 1 0 -32 0Z M18 86 C18 68 32 59 50 59 C68 59 82 68 82 86Z");

    public static readonly Glyph Lock = new("Lock", "M22 48 H78 V86 H22Z", "M34 46 V30 a16 16 0 0 1 32 0 V46",
        "M44.5 62 a5.5 5.5 0 0 1 11 0 V72 a5.5 5.5 0 0 1 -11 0Z", pen: 11);

    /// <summary>
    /// The two circles in the holes run in opposite directions, so a winding fill cuts a ring from
    /// radius 11 to 20 and leaves the lens solid.
    /// </summary>
    public static readonly Glyph Camera = new("Camera", "M11 32 H31 L38 20 H62 L69 32 H89 V80 H11Z",
        holes: "M30 54 a20 20 0 1 0 40 0 a20 20 0 1 0 -40 0Z M39 54 a11 11 0 1 1 22 0 a11 11 0 1 1 -22 0Z");

    public static readonly Glyph Advert = new("Advert", "M19 23 H81 Q90 23 90 32 V68 Q90 77 81 77 H19 Q10 77 10 68 V32 Q10 23 19 23Z",
        holes: "M39 37 Q39 32 44 34.5 L65 47 Q69 50 65 53 L44 65.5 Q39 68 39 63Z");
}
