using System.Reflection;
using UI;

namespace Game;

/// <summary>
/// Builds the colour list of the level in play for the colour stage, through the colour tab's own builder where the game
/// has one, and otherwise by taking the level's colours for the three parts.
/// </summary>
static class ColourList
{
    static readonly Lazy<MethodInfo?> Builder = new(static () => typeof(ColourList).Assembly
        .GetTypes()
        .FirstOrDefault(static type => type.Name == "ColorItemsManager")
        ?.GetMethod("InstantInitColors", BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static, Type.EmptyTypes));

    public static void InstantInitColors(LevelInfo? level)
    {
        if (Builder.Value is { } builder)
            builder.Invoke(null, null);
        else if (level is not null)
            SelectedColors.Init(level.ColorsInfos);
    }
}
