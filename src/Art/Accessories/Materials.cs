/*
 * Holds shared finishes, and sets of a finish with a main and a darker colour that pieces hand to
 * Work.Also for their secondary parts. Static fields are set from top to bottom, so each must stay
 * below the ones it is built from.
 */
namespace Velmora.Art.Accessories;

/// <summary>The fixed materials that trim accessories: metals, pearl, wood, tinted glass and the like.</summary>
static class Materials
{
    public static readonly Finish Metal = Finish.Cloth with { Gloss = 0.6f, Softness = 0.12f, OutlineWidth = 0.6f };
    public static readonly Finish Satin = Finish.Cloth with { Gloss = 0.3f, Softness = 0.22f };
    public static readonly Finish Matte = Finish.Cloth with { Softness = 0.25f };
    /// <summary>
    /// Differs from Metal in outline width alone, so a change to Metal's gloss or softness also
    /// reaches FineGold and Silver.
    /// </summary>
    public static readonly Finish Fine = Metal with { OutlineWidth = 0.35f };
    public static readonly Finish Glass = Finish.Cloth with { Gloss = 0.75f, Softness = 0.1f, OutlineWidth = 0.5f };

    public static readonly (Finish, Color, Color) Gold = (Metal, Color.Hex(0xE8C26A), Color.Hex(0xAD8540));
    /// <summary>
    /// Repeats Gold's two colours, so change both together to keep thin chains matching their
    /// charms.
    /// </summary>
    public static readonly (Finish, Color, Color) FineGold = (Fine, Color.Hex(0xE8C26A), Color.Hex(0xAD8540));
    public static readonly (Finish, Color, Color) Silver = (Fine, Color.Hex(0xE4E2DE), Color.Hex(0xA9A4A8));
    /// <summary>
    /// Keeps Metal's softness and outline width, with gloss lowered from 0.6 to 0.45.
    /// </summary>
    public static readonly (Finish, Color, Color) Pearl = (Metal with { Gloss = 0.45f }, Color.Hex(0xFBF5EC), Color.Hex(0xD8C8C4));
    public static readonly (Finish, Color, Color) Leaf = (Matte, Color.Hex(0x8DBF8B), Color.Hex(0x5E8F6A));
    public static readonly (Finish, Color, Color) Wood = (Satin, Color.Hex(0xB98557), Color.Hex(0x82573A));
    public static readonly (Finish, Color, Color) Plum = (Satin, Color.Hex(0x5A3458), Color.Hex(0x3D2145));
    public static readonly (Finish, Color, Color) Ribbon = (Satin, Color.Hex(0xC22A5A), Color.Hex(0x8E1840));
    public static readonly (Finish, Color, Color) Smoke = (Glass, Color.Hex(0x4A3344), Color.Hex(0x2A1A28));
    public static readonly (Finish, Color, Color) Amber = (Glass, Color.Hex(0xC98A5E), Color.Hex(0x8F5A3F));
}
