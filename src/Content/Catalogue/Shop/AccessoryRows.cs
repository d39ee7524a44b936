/*
 * Holds one table of accessories and turns it into shop entries and into the models behind them.
 * Build picks a section's rows and wraps each in a shop element, with the config that Group makes.
 * Register walks the same table and puts each model under the path that Group later names, so both
 * must go on forming that path from the same section, id and "Model". A row's id also chooses its
 * model and its bone, so it cannot be changed as if it were only a label.
 */
using Data;
using static Data.TypeShopCollection;

namespace Velmora.Content;

/// <summary>The accessories: head pieces, necklaces, jewellery, glasses and unique items, each on the day of its pack.</summary>
static partial class AccessoryRows
{
    /// <summary>One accessory, its day, and its light and shaded colours. Wings are rarer, and a harness may hide them.</summary>
    sealed record Accessory(TypeShopCollection Section, string Id, int Day, uint Main, uint Shadow, bool Wings = false);

    // Append only within a section: saves keep an accessory's place among those of its section.
    static readonly Accessory[] All =
    [
        new(Head, "head_01_satin_headband", Day: 2, 0xE58FA8, 0xC26A85),
        new(Head, "head_02_wool_beret", Day: 12, 0xB23A48, 0x862633),
        new(Head, "head_03_flower_crown", Day: 28, 0xF7C6D9, 0xD99BB4),
        new(Head, "head_04_straw_sun_hat", Day: 44, 0xE9D3A0, 0xC7AE78),
        new(Necklaces, "necklace_01_pearl_choker", Day: 2, 0xFBF5EC, 0xDCD0BF),
        new(Necklaces, "necklace_02_gold_locket", Day: 15, 0xE8C26A, 0xBF9940),
        new(Necklaces, "necklace_03_layered_chains", Day: 28, 0xD9D4CC, 0xAFA89D),
        new(Necklaces, "necklace_04_velvet_ribbon", Day: 50, 0x3B2A55, 0x25193A),
        new(Jewelry, "jewelry_01_hoop_earrings", Day: 8, 0xE8C26A, 0xBF9940),
        new(Jewelry, "jewelry_02_stacked_bangles", Day: 15, 0xF0B8A0, 0xCB9078),
        new(Jewelry, "jewelry_03_drop_earrings", Day: 36, 0x8FD3E0, 0x62AFBF),
        new(Jewelry, "jewelry_04_charm_bracelet", Day: 50, 0xE2E0DA, 0xB9B5AC),
        new(Glasses, "glasses_01_cat_eye_frames", Day: 8, 0x2A2230, 0x17121B),
        new(Glasses, "glasses_02_round_frames", Day: 22, 0xA86B3C, 0x7F4C26),
        new(Glasses, "glasses_03_tinted_aviators", Day: 36, 0xD9B46A, 0xB08D47),
        new(Glasses, "glasses_04_heart_sunglasses", Day: 53, 0xE2506F, 0xB8354F),
        new(Unique, "unique_01_lace_parasol", Day: 12, 0xFFF4F6, 0xE5D2D7),
        new(Unique, "unique_02_feather_wings", Day: 22, 0xFFFFFF, 0xDCE3EE, Wings: true),
        new(Unique, "unique_03_quilted_handbag", Day: 44, 0xF2A3B5, 0xCF7C90),
        new(Unique, "unique_04_butterfly_wings", Day: 53, 0xB9A4F2, 0x8E78CF, Wings: true),
    ];

    /// <summary>
    /// Where keeps the table's order, so an accessory's place in the result is its place among the
    /// rows of its section; rows of other sections may stand between them without moving it.
    /// Glasses, for example, gives four elements, for days 8, 22, 36 and 53. A section with no rows
    /// here gives an empty array.
    /// </summary>
    public static ShopElementCollection[] Build(TypeShopCollection section) =>
    [
        .. All.Where(accessory => accessory.Section == section).Select(accessory => ShopRow.Element(
            section, accessory.Id, accessory.Day, Group(accessory),
            accessory.Wings ? TypeShopRarity.Gold : TypeShopRarity.Common)),
    ];

    /// <summary>
    /// Wraps the accessory as a group of one. The colours stored here are the row's own, the same
    /// two that Register gives the model, so an edit to the row reaches both.
    /// </summary>
    static AccessoryInfoConfig Group(Accessory accessory) => new(accessory.Id)
    {
        accessoryInfo =
        [
            new()
            {
                // The bone is looked up by id and not by section, so earrings and a bracelet, both
                // in Jewelry, are each asked for their own.
                pointConfig = PointOf(accessory.Id),
                accessoryResources = ShopRow.Path(accessory.Section, accessory.Id, "Model"),
                isPaint = true,
                mainColor = Color.Hex(accessory.Main),
                shadowColor = Color.Hex(accessory.Shadow),
                paintColorSettings = [new() { isUseConfigColor = true }],
                isWings = accessory.Wings,
            },
        ],
    };
}
