/*
 * Reads the shipped catalogue and checks that its numbers and references agree with each other.
 * The rank test replays daily posts to work out the expected subscribers; the others compare
 * lists, paths and bounds directly. A failure here usually calls for a change of data, and several
 * messages name the entry at fault.
 */
using Data;
using Velmora.Content;

namespace Velmora.Game.Tests;

/// <summary>The shipped poses, backgrounds, ranks, bonus days and fans obey the rules of the show and of the feed.</summary>
public sealed class ShowCatalogueTests : CatalogueTest
{
    [Fact]
    public void Extended_poses_and_backgrounds_ascend_from_four_free_ones_and_every_offered_pose_can_be_played()
    {
        int[][] levels =
        [
            [.. PlusPoses.Select(pose => pose.requiredLevel)],
            [.. PlusBackgrounds.Select(background => background.RequiredLevel)],
        ];
        Assert.All(levels, list => Assert.Equal([0, 0, 0, 0], list.Take(4)));
        // Equal neighbours are allowed, so several entries may open at the same level.
        Assert.All(levels, list => Assert.Equal(list.Order(), list));

        var all = Lookup.UnlimitedPoseAnimationData;
        var offered = Enumerable.Range(1, 8).SelectMany(day => Catalogue.Poses.GetPoseAnimationData(day).GetAllPoses());
        // Playing a pose starts from its id, so the set of everything must lead back to the pose's
        // own key. Two poses that shared an id but not an animation would fail here as well.
        Assert.All(offered.Concat(PlusPoses), pose => Assert.True(
            all.GetAnimationKey(pose.id) == pose.animationKey, $"pose {pose.id} cannot be played"));
    }

    [Fact]
    public void The_size_slider_starts_in_the_middle_of_the_band_that_it_snaps_back_to()
    {
        var sliders = Catalogue.ShowPanel;
        Assert.Equal(0.5f, sliders.DefaultBoobsSize);
        // The default must lie inside the band, or the slider would start where it snaps away
        // from; the ends of the band count as inside.
        Assert.InRange(sliders.DefaultBoobsSize, sliders.MinCorrectToCenter, sliders.MaxCorrectToCenter);
    }

    [Fact]
    public void Each_background_has_its_own_icon_and_a_texture_for_each_wall_surface()
    {
        var icons = PlusBackgrounds.Select(background => background._backgroundIcon.Path);
        Assert.Equal(PlusBackgrounds.Count, icons.Distinct().Count());
        Assert.All(PlusBackgrounds, background => Assert.Equal(
            3, background._backgroundLocation.Select(texture => texture.Path).Distinct().Count()));
        // Compared as sets, so the order in which the backgrounds are gathered does not matter.
        Assert.Equal(PlusBackgrounds.ToHashSet(), Lookup.UnlimitedBackgroundCombo.BackgroundData.ToHashSet());
    }

    [Fact]
    public void Ranks_ascend_and_show_about_the_subscribers_that_daily_posts_have_won_by_then()
    {
        var tuning = Catalogue.Subscribers;
        // The mean of the two multipliers stands for the random range, so the replay gives a
        // typical course and not one particular game.
        double subscribers = tuning.StartSubsCount, factor = (tuning.MinRangeMultiplySub + tuning.MaxRangeMultiplySub) / 2;
        var won = new Dictionary<int, double>();
        for (int day = 1; day <= Ranks[^1].levelRequired; day++)
            won[day] = subscribers += Math.Floor(Math.Sqrt(subscribers * (day + 1)) * factor + 7);

        // The order is checked before the totals are looked up, because won ends at the last
        // rank's level and a higher one earlier in the list would have no entry.
        Assert.Equal(Ranks.OrderBy(rank => rank.levelRequired), Ranks);
        Assert.All(Ranks, rank => Assert.True(
            rank.IsNamed && Math.Abs(rank.requiredSubs / won[rank.levelRequired] - 1) < 0.1,
            $"{rank.name} shows {rank.requiredSubs} where {won[rank.levelRequired]:0} are won"));
    }

    [Theory]
    [InlineData(Catalogue.ShopBonusLevelsPath), InlineData(Catalogue.GirlBonusLevelsPath)]
    public void Bonus_days_start_on_day_five_never_follow_one_another_and_recur_at_least_every_other_day(string path)
    {
        var schedule = Catalogue.Get<BonusLevelConfig>(path);
        int[] days = schedule.bonusLevelRequirements;

        Assert.True(days[0] >= 5, $"the first bonus day is {days[0]}");
        // Zipping the list with itself shifted by one pairs neighbours: 5, 8, 10 gives (5, 8) and
        // (8, 10). A gap of at least two also forces the days to ascend.
        Assert.All(days.Zip(days.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 2, $"bonus days {pair}"));
        Assert.True(schedule.bonusSubsequenceLevelFinishRequirement >= 2);
        // The fixed list has to end by endLevel, because the recurring days take over after it.
        Assert.True(schedule.endLevel >= days[^1]);
    }

    [Fact]
    public void Fans_have_a_name_and_a_comment_each_and_their_number_stays_within_the_crowd()
    {
        var fans = Catalogue.Fans;
        // The photo screen hands out no more names or phrases than the lists hold, so a shorter
        // list would leave fans without one.
        Assert.True(fans._names.Count >= fans._amount && fans._phrases.Count >= fans._amount);
        // Levels 0 to 10 span the whole curve, and later levels stay at its end.
        Assert.All(Enumerable.Range(0, 11), level => Assert.InRange(fans.Amount(level), 0, fans._amount));
    }
}
