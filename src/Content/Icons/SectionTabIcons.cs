using Data;

namespace Velmora.Content;

/// <summary>The plain icon of each shop section, as the bonus screen's tabs show it.</summary>
static class SectionTabIcons
{
    /// <summary>Under the path of the section's interface icon, which names no rarity.</summary>
    public static void Register()
    {
        foreach (var section in Enum.GetValues<TypeShopCollection>())
            World.Resources.Register($"Icons/Rewards/{section}/{TypeShopRarity.UI}", () => SectionGlyphs.Of(section).Sprite);
    }
}
