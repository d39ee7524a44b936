namespace Data;

/// <summary>One section of the shop and its elements, with the views of them that the shop's grids show.</summary>
sealed class ShopCollection(string name = "") : Config(name)
{
    const int RowLength = 6;

    internal required TypeShopCollection typeShopCollection;

    /// <summary>The grid starts with a slot that means no element, so a choice of -1 is valid.</summary>
    internal bool isHaveDefaultSpaceElement;
    internal required ShopElementCollection[] shopElementsOneSectionCollections;

    public TypeShopCollection TypeShopCollection => typeShopCollection;
    public bool IsHaveDefaultSpaceElement => isHaveDefaultSpaceElement;

    /// <summary>The elements that the section shows, in their authored order.</summary>
    public ShopElementCollection[] ShopElementsOneSectionCollections =>
        [.. shopElementsOneSectionCollections.Where(element => element.IsAddShopCollection)];

    /// <summary>Models as shown; in any other section the reachable elements by name, then the rest as authored.</summary>
    public ShopElementCollection[] SortShopElementsOneSectionCollections
    {
        get
        {
            if (typeShopCollection == TypeShopCollection.Models)
                return ShopElementsOneSectionCollections;

            var (reachable, rest) = Split(shopElementsOneSectionCollections);
            return [.. reachable.OrderBy(element => element.Name, StringComparer.InvariantCulture), .. rest];
        }
    }

    /// <summary>The reachable elements, followed by as many closed ones as fill the grid's last row.</summary>
    public ShopElementCollection[] OpenedShopElementsOneSectionCollections
    {
        get
        {
            var (reachable, closed) = Split(ShopElementsOneSectionCollections);
            int filled = (reachable.Length + (isHaveDefaultSpaceElement ? 1 : 0)) % RowLength;
            int fill = filled == 0 ? 0 : RowLength - filled;
            return [.. reachable, .. closed.Take(fill)];
        }
    }

    public ShopElementCollection[] GetAllShopElementCollections() => ShopElementsOneSectionCollections;

    public ShopElementCollection[] GetAllNotSortShopElementCollections() => shopElementsOneSectionCollections;

    /// <summary>Whether the section has enough reached elements to be worth offering. Adverts are not considered.</summary>
    public bool IsOpenCollection()
    {
        int level = SaveData.Instance.Level;
        int reached = shopElementsOneSectionCollections.Count(e => e.RequirementDay < level && e.IsAddShopCollection);
        return reached >= (isHaveDefaultSpaceElement ? 1 : 2);
    }

    static (ShopElementCollection[] Reachable, ShopElementCollection[] Others) Split(ShopElementCollection[] elements)
    {
        var reachable = elements.ToLookup(element => element.IsOpen || element.IsAdsShopElement);
        return ([.. reachable[true]], [.. reachable[false]]);
    }
}
