namespace Data;

/// <summary>The colours that open by level, beyond a recipe's own.</summary>
sealed class ComboMaterialsInfoPlus(string name = "") : Config(name)
{
    internal List<Combo> _combos = [];

    /// <summary>A colour and the level that opens it; 0 or less is never a level's reward.</summary>
    internal readonly record struct Combo(MaterialInfo material, int level);
}
