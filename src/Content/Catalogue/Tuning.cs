/*
 * Builds the settings objects for the feed, the design tabs, the star display and the show panel.
 * Every factory method returns a new object on each call, so a change to one result doesn't reach
 * the next. Two fixed tables sit beside them: RewardIndexLevels becomes the rows of RewardIndexes,
 * and SectionNames labels the shop rewards that ItemTypes lists.
 */
using Data;

namespace Velmora.Content;

/// <summary>The small settings of the feed, the design tabs and the show panel.</summary>
static class Tuning
{
    /// <summary>The level from which entry i of a design tab can be opened by an advert; 0 is free from the start.</summary>
    public static readonly int[] RewardIndexLevels = [0, 0, 4, 9, 14, 20];

    public static SubsConfig Subscribers() => new("Subscribers") { _startSubsCount = 100, _startLikesCount = 80 };

    /// <summary>
    /// Position in the table is the entry's index, so inserting a level shifts the later ones: the
    /// third value, 4, becomes RewardIndexData(4, 2).
    /// </summary>
    public static RewardIndexConfig RewardIndexes() => new("RewardIndexes")
    {
        _rewardIndexData = [.. RewardIndexLevels.Select(static (level, index) => new RewardIndexData(level, index))],
    };

    /// <summary>Thinner outlines for more items side by side.</summary>
    public static RewardItemConfig RewardItems() => new("RewardItems")
    {
        _rewardData = [.. Enumerable.Range(1, 6).Select(static count => new RewardData(count, new Vector2(12 - count)))],
    };

    /// <summary>
    /// Quiet outlines both the inactive star and the inactive progress, through two separate
    /// fields; change both to keep them matched.
    /// </summary>
    public static StarColorsConfig StarColours() => new("StarColours")
    {
        _activeStarColor = Palette.Gold,
        _nonActiveStarColor = Palette.Rose,
        _activeOutlineColor = Palette.Berry,
        _nonActiveOutlineColor = Palette.Quiet,
        _requiredLevelOutlineColor = Palette.Teal,
        _progressNonActiveColor = Palette.Blush,
        _progressNonActiveOutlineColor = Palette.Quiet,
    };

    /// <summary>
    /// The reward order is the full order without Rank, Girl and BonusLevel, and with Items moved
    /// from fourth place to last.
    /// </summary>
    public static UiParametersConfig ShowPanel() => new("ShowPanel")
    {
        // The size slider starts in the middle, inside the band in which it snaps back there.
        _defaultBoobsSize = 0.5f,
        _progressInitialisationOrder =
        [
            ProgressIconType.Rank, ProgressIconType.Girl, ProgressIconType.BonusLevel, ProgressIconType.Items,
            ProgressIconType.Texture, ProgressIconType.Accessory, ProgressIconType.Color, ProgressIconType.Pose,
            ProgressIconType.Background,
        ],
        _progressRewardInitialisationOrder =
        [
            ProgressIconType.Texture, ProgressIconType.Accessory, ProgressIconType.Color, ProgressIconType.Pose,
            ProgressIconType.Background, ProgressIconType.Items,
        ],
    };

    /// <summary>
    /// Stage rows are written by hand, while reward rows pair every shop section with every rarity.
    /// A section missing from SectionNames throws KeyNotFoundException and no config is made.
    /// </summary>
    public static ItemTypeUIConfig ItemTypes() => new("ItemTypes")
    {
        _itemTypeConfigs =
        [
            new("Fabric", ItemType.Material, new ItemResources("Icons/Stages/Fabric")),
            new("Corset", ItemType.Corset, new ItemResources("Icons/Stages/Corset")),
            new("Harness", ItemType.Harness, new ItemResources("Icons/Stages/Harness")),
            new("Accessories", ItemType.Accessories, new ItemResources("Icons/Stages/Accessories")),
            new("Colour", ItemType.Color, new ItemResources("Icons/Stages/Colour")),
        ],
        _rewardItemConfigs =
        [
            .. Enum.GetValues<TypeShopCollection>().SelectMany(static section => Enum.GetValues<TypeShopRarity>().Select(rarity =>
                new ItemTypeUIConfig.RewardItemConfig(SectionNames[section], section, rarity, RewardIcon(section, rarity)))),
        ],
    };

    /// <summary>
    /// The path takes the enum members' own names, not the labels: a common top gives
    /// Icons/Rewards/Upper_Clothes/Common. Renaming a member therefore moves its icon's path.
    /// </summary>
    public static ItemResources RewardIcon(TypeShopCollection section, TypeShopRarity rarity) =>
        new($"Icons/Rewards/{section}/{rarity}");

    /// <summary>
    /// Labels for players, one per section; ItemTypes looks up each enum value here, so a new
    /// section needs its entry.
    /// </summary>
    static readonly Dictionary<TypeShopCollection, string> SectionNames = new()
    {
        [TypeShopCollection.Models] = "Model",
        [TypeShopCollection.Hair] = "Hair",
        [TypeShopCollection.Upper_Clothes] = "Top",
        [TypeShopCollection.Button_Clothes] = "Bottom",
        [TypeShopCollection.Head] = "Head piece",
        [TypeShopCollection.Necklaces] = "Necklace",
        [TypeShopCollection.Jewelry] = "Jewellery",
        [TypeShopCollection.Glasses] = "Glasses",
        [TypeShopCollection.Unique] = "Unique",
    };
}
