/*
 * Checks the rules for ranks, design entries, fans, outline widths and pack rewards on small
 * configs built in each test. Most rank cases share one list of two ranks, needing levels 5 and
 * 10, and probe the levels on either side of these bounds. The fan tests cover both the number of
 * fans and the random choice that keeps its source order.
 */
using Data;

namespace Velmora.Game.Tests;

public sealed class RankAndTuningTests : DataTest
{
    /// <summary>
    /// Ranks are records and compare by value, which the copies made using "with" rely on.
    /// </summary>
    static readonly Rank A = new("Stylist", 5, 300), B = new("Designer", 10, 1000);

    readonly RanksConfig ranks = new() { _ranks = [A, B] };

    [Theory]
    [InlineData(5, null), InlineData(6, "Stylist"), InlineData(10, "Stylist"), InlineData(11, "Designer")]
    public void A_rank_counts_from_the_level_after_the_post_that_earns_it(int level, string? rank) =>
        Assert.Equal(rank, ranks.GetRank(level)?.name);

    [Theory]
    [InlineData(9, null), InlineData(10, "Stylist"), InlineData(30, "Stylist")]
    public void The_previous_rank_is_the_one_before_the_rank_earned_at_or_before_a_level(int level, string? rank) =>
        Assert.Equal(rank, ranks.GetPreviousRank(level)?.name);

    [Fact]
    public void Ranks_follow_one_another_from_none_to_the_last()
    {
        Assert.Equal([A, B, null], [ranks.GetNextRank(null), ranks.GetNextRank(A), ranks.GetNextRank(B)]);
        // A rank that is not in the list is treated like null: the first rank follows it.
        Assert.Same(A, ranks.GetNextRank(new Rank("Stranger", 99, 0)));
        Assert.Same(B, ranks.GetNextRank(A with { }));
        // The new rank is announced at exactly the level it requires and no longer one level
        // later.
        Assert.Equal((true, false), (ranks.NeedToShowNewRank(10), ranks.NeedToShowNewRank(11)));
        Assert.True(ranks.IsLastRank(B with { }));
    }

    [Fact]
    public void A_rank_without_a_name_is_no_rank()
    {
        var unnamed = new RanksConfig { _ranks = [A, new("", 8, 0)] };
        // The unnamed rank at level 8 is the one that applies at 9. The search does not fall back
        // to Stylist below it but gives null.
        Assert.Null(unnamed.GetRank(9));
        Assert.Null(new RanksConfig().GetRank(9));
        Assert.Null(new RanksConfig { _ranks = [new("", 2, 0), A] }.GetPreviousRank(6));
    }

    [Fact]
    public void The_current_rank_follows_the_saved_level()
    {
        Save.Level = 7;
        Assert.Same(A, ranks.GetCurrentRank());
    }

    [Theory]
    [InlineData(2, 4, false), InlineData(2, 5, true), InlineData(3, 99, false), InlineData(7, 99, false)]
    public void A_design_entry_opens_by_advert_from_its_level_but_never_at_level_zero(int index, int maxLevel, bool opens)
    {
        var config = new RewardIndexConfig { _rewardIndexData = [new(level: 5, index: 2), new(level: 0, index: 3), new(1, 3)] };
        Assert.Equal(opens, config.CanBeIndexOpened(index, maxLevel));
    }

    [Theory]
    [InlineData(9, 2), InlineData(10, 6), InlineData(40, 6), InlineData(0, 0)]
    public void Fans_grow_along_the_curve_over_the_first_ten_levels(int level, int fans)
    {
        // The level divided by ten is the position on the curve, and the curve's value is the
        // number of fans. At level 9 the value 2.9 is cut down to 2, not rounded. At level 10 the
        // value 99 is capped by the amount, 6, and later levels stay at the end of the curve.
        var curve = new Curve((0, 0), (0.9f, 2.9f), (1, 99));
        var config = new FanConfig { _amount = 6, _moveTime = 1, _spawnRate = 1, _amountCurve = curve };
        Assert.Equal(fans, config.Amount(level));
    }

    [Theory]
    [InlineData(3, 3), InlineData(7, 5), InlineData(0, 0), InlineData(-2, 0)]
    public void A_random_choice_keeps_the_order_and_takes_at_most_what_there_is(int needed, int taken)
    {
        int[] items = [1, 2, 3, 4, 5];
        var choice = FanConfig.RandomIterateSelect(items, needed);
        // The choice is lazy, so each ToArray draws afresh from the same sequence. A caller who
        // needs one stable choice must store the result.
        var firsts = Enumerable.Range(0, 100).Select(_ => choice.ToArray()).ToList();

        Assert.All(firsts, drawn => Assert.Equal(drawn.Order(), drawn));
        Assert.All(firsts, drawn => Assert.Equal(taken, drawn.Distinct().Count()));
        // Taking none or all five leaves one possible result. Taking three of five leaves ten, so
        // a hundred draws must show more than one.
        Assert.Equal(taken is 0 or 5, firsts.Select(drawn => string.Join(',', drawn)).Distinct().Count() == 1);
    }

    [Fact]
    public void The_photo_screen_gets_as_many_names_and_comments_as_there_are_fans()
    {
        var config = new FanConfig
        {
            _names = ["a", "b", "c", "d"],
            _phrases = ["x", "y"],
            _amount = 3,
            _moveTime = 1,
            _spawnRate = 1,
            _amountCurve = Curve.Linear,
        };
        // Three fans get three of the four names, but only the two phrases that exist.
        Assert.Equal((3, 2), (config.GetNames().Count, config.GetPhrases().Count));
    }

    [Theory]
    [InlineData(2, 8f), InlineData(4, 0f)]
    public void An_outline_width_is_found_by_the_number_of_items(int count, float width)
    {
        // Two entries are for two items; the first, width 8, wins. A count without an entry gives
        // a zero vector.
        var config = new RewardItemConfig { _rewardData = [new(1, new(9)), new(2, new(8)), new(2, new(1))] };
        Assert.Equal(new Vector2(width), config.GetOutlineWidth(count));
    }

    [Fact]
    public void A_packs_reward_is_its_element_only_as_the_type_asked_for()
    {
        // The element is a RanksConfig although the tag says BonusLevel; GetItem goes by the
        // element's own type and gives null for another.
        var reward = new ContainerLevelReward(new RanksConfig(), TypeContainerLevelReward.BonusLevel);
        Assert.NotNull(reward.GetItem<RanksConfig>());
        Assert.Null(reward.GetItem<FanConfig>());
    }
}
