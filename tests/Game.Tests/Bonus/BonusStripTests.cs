using UI.Bonus;

namespace Velmora.Game.Tests.Bonus;

/// <summary>The bonus screen's strip keeps the chosen tab in a window of five.</summary>
public sealed class BonusStripTests
{
    [Theory]
    [InlineData(9, 0, 0), InlineData(9, 1, 0), InlineData(9, 2, 0), InlineData(9, 3, 1), InlineData(9, 6, 4), InlineData(9, 7, 4), InlineData(9, 8, 4)]
    [InlineData(6, 3, 1), InlineData(6, 4, 1), InlineData(6, 5, 1)]
    [InlineData(4, 0, 0), InlineData(4, 2, 0), InlineData(4, 3, 0)]
    public void The_strip_moves_by_whole_tabs_only_once_the_chosen_tab_is_past_the_second(int tabs, int selected, int steps) =>
        Assert.Equal(steps, TabControllerV2.Shift(selected, tabs));
}
