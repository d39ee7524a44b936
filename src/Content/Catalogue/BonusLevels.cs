using Data;

namespace Velmora.Content;

/// <summary>
/// The bonus levels of the two pack lists, the one with the player's own model and the one of models to win: the days of
/// their bonus packs, and the period that follows the last pack.
/// </summary>
static class BonusLevels
{
    const int Period = 6;

    public static BonusLevelConfig Shop() => Schedule("ShopBonusLevels");

    public static BonusLevelConfig Girls() => Schedule("GirlBonusLevels");

    static BonusLevelConfig Schedule(string name) => new(name)
    {
        bonusLevelRequirements = ShopCatalogue.BonusDays,
        bonusSubsequenceLevelFinishRequirement = Period,
        bonusLevelElement = ShopCatalogue.BonusLevel,
        endLevel = ShopCatalogue.BonusDays[^1],
    };
}
