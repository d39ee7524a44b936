/*
 * Lays the shipped ranks, packs, bonus days and unlocks on one calendar and checks its gaps and
 * its crowded days. Both tests run once for the shop and once for the girls, and the schedule path
 * and the pack list must belong to the same section.
 */
using Data;
using Velmora.Content;

namespace Velmora.Game.Tests;

/// <summary>
/// Ranks, packs, bonus days and unlocks together give each of the first sixty days something, and no day too much. A pack
/// is one unlock, however much it holds.
/// </summary>
public sealed class RhythmCatalogueTests : CatalogueTest
{
    [Theory]
    [InlineData(Catalogue.ShopBonusLevelsPath, false), InlineData(Catalogue.GirlBonusLevelsPath, true)]
    public void Over_the_first_sixty_days_no_two_days_in_a_row_pass_without_something_new(string path, bool girlPacks)
    {
        var schedule = Catalogue.Get<BonusLevelConfig>(path);
        var shop = ShopCustomization.Instance.shopCollections;
        var packs = girlPacks ? shop.requirementGirlCollections : shop.requirementShopCollections;
        var ranks = Ranks.Select(rank => rank.levelRequired).ToList();
        // The fixed days are continued by the recurring ones from the day after endLevel.
        var bonus = schedule.bonusLevelRequirements.Concat(schedule.GetLevels(schedule.endLevel + 1, Days + 1)).ToList();
        // This list keeps repeats, one entry for each thing that opens, because the limits below
        // count them. Bonus packs are left out, as their days already count through the bonus
        // schedule.
        List<int> unlocks =
        [
            .. Extended.SelectMany(item => item.ItemDataResources).Select(entry => entry.RequiredLevel),
            .. PlusColours.Select(colour => colour.RequiredLevel), .. PlusPoses.Select(pose => pose.requiredLevel),
            .. PlusBackgrounds.Select(background => background.RequiredLevel),
            .. packs.Where(static pack => !pack.IsBonusLevel).Select(static pack => pack.requirementDay),
        ];

        var eventful = ranks.Concat(bonus).Concat(unlocks).ToHashSet();
        var quiet = Enumerable.Range(1, Days).Where(day => !eventful.Contains(day)).ToList();
        // Quiet days 10 and 12 pass, 10 and 11 fail. The last day has no partner, since quiet ends
        // there.
        Assert.All(quiet, day => Assert.False(quiet.Contains(day + 1), $"days {day} and {day + 1} bring nothing new"));
        // The packs are unfiltered here, so a rank may not share its day with a bonus pack either.
        Assert.All(ranks, rank => Assert.False(
            packs.Any(pack => pack.requirementDay == rank) || bonus.Contains(rank), $"the rank of day {rank} falls on a pack or a bonus day"));
        Assert.All(ranks, rank => Assert.True(unlocks.Count(level => level == rank) <= 3, $"day {rank} opens too much beside its rank"));
        // Level 0 is skipped because those items are open from the outset and belong to no day.
        Assert.All(unlocks.Where(level => level > 0).CountBy(level => level), day => Assert.True(day.Value <= 5, $"day {day.Key} opens {day.Value}"));
    }

    [Theory]
    [InlineData(Catalogue.ShopBonusLevelsPath, false), InlineData(Catalogue.GirlBonusLevelsPath, true)]
    public void The_fixed_bonus_days_are_the_days_of_the_bonus_packs_and_a_section_is_open_by_the_first(string path, bool girlPacks)
    {
        var shop = ShopCustomization.Instance.shopCollections;
        var packs = girlPacks ? shop.requirementGirlCollections : shop.requirementShopCollections;
        int[] days = Catalogue.Get<BonusLevelConfig>(path).bonusLevelRequirements;

        // The order counts too: the packs must list their bonus days in the same sequence as the
        // schedule.
        Assert.Equal(packs.Where(static pack => pack.IsBonusLevel).Select(static pack => pack.requirementDay), days);
        // The pack has to come strictly before the first bonus day and hold at least one element
        // that is not itself a bonus level, so the section is not empty by then.
        Assert.Contains(packs, pack => pack.requirementDay < days[0] && pack.elements.Any(static given => !given.IsBonusLevel));
    }
}
