/*
 * Checks that a reward or a button's action follows only from an advert watched to its end, and
 * that the interstitial runner tells its caller when one is ready. Callbacks write to the list of
 * things heard, while the publisher notes what was shown, so each test compares both sides. The
 * publisher ends a rewarded advert at once, so only the runner's test needs game time to pass.
 */
using Ads;
using Game.Ads;
using Velmora.Core;

namespace Velmora.Game.Tests;

public sealed class RewardedAdvertTests : AdsTest
{
    readonly List<string> heard = [];

    [Theory]
    [InlineData(false, false, false), InlineData(true, false, false), InlineData(true, true, true)]
    public void A_reward_is_granted_once_and_before_it_is_told_only_for_an_advert_watched_to_its_end(
        bool available, bool watched, bool granted)
    {
        (Publisher.HasRewarded, Publisher.Watches) = (available, watched);
        var reward = new ItemAdsReward(() => heard.Add("granted"), NuvexAdsType.RewardPoses, data: null);
        reward.OnRewardedVideoCompleted += complete => heard.Add($"completed {complete}");

        Assert.Equal(available, reward.TryShowAd());
        Assert.Equal(available ? ["rewarded ad_rewarded_poses"] : [], Publisher.Calls);
        // The list is compared in order, so the grant must come before the completion. An advert
        // left early gives only "completed False", and one that was not available gives nothing.
        Assert.Equal(available ? [.. granted ? ["granted"] : Array.Empty<string>(), $"completed {watched}"] : [], heard);
    }

    /// <summary>
    /// The rows fail one condition at a time, no advert, not watched, not online, and only the row
    /// with all three true runs the action.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, false), InlineData(true, true, false, false), InlineData(true, true, true, true)]
    [InlineData(true, false, true, false)]
    public void A_reward_buttons_action_runs_only_after_an_advert_watched_to_its_end_while_online(
        bool available, bool online, bool watched, bool runs)
    {
        (Publisher.HasRewarded, Publisher.Watches, Network.IsNetworkAvailable) = (available, watched, online);
        var controller = new RewardButtonController();

        // Being allowed depends on the advert alone: in the offline row this is true, yet Handle
        // then shows nothing and runs nothing.
        Assert.Equal(available, controller.IsAllow(NuvexAdsType.RewardSelectBra));
        controller.Handle(() => heard.Add("action"), NuvexAdsType.RewardSelectBra);
        Assert.Equal(runs ? ["action"] : [], heard);
        Assert.Equal(available && online ? ["rewarded ad_rewarded_select_bra"] : [], Publisher.Calls);
    }

    [Fact]
    public void The_interstitial_runner_calls_back_once_at_the_first_poll_that_finds_one_and_shows_nothing()
    {
        new SceneObject("Runner").With(new InterstitialRunner()).Spawn();
        var first = InterstitialRunner.Instance;
        // A second runner must not take over the instance; the last check of the test finds its
        // object gone from the scenes.
        new SceneObject("Second").With(new InterstitialRunner()).Spawn();
        Assert.Same(first, InterstitialRunner.Instance);

        first.RequestInterstitial(NuvexAdsType.InterstitialRank, () => heard.Add("ready"));
        Game.Run(1);
        Assert.Empty(heard);

        // The advert stays available for the whole second, so a single entry shows that a request
        // ends once it is answered.
        Publisher.HasInterstitial = true;
        Game.Run(1);
        Assert.Equal(["ready"], heard);
        Assert.Empty(Publisher.Calls);
        Assert.DoesNotContain(World.Scenes.AllObjects(), static thing => thing.Name == "Second");
    }
}
