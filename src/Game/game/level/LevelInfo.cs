using Data;

namespace Game;

/// <summary>The level in play: its recipe, its brassiere and the model of the day. It never changes once made.</summary>
sealed class LevelInfo(ComboMaterialsInfo comboMaterialsInfo, BraConfig brassiereConfig, CharacterConfig? characterConfig)
{
    public ComboMaterialsInfo ComboMaterialsInfo => comboMaterialsInfo;
    public CharacterConfig? CharacterConfig => characterConfig;
    public BraConfig BrassiereConfig => brassiereConfig;

    /// <summary>The brassiere's model.</summary>
    public Template? Brassiere => brassiereConfig.GetBraObject();

    public List<BraItem> BraItemCollections => brassiereConfig.BraItemsCollections;

    /// <summary>Each kind of design item that the brassiere offers once, in the order in which it first comes.</summary>
    public List<ItemType> BraItemTypes => [.. BraItemCollections.Select(static item => item.ItemType).Distinct()];

    public BraItem? GetBraItem(ItemType type) => BraItemCollections.FirstOrDefault(item => item.ItemType == type);

    public List<ColorsInfo> ColorsInfos => comboMaterialsInfo.GetColorsInfo();
    public List<ColorsInfo> AdditionalColorInfos => comboMaterialsInfo.GetAdditionalColors();

    public ColorsInfo GetColorInfoToIndex(int i) => ColorsInfos[i];

    public Color MainColor => GetColorInfoToIndex(0).MainColor;
    public Color ShadowColor => GetColorInfoToIndex(0).ShadowColor;

    public Sprite? LevelIcon => comboMaterialsInfo.LevelIcon;
    public Sprite? LevelHintSprite => brassiereConfig.IconVariantLevel;
}
