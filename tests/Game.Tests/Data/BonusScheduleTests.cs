/*
 * Checks which levels BonusLevelConfig counts as bonus levels, first from its fixed list and then
 * from its period. The shared schedule has the fixed days 5, 12 and 20 and a period of 5, and the
 * constructor anchors the period at level 30 through Init. Tests move Save.Level, which the
 * schedule reads as the current level, before they query it.
 */
using Data;

namespace Velmora.Game.Tests;

public sealed class BonusScheduleTests : DataTest
{
    readonly BonusLevelConfig schedule = Schedule([5, 12, 20], period: 5);

    public BonusScheduleTests() => schedule.Init(30);

    /// <summary>
    /// The saved number is the signed remainder of the distance from level 30: 36 gives 6 % 5 = 1,
    /// and 28 gives -2 % 5 = -2. Zero marks a bonus level, also before the anchor, as at 25.
    /// </summary>
    [Theory]
    [InlineData(35, true, 0), InlineData(40, true, 0), InlineData(36, false, 1), InlineData(37, false, 2)]
    [InlineData(30, true, 0), InlineData(25, true, 0), InlineData(28, false, -2)]
    public void A_level_a_whole_number_of_periods_from_the_last_pack_is_a_bonus_level(int level, bool isBonus, int saved)
    {
        Save.Level = level;
        Assert.Equal(isBonus, schedule.IsWillBonusLevel);
        Assert.True(SaveService.TryGetSavedIntValue(BonusLevelConfig.CONST_SEQUENCE_BONUS_LEVEL, out int sequence));
        Assert.Equal(saved, sequence);
    }

    [Fact]
    public void Periodic_bonus_levels_are_listed_by_range_and_by_count()
    {
        Assert.Equal([35, 40, 45], schedule.GetLevels(31, 46));
        Assert.Equal([40, 45], schedule.GetLevelsToLength(36, 2));
        Assert.Empty(schedule.GetLevelsToLength(36, 0));
        // The second argument is a length, not an end level: 12 levels from 30 take in 30, 35 and
        // 40, while 3 levels reach only 30.
        Assert.Equal([30], schedule.GetRangeLevels(30, 3));
        Assert.Equal([30, 35, 40], schedule.GetRangeLevels(30, 12));
    }

    [Fact]
    public void A_period_of_one_makes_every_level_a_bonus_level()
    {
        var everyDay = Schedule([5], period: 1);
        everyDay.Init(30);
        // The upper bound is exclusive, since 34 would otherwise be listed too.
        Assert.Equal([31, 32, 33], everyDay.GetLevels(31, 34));
    }

    [Fact]
    public void Fixed_bonus_levels_are_listed_by_range_by_place_and_around_the_current_level()
    {
        Assert.Equal([5, 12], schedule.GetLevelsToRangeLevel(5, 20));
        // Index 3 is one past the last of the three days and gives the first day again.
        Assert.Equal((5, 12, 5), (schedule.GetItemToIndex(3), schedule.GetItemToIndex(1), schedule.GetItemToIndex(0)));

        Save.Level = 13;
        Assert.Equal([20], schedule.GetIncludingRangeLevels(5));
        Assert.Equal([5, 12], schedule.GetAllPrevLevels());
    }

    /// <summary>
    /// The switch happens on the last fixed day itself: at 19 the list gives 5 and 12, at 20 the
    /// period gives 5, 10 and 15.
    /// </summary>
    [Theory]
    [InlineData(19, new[] { 5, 12 }), InlineData(20, new[] { 5, 10, 15 })]
    public void The_fixed_list_answers_until_its_last_level_and_the_period_after(int level, int[] levels)
    {
        Save.Level = level;
        Assert.Equal(levels, schedule.GetOutLevelToRangeLevel(1, 19));
    }

    /// <summary>
    /// At level 10, pack 8 is past and pack 12 is open, which leaves 14 and 20. At level 20 its own
    /// pack no longer counts, so the period supplies 25 and 30.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 14, 20 }), InlineData(20, new[] { 25, 30 }), InlineData(25, new[] { 30, 35 })]
    public void The_next_bonus_days_are_the_unopened_packs_and_then_the_periodic_ones(int level, int[] days)
    {
        Save.Level = level;
        RequirementShopCollection[] packs = [.. new[] { 8, 12, 14, 20 }.Select(static day => new RequirementShopCollection
        {
            requirementDay = day,
            elements = [],
        })];
        packs[1].IsOpen = true;

        Assert.Equal(days, schedule.GetRangeLevelsToCurrentLevel(2, packs));
    }

    /// <summary>
    /// Level 36 lies one past a bonus level, so the counter starts at 1; five steps make it 6,
    /// beyond the period of 5, and the update brings it back to 1.
    /// </summary>
    [Fact]
    public void The_counter_restarts_once_it_has_run_past_a_period()
    {
        Save.Level = 36;
        schedule.InitRequirementBonusLevel();
        for (int i = 0; i < 5; i++)
            schedule.NextIteration();

        Assert.True(SaveService.TryGetSavedIntValue(BonusLevelConfig.CONST_SEQUENCE_BONUS_LEVEL, out int counted));
        schedule.UpdateSequence();
        Assert.True(SaveService.TryGetSavedIntValue(BonusLevelConfig.CONST_SEQUENCE_BONUS_LEVEL, out int restarted));
        Assert.Equal((6, 1), (counted, restarted));
    }

    static BonusLevelConfig Schedule(int[] days, int period) =>
        new() { bonusLevelRequirements = days, bonusSubsequenceLevelFinishRequirement = period };
}
