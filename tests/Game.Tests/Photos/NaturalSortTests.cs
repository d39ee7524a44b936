/*
 * Checks the order that Screenshot.NaturalSort gives to names containing numbers.
 */
using Character;

namespace Velmora.Game.Tests;

public sealed class NaturalSortTests
{
    /// <summary>
    /// Level_2 and Level_02 count as equal because both numbers are 2, so they stay in the order
    /// they came in.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Level_10", "Level_2", "Level_1" }, new[] { "Level_1", "Level_2", "Level_10" })]
    [InlineData(new[] { "b1", "a10", "a9", "a10" }, new[] { "a9", "a10", "a10", "b1" })]
    [InlineData(new[] { "Level_2", "BonusLevel_10", "Level_02" }, new[] { "BonusLevel_10", "Level_2", "Level_02" })]
    [InlineData(new string[0], new string[0])]
    public void Numbers_in_names_are_ordered_by_value_and_equal_names_keep_their_order(string[] names, string[] sorted) =>
        Assert.Equal(sorted, Screenshot.NaturalSort(names));
}
