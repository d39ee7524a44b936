using Data;

namespace Velmora.Content;

/// <summary>
/// The colours of the pieces and the paint. Those that open by level come first, latest first, for they are offered in
/// reverse; the twelve of the recipes, open from the start, come last. A colour's name is its save key.
/// </summary>
static class Colours
{
    static readonly Colour[] All =
    [
        new("Cherry", 0xB0102A, 0x841634, Level: 60),
        new("Butter", 0xFFF1A0, 0xB5A27D, Level: 58),
        new("Turquoise", 0x1FB5B5, 0x2A7D8A, Level: 50),
        new("Fuchsia", 0xE0309A, 0xA22A7A, Level: 47),
        new("Denim Blue", 0x4F6D9A, 0x48507A, Level: 44),
        new("Charcoal", 0x4A4D55, 0x302C38, Level: 41),
        new("Silver", 0xC8CCD4, 0x938B9E, Level: 38),
        new("Champagne", 0xF2E2C0, 0xAD9991, Level: 34),
        new("Rose Gold", 0xE8A090, 0xA77074, Level: 30),
        new("Mustard", 0xD2A22A, 0x997134, Level: 26),
        new("Olive", 0x6F7A2E, 0x5C5837, Level: 23),
        new("Sage", 0x9CB48A, 0x787C70, Level: 20),
        new("Aqua", 0x5FE0D8, 0x5297A0, Level: 17),
        new("Wine", 0x7A1E34, 0x58142C, Level: 15),
        new("Plum", 0x6E2A6E, 0x4A1A4E, Level: 12),
        new("Lilac", 0xD8B8F0, 0x9D7FAF, Level: 8),
        new("Peach", 0xFFC8A2, 0xB5897F, Level: 6),
        new("Coral", 0xFF7F6A, 0xB55B5C, Level: 2),
        new("Snow", 0xF7F3EE, 0xB0A3AE, Level: 0),
        new("Ink", 0x2B2630, 0x1A1620, Level: 0),
        new("Ruby", 0xD3213F, 0x9A2141, Level: 0),
        new("Sky", 0x6EC1F0, 0x5B84AF, Level: 0),
        new("Sunflower", 0xF7C630, 0xB08738, Level: 0),
        new("Blush", 0xF5A3B8, 0xAF728C, Level: 0),
        new("Lavender", 0xB49AE6, 0x876CA9, Level: 0),
        new("Tangerine", 0xF58A2E, 0xAF6237, Level: 0),
        new("Emerald", 0x1E9E6A, 0x2A6E5C, Level: 0),
        new("Cocoa", 0x8A5A3C, 0x6D443F, Level: 0),
        new("Cobalt", 0x2F5BD3, 0x34459D, Level: 0),
        new("Lime", 0xA8D84A, 0x7F9248, Level: 0),
    ];

    public static void Register()
    {
        foreach (var colour in All)
            World.Resources.Register(PathOf(colour.Name), () => colour.Build());
    }

    public static MaterialInfo Get(string name) => Catalogue.Get<MaterialInfo>(PathOf(name));

    /// <summary>Every colour that opens by level or is there from the start, in the order they are listed.</summary>
    public static ComboMaterialsInfoPlus Plus() => new("ColoursPlus")
    {
        _combos = [.. All.Select(static colour => new ComboMaterialsInfoPlus.Combo(Get(colour.Name), colour.Level))],
    };

    static string PathOf(string name) => $"Configs/Colours/{name}";

    readonly record struct Colour(string Name, uint Main, uint Shadow, int Level)
    {
        public MaterialInfo Build() => new(Name) { mainColor = Color.Hex(Main), shadowColor = Color.Hex(Shadow) };
    }
}
