using Data;

namespace Velmora.Content;

/// <summary>The badges of the reward cards: for each shop section and rarity, its icon on a disc, under the path that the item kinds name.</summary>
static class RewardBadges
{
    static readonly Dictionary<TypeShopCollection, Glyph> Icons = new()
    {
        [TypeShopCollection.Models] = Icon.Model,
        [TypeShopCollection.Hair] = SectionIcons.Hair,
        [TypeShopCollection.Upper_Clothes] = SectionIcons.Top,
        [TypeShopCollection.Button_Clothes] = SectionIcons.Bottom,
        [TypeShopCollection.Head] = SectionIcons.HeadPiece,
        [TypeShopCollection.Necklaces] = SectionIcons.Necklace,
        [TypeShopCollection.Jewelry] = SectionIcons.Ring,
        [TypeShopCollection.Glasses] = SectionIcons.Glasses,
        [TypeShopCollection.Unique] = SectionIcons.Wings,
    };

    public static void Register()
    {
        foreach (var (section, glyph) in Icons)
        {
            foreach (var rarity in Enum.GetValues<TypeShopRarity>())
            {
                var badge = new Lazy<Sprite>(() => SectionIcons.Badge($"{section} {rarity}", glyph, rarity == TypeShopRarity.Gold));
                World.Resources.Register(Tuning.RewardIcon(section, rarity).Path, () => badge.Value);
            }
        }
    }
}
