using Data;

namespace Velmora.Content;

/// <summary>
/// The badges of the reward cards: for each shop section and rarity, its icon on a disc, under the path that the item kinds
/// name. The interface's own rarity names the plain icon, which the bonus tabs show.
/// </summary>
static class RewardBadges
{
    public static void Register()
    {
        foreach (var section in Enum.GetValues<TypeShopCollection>())
        {
            foreach (var rarity in Enum.GetValues<TypeShopRarity>().Where(static rarity => rarity != TypeShopRarity.UI))
            {
                var badge = new Lazy<Sprite>(() => SectionIcons.Badge($"{section} {rarity}", SectionGlyphs.Of(section), rarity == TypeShopRarity.Gold));
                World.Resources.Register(Tuning.RewardIcon(section, rarity).Path, () => badge.Value);
            }
        }
    }
}
