using Character;
using UI;

namespace Data;

/// <summary>The player's saved choice in each shop section for her own model, and the framing that each section wants.</summary>
sealed partial class CharacterCustomization : Component
{
    internal required ItemResources itemPodium;

    /// <summary>How the camera frames the model; also the index of its point in the shop and bonus views.</summary>
    public enum CameraPosition
    {
        FullBody = 0,
        Face = 1,
    }

    public Template? GetPodium() => itemPodium.GetItem<Template>();

    /// <summary>The framing of a section.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The value names no section.</exception>
    public static CameraPosition GetCameraPosition(TypeShopCollection typeShopCollection) => typeShopCollection switch
    {
        TypeShopCollection.Models or TypeShopCollection.Hair or TypeShopCollection.Head or TypeShopCollection.Necklaces
            or TypeShopCollection.Jewelry or TypeShopCollection.Glasses => CameraPosition.Face,
        TypeShopCollection.Upper_Clothes or TypeShopCollection.Button_Clothes or TypeShopCollection.Unique
            => CameraPosition.FullBody,
        _ => throw new ArgumentOutOfRangeException(nameof(typeShopCollection), typeShopCollection, null),
    };

    /// <summary>Frames a section in the shop's view, and tells the breast animation which framing it is.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The value names no section.</exception>
    public void MoveCustomizationCamera(TypeShopCollection type)
    {
        var framing = GetCameraPosition(type);
        CameraManager.Instance.MoveToCustomization((int)framing);
        UIParameters.CurrentCameraPosition = framing;
    }

    /// <summary>Frames a section in the bonus level's view, at once when asked, and tells the breast animation.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The value names no section.</exception>
    public void MoveBonusCamera(TypeShopCollection type, bool instant)
    {
        var framing = GetCameraPosition(type);
        CameraManager.Instance.MoveToBonus((int)framing, instant);
        UIParameters.CurrentCameraPosition = framing;
    }

    /// <summary>Frames the section for the view in use, and gives its saved choice as a place in the grid's order.</summary>
    public int GetReActiveElement(TypeShopCollection type)
    {
        var shop = ShopCustomization.Instance.ShopCollections;
        if (shop.IsCurrentBonusLevel)
            MoveBonusCamera(type, false);
        else
            MoveCustomizationCamera(type);

        int stored = GetIndexSaveElements(type);
        if (type == TypeShopCollection.Models || stored < 0)
            return stored;

        var shown = ShopCustomization.Instance.GetShopCollection(type)?.ShopElementsOneSectionCollections ?? [];
        if (stored >= shown.Length)
            return stored;

        int sorted = Array.FindIndex(shop.GetSortShopElementCollections(type), element => element.Name == shown[stored].Name);
        return sorted >= 0 ? sorted : stored;
    }

    /// <summary>The saved choice, made safe to show: -1 or 0 when it is out of the section, and never locked.</summary>
    public int GetActiveElement(TypeShopCollection type)
    {
        if (!Enum.IsDefined(type))
            return 0;

        int saved = GetIndexSaveElements(type);
        var section = ShopCustomization.Instance.GetShopCollection(type);
        var shown = section?.ShopElementsOneSectionCollections ?? [];
        if (saved == -1 || shown.Length == 0)
            return -1;

        if (saved < -1 || saved >= shown.Length)
        {
            ReportUnusable(type);
            return section!.IsHaveDefaultSpaceElement ? -1 : 0;
        }

        if (!shown[saved].IsOpen)
            shown[saved].IsOpenAds = true;

        return saved;
    }

    /// <summary>Makes a pack's contents the choice: its items, and nothing in the other sections that may be empty.</summary>
    public void SetNewDataClothes(ContainerShopElement[] elements)
    {
        var shop = ShopCustomization.Instance.ShopCollections;
        List<ClothesData> choice = [.. shop.GetTypeHaveDefault().Select(type => new ClothesData(type, -1))];
        foreach (var container in elements)
        {
            int index = container is { TypeShopCollection: TypeShopCollection.Models, Element.IsAddShopCollection: false }
                ? shop.FindIndexToCollection(container.Element, TypeShopCollection.Models)
                : shop.FindIndexToCollection(container);
            choice.Add(new ClothesData(container.TypeShopCollection, index));
        }

        foreach (var clothes in choice)
            Save(clothes.TypeShopCollection, clothes.Index);
    }

    /// <summary>Saves a choice given as a place in the grid's order, as the place of that element among all authored.</summary>
    public int SetIndexSaveElements(TypeShopCollection type, int value)
    {
        if (!Enum.IsDefined(type))
            return 0;

        if (value > 0)
        {
            string name = ShopCustomization.Instance.ShopCollections.GetSortShopElementCollections(type)[value].Name;
            var all = ShopCustomization.Instance.GetShopCollection(type)?.GetAllNotSortShopElementCollections() ?? [];
            value = Math.Max(0, Array.FindIndex(all, element => element.Name == name));
        }

        Save(type, value);
        return value;
    }

    /// <summary>A section and a place in it.</summary>
    public sealed record ClothesData(TypeShopCollection TypeShopCollection, int Index);
}
