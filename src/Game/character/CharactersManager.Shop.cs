using Data;
using static Data.TypeShopCollection;

namespace Character;

// The shop's and the bonus level's choices put on the player's own model, and the podium she stands on there.
sealed partial class CharactersManager
{
    /// <summary>The saved choice of each section but the model, in the order they are put on.</summary>
    static readonly TypeShopCollection[] ClothesOrder = [Upper_Clothes, Button_Clothes, Hair, Head, Necklaces, Glasses, Unique, Jewelry];

    public void LoadCustomizationClothes()
    {
        foreach (var type in ClothesOrder)
            PutOnStored(type);
    }

    // The stored choice of a section put on her. One that names nothing of the section is reported as it falls back.
    void PutOnStored(TypeShopCollection type)
    {
        int stored = characterCustomization.GetIndexSaveElements(type);
        CustomizationCurrentCharacter(stored, type, true);
        if (characterCustomization.GetIndexSaveElements(type) != stored)
            CharacterCustomization.ReportUnusable(type);
    }

    /// <summary>Puts one shop element on her and saves it as the section's choice; -1 takes the section's piece off.</summary>
    /// <remarks>A choice beyond the section falls back as the shop shows it: to none where the section may be empty, else the first.</remarks>
    /// <exception cref="ArgumentOutOfRangeException">The value names no section.</exception>
    public void CustomizationCurrentCharacter(int index, TypeShopCollection typeShopCollection, bool isReCreateCharacter)
    {
        if (!Enum.IsDefined(typeShopCollection))
            throw new ArgumentOutOfRangeException(nameof(typeShopCollection), typeShopCollection, null);

        var section = ShopCustomization.Instance.GetShopCollection(typeShopCollection);
        var shown = section?.ShopElementsOneSectionCollections ?? [];
        if (index < -1 || index >= shown.Length || (index == -1 && typeShopCollection == Models))
            index = section?.IsHaveDefaultSpaceElement == true && typeShopCollection != Models || shown.Length == 0 ? -1 : 0;

        var payload = index >= 0 ? shown[index].GetObject() : null;
        Apply(typeShopCollection, payload, isReCreateCharacter);
        characterCustomization.SaveIndex(typeShopCollection, index);
    }

    public void SelectElementCustomization(int index, TypeShopCollection type)
    {
        CustomizationCurrentCharacter(index, type, false);
        if (type == Models)
            SetOffsetPositionShopCustomization();
    }

    public void SelectElementBonusCustomization(int index, TypeShopCollection type)
    {
        CustomizationCurrentCharacter(index, type, false);
        if (type == Models)
            SetOffsetPositionBonusShopCustomization();
    }

    public void InstanceCustomizationCharacter(bool isBonus)
    {
        if (CurrentCharacter is not { IsManualCustomization: true })
            LoadCustomizationCharacter(null);

        CreatePodium(isBonus);
    }

    public void CreatePodium(bool isBonus)
    {
        if (podium.Exists())
            (podium.SetActive(true).Transform.Position) = Vector3.Zero;
        else
            podium = characterCustomization.GetPodium()?.Instantiate(contentGirl);

        podium?.Transform.Position -= SwitcherPodiumPosition(isBonus);
    }

    public void DisablePodium() => (podium.Exists() ? podium : null)?.SetActive(false);

    public Vector3 SwitcherPodiumPosition(bool isBonus) => isBonus ? positionBonusPodium : positionPodium;

    public void SetOffsetPositionShopCustomization() => Offset(offsetCustomizationCharacter);

    public void SetOffsetPositionBonusShopCustomization()
    {
        CameraManager.Instance.ResetToModule(2);
        Offset(offsetBonusCustomizationCharacter);
    }

    void Offset(Vector3 offset)
    {
        if (CurrentCharacter is not { } girl)
            return;

        girl.Transform.LocalPosition = Vector3.Zero;
        girl.Transform.Position -= offset;
    }

    void Apply(TypeShopCollection type, Asset? payload, bool isReCreateCharacter)
    {
        if (type == Models)
        {
            if (payload is CharacterConfig model)
                CreateCharacter(model, isReCreateCharacter);

            LoadCustomizationClothes();
            return;
        }

        if (CurrentCharacter is not { } girl)
            return;

        var accessories = payload as AccessoryInfoConfig;
        switch (type)
        {
            case Hair: girl.CustomizationHair(payload as HairConfig); break;
            case Upper_Clothes: girl.CustomizationClothesUp(payload as ClothesUpConfig); break;
            case Button_Clothes: girl.CustomizationClothesDown(payload as ClothesDownConfig); break;
            case Head: girl.CustomizationHead(accessories); break;
            case Necklaces: girl.CustomizationNecklaces(accessories); break;
            case Jewelry: girl.CustomizationJewelry(accessories); break;
            case Glasses: girl.CustomizationGlasses(accessories); break;
            default: girl.CustomizationUnique(accessories); break;
        }
    }
}
