using Data;

namespace Velmora.Content;

/// <summary>The resource paths of the shop's rows, which saves depend on, and the element that a row becomes.</summary>
static class ShopRow
{
    /// <summary>
    /// Registers a template whose shared parts are made the first time that anyone wears it: the factory makes them, once a
    /// run, and gives back what makes each copy.
    /// </summary>
    public static void Template(string path, string name, Func<Func<SceneObject>> shared)
    {
        var copy = new Lazy<Func<SceneObject>>(shared);
        World.Resources.Register(path, () => new Template(name, () => copy.Value()));
    }

    /// <summary>What makes copies of a draft that never comes to life, sharing its meshes and materials.</summary>
    public static Func<SceneObject> Copies(SceneObject draft) => () => draft.Clone();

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
