namespace UI.ShopCustomizationAdditional;

/// <summary>A cell of a colour: the base cell and nothing more.</summary>
sealed class ColorCollectionButton : CollectionButton;
