using Character;
using Data;
using UI.Panels;

namespace UI.Bonus;

/// <summary>The bonus screen's pages of one shop section, whose choices dress the model on the bonus podium.</summary>
sealed class BonusCollection : TabsGroupBase
{
    /// <summary>A choice of the section's element at an index among those authored, or -1 for none.</summary>
    public static event Action<int, TypeShopCollection>? OnShopElementSelected;

    bool _instantSetBonusCamera;

    public BonusCollection() => _itemsOnPage = 6;

    public override void Init(TypeShopCollection selectedTypeShopCollection)
    {
        if (ShopCustomization.Instance.IsCurrentBonusLevel)
            GameManager.Instance.SelectGirlCollection(0, false);

        base.Init(selectedTypeShopCollection);
    }

    /// <summary>The next framing of the model comes at once, as on the way back from the show.</summary>
    public void SetInstantAnimationNext() => _instantSetBonusCamera = true;

    public override void MoveCamera()
    {
        CharactersManager.Instance.CharacterCustomization.MoveBonusCamera(ActiveType, _instantSetBonusCamera);
        _instantSetBonusCamera = false;
    }

    public override void InvokeOnShopElementSelected(int index, TypeShopCollection type) => OnShopElementSelected?.Invoke(index, type);

    /// <summary>The view goes with the grid; at the game's end the camera may have gone first.</summary>
    protected override void OnDisable()
    {
        if (CameraManager.Instance is { } cameras && cameras.Exists())
            cameras.BonusCamera.SetState(false);
    }
}
