using Data;

namespace Velmora.Content;

/// <summary>The bonus levels: the fixed days, and the period that follows the shop's last pack.</summary>
static class BonusLevels
{
    static readonly int[] FixedDays = [5, 9, 14, 19, 25, 31];

    const int Period = 6;

    public static BonusLevelConfig Build() => new("BonusLevels")
    {
        bonusLevelRequirements = FixedDays,
        bonusSubsequenceLevelFinishRequirement = Period,
        endLevel = FixedDays[^1],
    };
}
