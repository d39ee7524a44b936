using Data;

namespace Velmora.Content;

/// <summary>The resource paths of the shop's rows, which saves depend on, and the element that a row becomes.</summary>
static class ShopRow
{
    /// <summary>The path of one part of a row: its icon, model or picture.</summary>
    public static ItemResources Path(TypeShopCollection section, string id, string part) => new($"Shop/{section}/{id}/{part}");

    public static ShopElementCollection Element(
        TypeShopCollection section, string id, int day, Asset item, TypeShopRarity rarity = TypeShopRarity.Common) =>
        new(id)
        {
            itemElement = item,
            iconResources = Path(section, id, "Icon"),
            requirementDays = [day],
            typeShopRarity = rarity,
        };
}
