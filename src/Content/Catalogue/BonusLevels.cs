using Data;

namespace Velmora.Content;

/// <summary>
/// The bonus levels of the two shop catalogues, the one with the player's own model and the one of models to win: the
/// fixed days, and the period that follows the last pack.
/// </summary>
static class BonusLevels
{
    const int Period = 6;

    public static BonusLevelConfig Shop() => Schedule("ShopBonusLevels", [5, 9, 14, 19, 25, 31]);

    public static BonusLevelConfig Girls() => Schedule("GirlBonusLevels", [6, 10, 15, 19, 24, 31]);

    static BonusLevelConfig Schedule(string name, int[] days) => new(name)
    {
        bonusLevelRequirements = days,
        bonusSubsequenceLevelFinishRequirement = Period,
        endLevel = days[^1],
    };
}
