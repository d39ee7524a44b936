using Data;

namespace Velmora.Content;

/// <summary>The icon of each shop section, one for every screen that names a section: the shop, the bonus tabs, the reward badges.</summary>
static class SectionGlyphs
{
    public static Glyph Of(TypeShopCollection section) => section switch
    {
        TypeShopCollection.Models => Icon.Model,
        TypeShopCollection.Hair => SectionIcons.Hair,
        TypeShopCollection.Upper_Clothes => SectionIcons.Top,
        TypeShopCollection.Button_Clothes => SectionIcons.Bottom,
        TypeShopCollection.Head => SectionIcons.HeadPiece,
        TypeShopCollection.Necklaces => SectionIcons.Necklace,
        TypeShopCollection.Jewelry => SectionIcons.Ring,
        TypeShopCollection.Glasses => SectionIcons.Glasses,
        _ => SectionIcons.Wings,
    };
}
