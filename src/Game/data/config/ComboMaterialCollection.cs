using System.Globalization;
using Ads;

namespace Data;

/// <summary>The recipes that levels are made with, by index, and the colours that open by level.</summary>
sealed class ComboMaterialCollection(string name = "") : Config(name)
{
    internal required ComboMaterialsInfo[] comboMaterials;
    internal required ComboMaterialsInfoPlus _comboMaterialsInfoPlus;

    public int Count => comboMaterials.Length;

    /// <inheritdoc cref="Indexes.RandomPastEnd"/>
    public ComboMaterialsInfo GetToIndex(int index) =>
        comboMaterials[Indexes.RandomPastEnd(index, comboMaterials.Length)];

    /// <summary>The colours that open by level, last listed first; none without the colour module.</summary>
    public List<ColorsInfo> GetComboPlusColors()
    {
        if (!Nuvex.gameConfig.IsEnableLevelVariantsPlus(ItemType.Color))
            return [];

        return
        [
            .. _comboMaterialsInfoPlus._combos.AsEnumerable().Reverse().Select(combo => combo.material.ToColorsInfo(
                combo.level,
                () => IsNewItem(combo.material.Name, combo.level),
                () => IsReward(combo.material.Name, combo.level),
                () => IsBought(combo.material.Name))),
        ];
    }

    /// <summary>Opened on the highest day reached, not yet seen there, and not bought.</summary>
    public bool IsNewItem(string materialName, int level) =>
        level == SaveData.MaxLevel
        && !SaveData.IsOpenedNewItem(string.Create(CultureInfo.InvariantCulture, $"{materialName}_{level}"))
        && !IsBought(materialName);

    public bool IsBought(string name) => SaveData.IsAdditionalItemBought(name);

    public bool IsReward(string name, int level) => !IsBought(name) && SaveData.MaxLevel >= level && level > 0;
}
