/*
 * Keeps a table from shop section to glyph and registers each glyph's sprite as a resource. Only
 * sections in the table get a path here, so a new section needs an entry of its own.
 */
using Data;

namespace Velmora.Content;

/// <summary>The plain icon of each shop section, as the bonus screen's tabs show it: one filled shape in the interface's family.</summary>
static class SectionIcons
{
    /// <summary>
    /// The outlines written here keep within 0 to 100 on both axes, with y running downwards. The
    /// ring's circle and its hole share the centre (50, 61), so the band is 29 - 18 = 11 wide.
    /// Their arcs end 0.1 beside their start, because an arc whose two ends coincide draws nothing.
    /// </summary>
    static readonly Dictionary<TypeShopCollection, Glyph> Glyphs = new()
    {
        [TypeShopCollection.Models] = Icon.Model,
        [TypeShopCollection.Hair] = new("Hair",
            "M50 10 C25 10 16 32 18 56 C20 74 14 84 10 90 H36 C30 78 30 64 34 52 C38 42 46 38 50 38 C54 38 62 42 66 52 C70 64 70 78 64 90 H90 C86 84 80 74 82 56 C84 32 75 10 50 10Z"),
        [TypeShopCollection.Upper_Clothes] = new("Top", "M34 14 L12 28 L22 46 L31 41 V88 H69 V41 L78 46 L88 28 L66 14 Q50 32 34 14Z"),
        [TypeShopCollection.Button_Clothes] = new("Bottom", "M30 12 H70 V22 H30Z M30 27 H70 L88 88 H12Z"),
        [TypeShopCollection.Head] = Icon.Crown,
        [TypeShopCollection.Necklaces] = new("Necklace", "M50 56 L62 72 L50 88 L38 72Z", strokes: "M18 14 Q50 84 82 14", pen: 8),
        [TypeShopCollection.Jewelry] = new("Ring", "M50 32 a29 29 0 1 0 0.1 0Z M36 10 H64 L70 18 L50 34 L30 18Z", holes: "M50 43 a18 18 0 1 0 0.1 0Z"),
        [TypeShopCollection.Glasses] = new("Glasses",
            strokes: "M10 52 a17 17 0 1 0 34 0 a17 17 0 1 0 -34 0 M56 52 a17 17 0 1 0 34 0 a17 17 0 1 0 -34 0 M44 50 Q50 43 56 50", pen: 8),
        [TypeShopCollection.Unique] = new("Wings",
            "M50 42 C40 20 14 12 8 24 C4 34 18 40 26 44 C14 48 10 60 20 64 C30 68 42 58 50 50 C58 58 70 68 80 64 C90 60 86 48 74 44 C82 40 96 34 92 24 C86 12 60 20 50 42Z"),
    };

    /// <summary>Under the path of the section's interface icon, which names no rarity.</summary>
    public static void Register()
    {
        // The enum names are written into the path, as in Icons/Rewards/Hair/UI, so renaming a
        // member moves its icon. The sprite is read only when the registered function runs.
        foreach (var (section, glyph) in Glyphs)
            World.Resources.Register($"Icons/Rewards/{section}/{TypeShopRarity.UI}", () => glyph.Sprite);
    }
}
