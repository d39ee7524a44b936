namespace Data;

/// <summary>One colour of material, known by its asset name: the piece in the press, and the brassiere's paint.</summary>
sealed class MaterialInfo(string name) : Config(name)
{
    internal Color mainColor = Color.White;
    internal Color shadowColor = Color.White;
    internal MaterialInfo[] secondColors = [];

    public Color MainColor => mainColor;
    public Color ShadowColor => shadowColor;
    public MaterialInfo[] SecondColors => secondColors;

    /// <summary>This colour as a choice of the design stage, with the tests that mark it new, rewarded or bought.</summary>
    public ColorsInfo ToColorsInfo(int requiredLevel, Func<bool> isNew, Func<bool> isReward, Func<bool> isBought) =>
        new(Name, mainColor, shadowColor, [.. secondColors], requiredLevel, isNew, isReward, isBought);
}
