/*
 * Checks the ranks list twice over: as plain data, through the static Items and JumpIndex, and on
 * the screen of a running game. The data tests use a small made-up ladder whose second and third
 * ranks fall on the same day, and one test holds the shipped ranks to the same rules. The screen
 * tests open the list from the menu and go back, watching that the model is hidden and returns.
 */
using Character;
using Data;
using Game;
using UI;
using UI.Ranks;
using Velmora.Game.Tests.Menu;

namespace Velmora.Game.Tests.Ranks;

/// <summary>The ranks list: its cards and their order, the place it opens at, and the way back to the menu.</summary>
public sealed class RanksListTests
{
    /// <summary>
    /// Ladder(3, 8, 8, 30) gives Rank 0 to Rank 3, lowest first, asking for 100 to 400 points.
    /// </summary>
    static RanksConfig Ladder(params int[] levels) =>
        new() { _ranks = [.. levels.Select(static (level, i) => new Rank($"Rank {i}", level, (i + 1) * 100L))] };

    /// <summary>
    /// A rank opens on the day after its level: level 3 holds nothing, and level 4 holds the rank
    /// at 3, which is the last card. At 9 both ranks at 8 open together and the list jumps to the
    /// upper one, card 1. At 31 the highest held is card 0, but the jump stays at 1. With nothing
    /// held it is -1.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { false, false, false, false }, -1)]
    [InlineData(3, new[] { false, false, false, false }, -1)]
    [InlineData(4, new[] { false, false, false, true }, 3)]
    [InlineData(9, new[] { false, true, true, true }, 1)]
    [InlineData(8, new[] { false, false, false, true }, 3)]
    [InlineData(31, new[] { true, true, true, true }, 1)]
    public void The_list_runs_from_the_highest_rank_down_and_opens_at_the_highest_held_or_the_second_card_at_the_top(
        int level, bool[] open, int jump)
    {
        var items = RanksPaginationManager.Items(Ladder(3, 8, 8, 30), level);

        Assert.Equal([3, 2, 1, 0], items.Select(static item => item.Index));
        Assert.Equal(open, items.Select(static item => item.Open));
        // Even goes by the place in the list and not by Index, as the top card has Index 3.
        Assert.Equal([true, false, true, false], items.Select(static item => item.Even));
        Assert.Equal(jump, RanksPaginationManager.JumpIndex(items));
    }

    /// <summary>
    /// The posts made are one less than the level. At level 6 that is 5, so the line between the
    /// ranks at 3 and 8 is (5 - 3) / (8 - 3) = 0.4 full. At level 20 the top line is (19 - 8) / (30
    /// - 8) = 0.5. The lowest card has no rank below it and is full from the start.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f, 0, 0, 1 })]
    [InlineData(6, new[] { 0f, 0, 0.4f, 1 })]
    [InlineData(9, new[] { 0f, 0, 1, 1 })]
    [InlineData(20, new[] { 0.5f, 0, 1, 1 })]
    public void Each_line_fills_with_the_posts_made_since_the_rank_below_and_a_rank_on_the_same_day_as_the_one_below_stays_empty(
        int level, float[] fills)
    {
        var items = RanksPaginationManager.Items(Ladder(3, 8, 8, 30), level);
        Assert.Equal(fills, items.Select(static item => MathF.Round(item.FillAmount, 3)));
    }

    [Fact]
    public void For_every_day_the_highest_card_held_is_the_rank_that_the_feed_and_the_menu_give_and_its_day_is_the_bar_s()
    {
        using var menu = new MenuGame();
        var ranks = Content.Catalogue.Ranks.configShopCollection;
        for (int level = 1; level <= 60; level++)
        {
            var items = RanksPaginationManager.Items(ranks, level);
            // The cards run from the highest down, so the first open one is the highest held. On
            // days before any rank both sides are null.
            var held = items.FirstOrDefault(static item => item.Open);
            Assert.Equal(ranks.GetRank(level)?.name, held?.RankName);
        }

        var first = RanksPaginationManager.Items(ranks, 1)[^1];
        // The day on the card is the one on which the rank opens, one past the level it requires.
        Assert.Equal((ranks.GetRanks()[0].levelRequired + 1, ranks.GetRanks()[0].requiredSubs), (first.Day, first.RequiredPoints));
    }

    [Fact]
    public void The_rank_bar_opens_the_list_at_the_player_s_rank_and_the_back_button_leads_home_with_the_model()
    {
        using var menu = new MenuGame(day: 12);
        menu.Game.Tap("Ranks");
        menu.Game.Wait(GameScenes.Ranks);
        menu.Game.Run(0.5f);
        Assert.Equal(0, UIParameters.NewIconRankCounter);

        var view = Panel()._ranksPaginationManager.ScrollView;
        Assert.Equal(8, view.Items.Count);
        int place = view.Context.SelectedIndex;
        Assert.Equal("Stylist", view.Items[place].RankName);
        // Only some cards may have a cell on the screen, so finding this one among the shown cells
        // proves that the list opened at the player's rank.
        var shown = view.ShownCells.Cast<RankItem>().Single(cell => cell.Index == place);
        Assert.Contains("Day 12", menu.Game.Texts());
        Assert.Single(menu.Game.Texts(), static text => text == "Your rank");
        Assert.False(CharactersManager.Instance.CurrentCharacter!.SceneObject.IsActive);
        Assert.True(shown.SceneObject.IsActive);

        menu.Game.Tap("Back");
        menu.Game.Wait(GameScenes.Menu);
        Assert.True(CharactersManager.Instance.CurrentCharacter!.SceneObject.IsActive);
    }

    [Fact]
    public void Going_back_while_the_list_still_comes_in_leaves_the_model_on_the_menu()
    {
        using var menu = new MenuGame(day: 12);
        menu.Game.Tap("Ranks");
        // The test goes on as soon as the panel has stopped counting as leaving, so as to catch it
        // while its opening animation still plays, which the check below confirms.
        Assert.True(menu.Game.RunUntil(static () => Preloader.UiManager.FindInitialisedUiPanel(GameScenes.Ranks) is RanksPanel { IsLeaving: false }));
        var panel = Panel();
        Assert.True(panel._animation.IsPlaying);
        panel.Return();

        menu.Game.Wait(GameScenes.Menu);
        // One more second lets anything left over from the interrupted opening run, in case it
        // would hide the model again.
        menu.Game.Run(1);
        Assert.True(CharactersManager.Instance.CurrentCharacter!.SceneObject.IsActive);
    }

    static RanksPanel Panel() => (RanksPanel)Preloader.UiManager.FindInitialisedUiPanel(GameScenes.Ranks)!;
}
