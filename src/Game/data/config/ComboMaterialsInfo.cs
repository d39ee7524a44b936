namespace Data;

/// <summary>One recipe: the colours of the pieces in the order in which they are stacked, repeats allowed.</summary>
sealed class ComboMaterialsInfo(string name = "") : Config(name)
{
    static readonly Func<bool> Never = static () => false;

    internal required MaterialInfo[] materialInfos;
    internal ItemResources levelIcon = new();
    internal MaterialInfo[]? additionalMaterials;

    public int Count => materialInfos.Length;
    public Sprite? LevelIcon => levelIcon.GetItem<Sprite>();

    public MaterialInfo GetComplexMaterialInformationToIndex(int i) => materialInfos[i];

    /// <summary>Each colour once, from the top of the stack down.</summary>
    public List<ColorsInfo> GetColorsInfo() => Colours(materialInfos.Reverse());

    public ColorsInfo GetColorsInfo(int i) => GetColorsInfo()[i];

    /// <summary>Each additional colour once, at its first place, in reverse.</summary>
    public List<ColorsInfo> GetAdditionalColors() =>
        additionalMaterials is null ? [] : Colours(additionalMaterials.Distinct().Reverse());

    static List<ColorsInfo> Colours(IEnumerable<MaterialInfo> materials) =>
        [.. materials.Distinct().Select(static material => material.ToColorsInfo(0, Never, Never, Never))];
}
