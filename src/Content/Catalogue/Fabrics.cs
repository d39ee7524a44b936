using Data;

namespace Velmora.Content;

/// <summary>The fabrics of the texture stage, each a material for every slot of a brassiere. The first four are free.</summary>
static class Fabrics
{
    /// <summary>How many of them the normal design stage offers; the extended one offers all.</summary>
    public const int Normal = 8;

    static readonly (string Name, int Level)[] All =
    [
        ("Satin", 0), ("Lace", 0), ("Dots", 0), ("Stripes", 0), ("Gingham", 2), ("Floral", 4), ("Hearts", 6), ("Stars", 8),
        ("Tartan", 10), ("Denim", 12), ("Leopard", 13), ("Zebra", 15), ("Quilted", 18), ("Sequins", 20), ("Velvet", 22),
        ("Mesh", 24), ("Chevron", 26), ("Paisley", 29), ("Houndstooth", 32), ("Broderie", 36), ("Ribbed", 40),
        ("Marble", 44), ("Glitter", 48), ("Tie-dye", 52),
    ];

    static readonly string[] Slots = ["Main", "Trim", "Strap"];

    /// <summary>The texture stage of a brassiere that is worn in its own fabric until another is picked.</summary>
    public static BraItem Item(string cut, string fabric, int count) => new($"{cut}Fabrics")
    {
        _itemType = ItemType.Material,
        _defaultItemResources = Entry(All.Single(row => row.Name == fabric)),
        _itemDataResources = [.. All.Take(count).Select(Entry)],
    };

    public static int Count => All.Length;

    static BraItemDataResources Entry((string Name, int Level) row) =>
        new($"Icons/Fabrics/{row.Name}", row.Level, [.. Slots.Select(slot => $"Materials/Fabrics/{row.Name}/{slot}")])
        {
            IsReward = row.Level > 0,
        };
}
