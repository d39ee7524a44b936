using Data;

namespace Velmora.Content;

/// <summary>
/// The corsets and harnesses worn over a brassiere, each one skinned mesh. Number i opens at the level of the rewarded
/// entry i of a design tab.
/// </summary>
static class Garments
{
    static readonly (string Name, bool HidesBelow)[] Corsets =
    [
        ("Laced", false), ("Underbust", false), ("Waspie", false), ("Bustier", false), ("Ribbon", false), ("Peplum", true),
    ];

    static readonly (string Name, bool HidesWings)[] Harnesses =
    [
        ("Strappy", false), ("Cage", false), ("Lattice", false), ("Chain", false), ("Cross", false), ("Cape", true),
    ];

    public static BraItem CorsetItem() => new("Corsets")
    {
        _itemType = ItemType.Corset,
        _itemDataResources =
        [
            .. Corsets.Select(static (row, i) => Entry("Corsets", row.Name, i) with { IsHideClothesDown = row.HidesBelow }),
        ],
    };

    public static BraItem HarnessItem() => new("Harnesses")
    {
        _itemType = ItemType.Harness,
        _itemDataResources =
        [
            .. Harnesses.Select(static (row, i) => Entry("Harnesses", row.Name, i) with { IsHideClothesWings = row.HidesWings }),
        ],
    };

    static BraItemDataResources Entry(string kind, string name, int index)
    {
        int level = Tuning.RewardIndexLevels[index];
        return new($"Icons/{kind}/{name}", level, $"Meshes/{kind}/{name}") { IsReward = level > 0 };
    }
}
