using Character;
using Data;
using UI.Panels;

namespace UI.ShopCustomizationAdditional;

/// <summary>The shop's grid: a choice dresses the model on the shop's podium, and each section has its framing.</summary>
sealed class ShopCustomizationCollection : TabsGroupBase
{
    /// <summary>A choice: the element's place in its section, -1 for none, and the section.</summary>
    public static event Action<int, TypeShopCollection>? OnShopElementSelected;

    /// <summary>Only the dots go back to the first page; the section's next loading fills it.</summary>
    public void SetDefaultPage() => _pagination.CurrentPage = 0;

    public override void MoveCamera() => CharactersManager.Instance.CharacterCustomization.MoveCustomizationCamera(ActiveType);

    public override void InvokeOnShopElementSelected(int index, TypeShopCollection type) => OnShopElementSelected?.Invoke(index, type);
}
