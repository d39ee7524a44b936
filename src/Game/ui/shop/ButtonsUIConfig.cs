namespace UI.ShopCustomizationAdditional;

/// <summary>How the column of section buttons is laid out for one number of visible buttons.</summary>
sealed record ButtonsUIConfig(
    int buttonsCount, int paddingTop, int paddingBottom, int paddingRight, float spacing, Vector2 size, Vector2 newIconPosition, Vector2 newIconSize);
