/*
 * Holds three tables, of hair, tops and bottoms, whose rows run in parallel with the table of
 * models. The three public builders each pass a table and a config factory to the shared Build,
 * which makes the shop elements. ModelRows.Build then takes the three arrays and reads them at the
 * model's own row, casting each config to the type made here. Register puts the shapes under the
 * same paths that the configs name, so section, id and "Model" must match on both sides.
 */
using Data;
using static Data.TypeShopCollection;

namespace Velmora.Content;

/// <summary>The hair, tops and bottoms. Row i is what model i arrives in, and comes in her pack.</summary>
static partial class OutfitRows
{
    /// <summary>One look and its light and shaded colours; a bottom may follow the brassiere's colour.</summary>
    sealed record Look(string Id, uint Main, uint Shadow, bool FollowsBrassiere = false);

    // Each list is append only, and keeps step with the models'.
    static readonly Look[] Hair =
    [
        new("hair_01_long_waves", 0x6B4430, 0x4A2C1E),
        new("hair_02_box_braids", 0x2B1D18, 0x1A100C),
        new("hair_03_sleek_bob", 0x1F1B24, 0x110E15),
        new("hair_04_top_knot", 0x8C5A3A, 0x613C25),
        new("hair_05_pixie_crop", 0xE2C48E, 0xBD9A63),
        new("hair_06_soft_curls", 0x3A2418, 0x24150D),
        new("hair_07_side_braid", 0x5A3522, 0x3C2215),
        new("hair_08_space_buns", 0xD98BA6, 0xB0637F),
    ];

    /// <summary>
    /// A row's place sets its day and its wearer: the blazer, at index 3, comes on day 18 with
    /// Lucia.
    /// </summary>
    static readonly Look[] Tops =
    [
        new("top_01_cropped_cardigan", 0xF3E3D3, 0xD4BBA4),
        new("top_02_denim_jacket", 0x6F8FB8, 0x4D6A92),
        new("top_03_linen_shirt", 0xFAF6EE, 0xDCD3C2),
        new("top_04_cropped_blazer", 0xC7475E, 0x9C2F45),
        new("top_05_satin_bomber", 0x9FC9B8, 0x75A492),
        new("top_06_kimono_wrap", 0xE7B75F, 0xC18F3C),
        new("top_07_puff_sleeve_blouse", 0xF5C6D0, 0xD79CAA),
        new("top_08_trench_jacket", 0xC9A77C, 0xA2825A),
    ];

    /// <summary>
    /// The bottoms that follow the brassiere have pure white as their main colour. ClothesColours
    /// hands out the flag beside the colours, so its reader can tell when they are to be replaced.
    /// </summary>
    static readonly Look[] Bottoms =
    [
        new("bottom_01_high_waist_jeans", 0x4F6E9A, 0x354E74),
        new("bottom_02_pleated_midi_skirt", 0xFFFFFF, 0xE0D6DA, FollowsBrassiere: true),
        new("bottom_03_wide_leg_trousers", 0x2F2A36, 0x1C1822),
        new("bottom_04_tulle_skirt", 0xFFFFFF, 0xE6DCE4, FollowsBrassiere: true),
        new("bottom_05_cargo_trousers", 0x7C8560, 0x5A6243),
        new("bottom_06_slip_skirt", 0xFFFFFF, 0xE3D8DC, FollowsBrassiere: true),
        new("bottom_07_denim_shorts", 0x7A9CC6, 0x56779F),
        new("bottom_08_paperbag_trousers", 0xD8C3A5, 0xB59F80),
    ];

    /// <summary>
    /// Brows have no colours of their own in the table: they take the hair's shaded colour as their
    /// main one, and that colour multiplied by a grey (176 of 255 in each channel) as their shade.
    /// The section is written in full because this class's own Hair table hides the imported name.
    /// </summary>
    public static ShopElementCollection[] BuildHair() => Build(Hair, TypeShopCollection.Hair, look => new HairConfig(look.Id)
    {
        hairResources = ShopRow.Path(TypeShopCollection.Hair, look.Id, "Model"),
        mainColorHair = Color.Hex(look.Main),
        shadowColorHair = Color.Hex(look.Shadow),
        mainColorBrows = Color.Hex(look.Shadow),
        shadowColorBrows = Color.Hex(look.Shadow) * Color.Hex(0xB0B0B0),
    });

    /// <summary>
    /// This builder does not read FollowsBrassiere; a top is set to use its config's colours
    /// whatever its row says.
    /// </summary>
    public static ShopElementCollection[] BuildTops() => Build(Tops, Upper_Clothes, look => new ClothesUpConfig(look.Id)
    {
        clothesUpResources = ShopRow.Path(Upper_Clothes, look.Id, "Model"),
        mainColorClothesUp = Color.Hex(look.Main),
        shadowColorClothesUp = Color.Hex(look.Shadow),
        paintColorSettings = [new() { isUseConfigColor = true }],
    });

    /// <summary>
    /// Just one of the two paint flags is true for a bottom: the jeans use the config's colours,
    /// the slip skirt the level's. The row's colours are stored either way.
    /// </summary>
    public static ShopElementCollection[] BuildBottoms() => Build(Bottoms, Button_Clothes, look => new ClothesDownConfig(look.Id)
    {
        clothesDownResources = ShopRow.Path(Button_Clothes, look.Id, "Model"),
        mainColorClothesDown = Color.Hex(look.Main),
        shadowColorClothesDown = Color.Hex(look.Shadow),
        paintColorSettings = [new() { isUseConfigColor = !look.FollowsBrassiere, isPaintColorLevel = look.FollowsBrassiere }],
    });

    /// <summary>The main and shaded colours each top and bottom is sold in by id, and whether it takes the brassiere's instead.</summary>
    public static IReadOnlyDictionary<string, (Color Main, Color Shadow, bool FollowsBrassiere)> ClothesColours() => Tops.Concat(Bottoms)
        .ToDictionary(static look => look.Id, static look => (Color.Hex(look.Main), Color.Hex(look.Shadow), look.FollowsBrassiere));

    /// <summary>
    /// The row index is the link to the models, so a table longer than theirs fails in DayOf, and a
    /// shorter one fails when ModelRows reads the missing row.
    /// </summary>
    static ShopElementCollection[] Build(Look[] looks, TypeShopCollection section, Func<Look, Asset> config) =>
        [.. looks.Select((look, row) => ShopRow.Element(section, look.Id, ModelRows.DayOf(row), config(look)))];
}
