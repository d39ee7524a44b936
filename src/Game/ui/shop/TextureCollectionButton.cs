using Data;

namespace UI.ShopCustomizationAdditional;

/// <summary>A cell that shows its element's picture.</summary>
sealed class TextureCollectionButton : CollectionButton
{
    public override void Init(ShopElementCollection elementCollection, Action<int> click)
    {
        base.Init(elementCollection, click);
        _icon.Sprite = elementCollection.IconShopElement;
    }
}
