/*
 * Gathers the colours of the current level, puts them in a row that fits, and turns a click into a
 * selected index, a colour event and a saved mark.
 */
using Ads;
using Data;

namespace UI.PersonalizationPanelAdditional;

/// <summary>The colour row of the design panel, on every stage.</summary>
sealed class ColorsTabCollection : TabController
{
    internal List<ColorTab> _colorTabs = [];
    internal required ColorTab _unlimitedTab;

    List<ColorsInfo> colours = [];

    public void Init(int selectedIndex)
    {
        colours = CreateColorsInfo();
        // Only an exact fit counts: seven colours with rows of five and six go to the unlimited
        // row.
        var row = _colorTabs.Find(tab => tab.ButtonsAmount == colours.Count) ?? _unlimitedTab;
        // Each place refers to the full list, because OnColorSelected looks the colour up there by
        // the reported number.
        List<int> indexes = [.. colours.Select(colour => colours.IndexOf(colour))];
        row.Init(colours, indexes, selectedIndex, OnColorSelected);
        row.Enable();
    }

    /// <summary>The level's colours, then its additional or plus colours; of two of one name, the first.</summary>
    public static List<ColorsInfo> CreateColorsInfo()
    {
        var level = GameManager.Instance.LevelManager.CurrentLevel;
        if (level is null)
            return [];

        IEnumerable<ColorsInfo> more = Nuvex.gameConfig.GetEnabledItemTypeModules().Contains((int)ItemType.Color)
            ? GameManager.Instance.LevelManager.LevelData.SelectComboMaterialCollection().GetComboPlusColors().OrderBy(static colour => colour.RequiredLevel)
            : level.AdditionalColorInfos;
        // The level's own colours come first, so when an added colour shares a name the level's
        // version is the one kept.
        return [.. level.ColorsInfos.Concat(more).DistinctBy(static colour => colour.Name)];
    }

    void OnColorSelected(int index)
    {
        SetSelectedIndex(index);
        InvokeColorSelection(colours[index]);
        SaveData.OpenNewColor(colours[index].Name);
    }
}
