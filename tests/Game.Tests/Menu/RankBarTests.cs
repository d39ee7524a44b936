/*
 * Starts the real menu on a chosen day, through MenuGame, and reads the rank bar that it puts up.
 * ChooseKind is tested by itself on a small rank table; the other tests go through ActiveBar,
 * which finds the menu panel and fails if no bar stands there. The fill is animated, so a test
 * that wants its final width first runs the game for a second. Saved values tie one session to the
 * next: the last fill is kept under the bar's type name, and the start of the window past the last
 * rank under EndGameLevel.
 */
using Data;
using Game;
using UI;
using UI.Menu;
using Kind = UI.Menu.RankProgress.RankProgressTypeEnum;

namespace Velmora.Game.Tests.Menu;

/// <summary>The menu's rank bar: which one shows, its stops on the way to the next rank, and how far it fills.</summary>
public sealed class RankBarTests
{
    /// <summary>
    /// A rank's level belongs to the stretch that leads up to it: with ranks at 3 and 7, level 3
    /// still gives 9 and level 4 gives 10, level 7 gives 10 and level 8 gives 11. Without the own
    /// model the same three stretches give 12, 13 and 14.
    /// </summary>
    [Theory]
    [InlineData(1, true, 9), InlineData(3, true, 9), InlineData(4, true, 10), InlineData(7, true, 10), InlineData(8, true, 11)]
    [InlineData(1, false, 12), InlineData(5, false, 13), InlineData(30, false, 14)]
    public void The_bar_is_chosen_by_the_ranks_about_the_level_and_the_game_mode(int level, bool ownModel, int kind)
    {
        var ranks = new RanksConfig { _ranks = [new("Fresh Face", 3, 300), new("Sketcher", 7, 1_000)] };
        Assert.Equal((Kind)kind, RankProgressCollection.ChooseKind(ranks, level, ownModel));
    }

    [Fact]
    public void On_the_first_day_the_bar_is_empty_and_its_one_stop_stands_in_the_middle()
    {
        using var menu = new MenuGame();
        var bar = ActiveBar();
        Assert.IsType<RankProgressWithItemsStart>(bar);
        var stop = Assert.Single(bar.Stops);
        // The stop's text is one above its Day here, 3 for day 2, whereas a bonus stop shows Day
        // itself.
        Assert.Equal((2, "3", bar._minimalSliderSize.X / 2), (stop.Day, stop._levelText.Text, stop.SceneObject.UiRect.AnchoredPosition.X));

        menu.Game.Run(1);
        Assert.Equal(0, bar.SliderRectTransform.Size.X);
    }

    [Fact]
    public void A_stop_one_level_ahead_fills_half_way_and_a_reached_stop_shows_its_tick()
    {
        using var menu = new MenuGame(day: 9);
        var bar = ActiveBar();
        Assert.Equal([8, 10], bar.Stops.Select(static stop => stop.Day));
        Assert.Equal([true, false], bar.Stops.Select(static stop => stop._newIcon.IsActive));
        Assert.Equal([false, true], bar.Stops.Select(static stop => stop._levelText.SceneObject.IsActive));

        menu.Game.Run(1);
        // Level 9 lies midway between the stops of 8 and 10, so the mean of their two positions is
        // the width to expect.
        float middle = bar.Stops.Average(static stop => stop.SceneObject.UiRect.AnchoredPosition.X);
        Assert.Equal(middle, bar.SliderRectTransform.Size.X, 0.01f);
        Assert.Equal(middle, SavedValue(bar), 0.01f);
    }

    [Fact]
    public void The_fill_grows_from_where_it_stood_and_starts_again_from_nothing_when_the_new_fill_is_shorter()
    {
        float width;
        // The saved fill of 40 is where the animation should begin. Without the usual wait, the
        // bar is caught as soon as it exists, when it has grown to 60 at most. The block closes
        // this game before the second one starts.
        using (var menu = new MenuGame(day: 9, floats: "\"SavedValue_UI.Menu.RankProgressWithItems\": 40", wait: false))
        {
            Assert.True(menu.Game.RunUntil(static () => Menu?.ActiveRankProgress is not null));
            var bar = ActiveBar();
            Assert.InRange(bar.SliderRectTransform.Size.X, 40, 60);
            menu.Game.Run(1);
            width = bar.SliderRectTransform.Size.X;
        }

        // A saved 9999 is longer than the fill due on day 9, so the bar can't grow from it and
        // starts again from nothing. The width is therefore small at first and ends where the
        // first game's fill ended.
        using var shorter = new MenuGame(day: 9, floats: "\"SavedValue_UI.Menu.RankProgressWithItems\": 9999", wait: false);
        Assert.True(shorter.Game.RunUntil(static () => Menu?.ActiveRankProgress is not null));
        var again = ActiveBar();
        Assert.True(again.SliderRectTransform.Size.X < width / 2);
        shorter.Game.Run(1);
        Assert.Equal(width, again.SliderRectTransform.Size.X, 0.01f);
        Assert.Equal(width, SavedValue(again), 0.01f);
    }

    [Theory]
    [InlineData(37, false), InlineData(43, true)]
    public void Among_many_stops_only_the_group_about_the_level_shows_its_days_and_a_later_group_is_scrolled_into_view(int day, bool scrolled)
    {
        using var menu = new MenuGame(day, settings: "adverts.json");
        var bar = ActiveBar();
        // Fewer stops might all fit one group, and the checks on a later group would then mean
        // nothing.
        Assert.True(bar.Stops.Count >= 4);
        float offset = bar._container.AnchoredPosition.X;
        Assert.Equal(scrolled, offset < 0);
        // Scrolling goes by whole elements, to the left, so the offset is zero or a negative
        // multiple of the element step.
        Assert.Equal(0, offset % bar._offsetXForOneElement, 0.01f);

        var ahead = bar.Stops.Where(stop => stop.Day >= day).ToList();
        Assert.True(ahead[0]._levelText.SceneObject.IsActive, "The next stop shows its day.");
        if (!scrolled)
            Assert.False(ahead[^1]._levelText.SceneObject.IsActive, "A stop of a later group shows no day.");
    }

    [Fact]
    public void Past_the_last_rank_the_bar_runs_over_windows_of_levels_with_a_stop_for_each_bonus_level()
    {
        using var menu = new MenuGame(day: 50, settings: "adverts.json");
        var bar = ActiveBar();
        Assert.IsType<RankProgressWithItemsEnd>(bar);
        Assert.True(SaveService.TryGetSavedIntValue("EndGameLevel", out int start));
        Assert.Equal(50, start);
        // The window that starts at 50 ends before 80, thirty levels on, so its stops lie between
        // 50 and 79.
        Assert.Equal(80, bar.GetNextRankLevel());
        Assert.False(bar._nextRankIcon.Enabled);
        Assert.All(bar.Stops, static stop => Assert.InRange(stop.Day, 50, 79));
        Assert.Equal(bar.Stops.Select(static stop => $"{stop.Day}"), bar.Stops.Select(static stop => stop._levelText.Text));
    }

    [Fact]
    public void A_new_window_begins_at_the_level_that_reaches_the_end_of_the_last()
    {
        // The saved window covers 50 to 79. Level 81 is past it, and the new window starts at the
        // current level, 81, not at 80 where the old one ended.
        using var menu = new MenuGame(day: 81, settings: "adverts.json", ints: "\"EndGameLevel\": 50");
        Assert.True(SaveService.TryGetSavedIntValue("EndGameLevel", out int start));
        Assert.Equal(81, start);
    }

    [Fact]
    public void The_models_bar_shows_a_bonus_level_by_its_own_number()
    {
        using var menu = new MenuGame(day: 5, settings: "classic-adverts.json");
        var bar = ActiveBar();
        Assert.IsType<RankProgressWithItemsMain>(bar);
        var stop = Assert.Single(bar.Stops);
        Assert.Equal((6, "6"), (stop.Day, stop._levelText.Text));
        Assert.IsType<BonusIcon>(stop);
    }

    [Theory]
    [InlineData(4, 0f), InlineData(5, 2 / 3f)]
    public void The_models_bar_holds_its_fill_on_the_fourth_day_and_then_fills_towards_the_next_stop(int day, float share)
    {
        using var menu = new MenuGame(day, settings: "classic-adverts.json");
        var bar = ActiveBar();
        menu.Game.Run(1);
        float stop = bar.Stops.Single().SceneObject.UiRect.AnchoredPosition.X;
        Assert.Equal(stop * share, bar.SliderRectTransform.Size.X, 0.01f);
    }

    static MenuPanel? Menu => Preloader.UiManager.FindInitialisedUiPanel(GameScenes.Menu) as MenuPanel;

    static RankProgressStrip ActiveBar() => Assert.IsAssignableFrom<RankProgressStrip>(Menu?.ActiveRankProgress);

    /// <summary>
    /// The key uses the runtime type, so bars of different classes keep separate fills. A missing
    /// value becomes NaN, which fails a comparison with any real width.
    /// </summary>
    static float SavedValue(RankProgress bar) =>
        SaveService.TryGetSavedFloatValue("SavedValue_" + bar.GetType().FullName, out float value) ? value : float.NaN;
}
