using Character;

namespace Data;

/// <summary>A garment for the upper body and its paint.</summary>
sealed class ClothesUpConfig(string name = "") : Config(name)
{
    internal required ItemResources clothesUpResources;
    internal bool isPaintClothesUp = true;
    internal Color mainColorClothesUp = Color.White;
    internal Color shadowColorClothesUp = Color.White;
    internal ColorConfig.PaintColorSettings[]? paintColorSettings;

    public Template? ClothesUp => clothesUpResources.GetItem<Template>();
    public bool IsPaintClothedUp => isPaintClothesUp;
    public Color MainColorClothesUp => mainColorClothesUp;
    public Color ShadowColorClothesUp => shadowColorClothesUp;
    public ColorConfig.PaintColorSettings[]? PaintColorSettings => paintColorSettings;

    /// <summary>Whether a slot takes the brassiere's colour. Unpainted clothes never do.</summary>
    public bool IsHavePaintColorLevel => isPaintClothesUp && paintColorSettings?.Any(slot => slot.IsPaintColorLevel) == true;

    public void Load() { }
}
