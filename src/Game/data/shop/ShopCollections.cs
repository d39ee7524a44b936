namespace Data;

/// <summary>The shop's catalogue: its sections, and the reward packs and bonus schedules of its two modes.</summary>
sealed partial class ShopCollections(string name = "") : Config(name)
{
    internal IBonusLevelSchedule? shopBonusLevelConfig;
    internal IBonusLevelSchedule? girlBonusLevelConfig;
    internal required ShopCollection[] shopCollections;

    /// <summary>The packs of the mode in which the player dresses her own model, ordered by day.</summary>
    internal List<RequirementShopCollection> requirementShopCollections = [];

    /// <summary>The packs of the mode in which the player is given models, ordered by day.</summary>
    internal List<RequirementShopCollection> requirementGirlCollections = [];

    public ShopCollection[] Collections => shopCollections;

    /// <summary>The section of a type, or null, with a warning, when the catalogue has none.</summary>
    public ShopCollection? GetShopCollection(TypeShopCollection type)
    {
        var section = shopCollections.LastOrDefault(section => section.TypeShopCollection == type);
        if (section is null)
            Log.Warning("Error shop collection == null");

        return section;
    }

    public ShopElementCollection[] GetSortShopElementCollections(TypeShopCollection type) =>
        First(type)?.SortShopElementsOneSectionCollections ?? [];

    public TypeShopCollection[] GetTypeHaveDefault() =>
        [.. shopCollections.Where(section => section.IsHaveDefaultSpaceElement).Select(section => section.TypeShopCollection)];

    public bool IsHaveDefaultCollection(TypeShopCollection type) => Last(type)?.IsHaveDefaultSpaceElement ?? false;

    public bool IsOpenMoreOneCollection => shopCollections.Any(section => section.IsOpenCollection());

    public TypeShopCollection[] GetClosedTypesShopCollection() =>
        [.. shopCollections.Where(section => !section.IsOpenCollection()).Select(section => section.TypeShopCollection)];

    /// <summary>Every model as authored, those that the shop does not show included.</summary>
    public ShopElementCollection[]? GetOnlyGirlCharacters() =>
        First(TypeShopCollection.Models)?.GetAllNotSortShopElementCollections();

    public ShopElementCollection[]? GetSortOnlyGirlCharacters() => First(TypeShopCollection.Models)?.ShopElementsOneSectionCollections;

    /// <summary>Where a pack's element stands among those its section shows; 0 when it is not there.</summary>
    public int FindIndexToCollection(ContainerShopElement container) =>
        IndexIn(Last(container.TypeShopCollection), container.Element);

    /// <summary>Where the shown model that stands for an unshown one is; 0 when she is not there.</summary>
    public int FindIndexToCollection(ShopElementCollection element, TypeShopCollection type) =>
        IndexIn(Last(type), element.AnalogueCharacterFace);

    static int IndexIn(ShopCollection? section, ShopElementCollection? element) =>
        section is null || element is null ? 0 : Math.Max(0, Array.IndexOf(section.ShopElementsOneSectionCollections, element));

    ShopCollection? First(TypeShopCollection type) => shopCollections.FirstOrDefault(section => section.TypeShopCollection == type);

    ShopCollection? Last(TypeShopCollection type) => shopCollections.LastOrDefault(section => section.TypeShopCollection == type);
}
