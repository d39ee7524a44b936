using Character;

namespace Data;

/// <summary>A garment for the lower body and its paint.</summary>
sealed class ClothesDownConfig(string name = "") : Config(name)
{
    internal required ItemResources clothesDownResources;
    internal bool isPaintClothesDown = true;
    internal Color mainColorClothesDown = Color.White;
    internal Color shadowColorClothesDown = Color.White;
    internal ColorConfig.PaintColorSettings[]? paintColorSettings;

    public Template? ClothesDown => clothesDownResources.GetItem<Template>();
    public bool IsPaintClothedDown => isPaintClothesDown;
    public Color MainColorClothesDown => mainColorClothesDown;
    public Color ShadowColorClothesDown => shadowColorClothesDown;
    public ColorConfig.PaintColorSettings[]? PaintColorSettings => paintColorSettings;

    /// <summary>Whether a slot takes the brassiere's colour. Unpainted clothes never do.</summary>
    public bool IsHavePaintColorLevel => isPaintClothesDown && paintColorSettings?.Any(slot => slot.IsPaintColorLevel) == true;

    public void Load() { }
}
