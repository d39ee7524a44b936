using Data;

namespace UI;

/// <summary>The colour chosen for each part of the brassiere on the design panel's colour stage: parts 0, 1 and 2.</summary>
static class SelectedColors
{
    public const int Parts = 3;

    public static Dictionary<int, ColorsInfo> Colors { get; } = [];

    /// <summary>The level's colours, which the parts index into.</summary>
    internal static List<ColorsInfo> cachedColorInfo = [];

    public static int SelectedColorPanelIndex { get; private set; }

    /// <summary>Where the colour of the part being edited stands in the level's list; -1 when it is not there.</summary>
    public static int SelectedIndex =>
        Colors.TryGetValue(SelectedColorPanelIndex, out var colour) ? cachedColorInfo.IndexOf(colour) : -1;

    /// <summary>
    /// Takes the first three colours of a list for the three parts, unless parts are chosen already. A shorter list gives its
    /// last colour to the parts that it lacks.
    /// </summary>
    public static void Init(List<ColorsInfo> colors)
    {
        if (Colors.Count > 0 || colors.Count == 0)
            return;

        cachedColorInfo = colors;
        for (int part = 0; part < Parts; part++)
            Colors[part] = colors[Math.Min(part, colors.Count - 1)];
    }

    /// <summary>Forgets the parts and the list, which is the colour tab's own list too.</summary>
    public static void Clear()
    {
        cachedColorInfo.Clear();
        Colors.Clear();
    }

    /// <summary>The main colours of the first three of the list, the last repeated where the list is shorter.</summary>
    public static List<Color> GetColorsForPanelInitialisation() =>
        cachedColorInfo.Count == 0 ? [] : [.. Enumerable.Range(0, Parts).Select(static part => cachedColorInfo[Math.Min(part, cachedColorInfo.Count - 1)].MainColor)];

    public static void SelectColor(int index) => Colors[SelectedColorPanelIndex] = cachedColorInfo[index];

    public static void SelectPanel(int index) => SelectedColorPanelIndex = index;
}
