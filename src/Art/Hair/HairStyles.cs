/*
 * Ties each hairstyle id to the method that draws it and the azimuths of its springs, in one table
 * built once and searched by id.
 */
namespace Velmora.Art.Hair;

/// <summary>The shop's eight hairstyles, each a different shape at a glance.</summary>
static class HairStyles
{
    public static IReadOnlyList<HairStyle> All { get; } =
    [
        new("hair_01_long_waves", FallingStyles.LongWaves, [180, 115, -115]),
        new("hair_02_box_braids", FallingStyles.BoxBraids, [180, 115, -115]),
        new("hair_03_sleek_bob", FallingStyles.SleekBob, []),
        new("hair_04_top_knot", GatheredStyles.TopKnot, []),
        new("hair_05_pixie_crop", PixieCrop.Draw, []),
        new("hair_06_soft_curls", FallingStyles.SoftCurls, [180, 115, -115]),
        new("hair_07_side_braid", GatheredStyles.SideBraid, [-120]),
        new("hair_08_space_buns", GatheredStyles.SpaceBuns, []),
    ];

    /// <summary>
    /// Compares ids exactly, case included; an unknown id throws rather than falling back to
    /// another style.
    /// </summary>
    public static HairStyle Of(string id) =>
        All.FirstOrDefault(style => style.Id == id) ?? throw new ArgumentException($"There is no hairstyle {id}.", nameof(id));
}
