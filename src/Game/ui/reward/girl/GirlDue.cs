using Data;

namespace UI;

/// <summary>
/// The model that the girl screens present: the one of the pack of the day just finished, while she is still closed. Without
/// such a pack there is nobody to present, and the screens are not due.
/// </summary>
static class GirlDue
{
    public static RequirementShopCollection? Pack()
    {
        int level = SaveData.Instance.Level;
        var pack = ShopCustomization.Instance?.ShopCollections.switcherRequirementShopCollections
            .LastOrDefault(pack => pack.RequirementDay + 1 == level);
        return pack is { IsOpen: false, IsModelCharacter: true } && pack.GetCharacter() is { IsOpen: false } ? pack : null;
    }
}
