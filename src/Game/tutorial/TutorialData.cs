using System.Globalization;
using Extensions;
using Velmora.Core.Ui;

namespace Tutorial;

/// <summary>The id prefixes under which screens register the buttons that the hints point at.</summary>
static class TutorialData
{
    public const string ItemTabElementKey = "ItemTabElement";
    public const string PoseElementKey = "PoseElement";
    public const string BackgroundElementKey = "BackgorundElement";
    public const string ColorsTabElementKey = "ColorsTabElement";
    public const string BonusItemTabElementKey = "BonusItemTabElement";

    public static string Id(string prefix, int index) => string.Format(CultureInfo.InvariantCulture, ContainerExtensions.IdFormat, prefix, index);

    /// <summary>The button registered under a prefix and an index, as the game's button or a plain one; null when there is none.</summary>
    public static Button? FindButton(string prefix, int index)
    {
        string id = Id(prefix, index);
        return ContainerExtensions.GetDataFromContainer<ButtonController>(id) ?? ContainerExtensions.GetDataFromContainer<Button>(id);
    }
}
