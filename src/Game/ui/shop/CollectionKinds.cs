namespace UI.ShopCustomizationAdditional;

/// <summary>A page of colour cells.</summary>
sealed class ColorCollection : ShopCustomizeCollection;

/// <summary>A page of element cells, as the shop shows them.</summary>
sealed class ItemCollection : ShopCustomizeCollection;

/// <summary>A page of picture cells.</summary>
sealed class TextureCollection : ShopCustomizeCollection;
