using Data;
using static Data.TypeShopCollection;

namespace Velmora.Content;

/// <summary>The shop: its nine sections, and the packs that give their elements day by day.</summary>
static class ShopCatalogue
{
    /// <summary>The days whose pack is a bonus level, where the player dresses a model for a photo of her own.</summary>
    public static readonly int[] BonusDays = [6, 14, 20, 30, 34, 41, 48, 56];

    public static readonly ShopElementCollection BonusLevel = new("bonus_level") { iconResources = new("Shop/BonusLevel/Icon") };

    public static ShopCollections Build()
    {
        var (hair, tops, bottoms) = (OutfitRows.BuildHair(), OutfitRows.BuildTops(), OutfitRows.BuildBottoms());
        ShopCollection[] sections =
        [
            Section(Models, ModelRows.Build(hair, tops, bottoms)),
            Section(Hair, hair),
            Section(Upper_Clothes, tops),
            Section(Button_Clothes, bottoms),
            .. new[] { Head, Necklaces, Jewelry, Glasses, Unique }.Select(type => Section(type, AccessoryRows.Build(type), empty: true)),
        ];

        return new ShopCollections("Shop")
        {
            shopCollections = sections,
            requirementShopCollections = Packs(sections),
            requirementGirlCollections = Packs(sections),
            shopBonusLevelConfig = Catalogue.ShopBonusLevels,
            girlBonusLevelConfig = Catalogue.GirlBonusLevels,
        };
    }

    static ShopCollection Section(TypeShopCollection type, ShopElementCollection[] elements, bool empty = false) => new($"Shop {type}")
    {
        typeShopCollection = type,
        isHaveDefaultSpaceElement = empty,
        shopElementsOneSectionCollections = elements,
    };

    /// <summary>One pack a day: everything of that day in section order, and the bonus level on a bonus day.</summary>
    static List<RequirementShopCollection> Packs(ShopCollection[] sections)
    {
        var given = sections.SelectMany(section => section.GetAllNotSortShopElementCollections().SelectMany(element =>
            element.RequirementDays.Where(day => day > 0).Select(day => (Day: day, Container: new ContainerShopElement(
                new ContainerLevelReward(element, TypeContainerLevelReward.Item), section.TypeShopCollection)))));
        var bonus = BonusDays.Select(day =>
            (Day: day, Container: new ContainerShopElement(new ContainerLevelReward(BonusLevel, TypeContainerLevelReward.BonusLevel))));

        return
        [
            .. given.Concat(bonus).GroupBy(gift => gift.Day).OrderBy(pack => pack.Key).Select(pack => new RequirementShopCollection
            {
                name = $"Day {pack.Key}",
                requirementDay = pack.Key,
                elements = [.. pack.Select(gift => gift.Container)],
            }),
        ];
    }
}
