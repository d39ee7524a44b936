using Data;

namespace UI;

/// <summary>The colour chosen for each part of the brassiere on the design panel's colour stage: parts 0, 1 and 2.</summary>
static class SelectedColors
{
    public static Dictionary<int, ColorsInfo> Colors { get; } = [];

    /// <summary>Takes the first three colours of a list for the three parts, unless parts are chosen already.</summary>
    public static void Init(IReadOnlyList<ColorsInfo> colors)
    {
        if (Colors.Count > 0)
            return;

        for (int part = 0; part < Math.Min(3, colors.Count); part++)
            Colors[part] = colors[part];
    }

    public static void Clear() => Colors.Clear();
}
