/*
 * Checks when rewarded and interstitial adverts show and whom they tell. The test doubles decide
 * whether an advert is allowed and stand in for showing it. Grants, listeners and close callbacks
 * write into one diary, so comparing its text checks both what happened and in which order.
 */
using Velmora.Core;
using Velmora.Game.Tests.Buttons;

namespace Velmora.Game.Tests.Core;

public sealed class AdvertWrapperTests : GameTest
{
    readonly List<string> diary = [];

    [Fact]
    public void A_rewarded_advert_that_may_not_show_shows_nothing_and_tells_nobody()
    {
        var reward = new TestReward(() => diary.Add("grant"));
        reward.OnRewardedVideoCompleted += watched => diary.Add($"completed {watched}");
        // Allowed was not set, so the attempt is refused without even a "completed False" for the
        // listener.
        Assert.False(reward.TryShowAd());
        Assert.Equal(0, reward.Shown);
        Assert.Empty(diary);
    }

    [Theory]
    [InlineData(true, "grant,completed True"), InlineData(false, "completed False")]
    public void A_rewarded_advert_grants_only_when_watched_and_before_its_listeners_hear(bool watched, string heard)
    {
        var reward = new TestReward(() => diary.Add("grant")) { Allowed = true };
        reward.OnRewardedVideoCompleted += completed => diary.Add($"completed {completed}");
        Assert.True(reward.TryShowAd());
        // Nothing is heard until the advert closes. The watched flag decides whether the grant
        // runs, and it runs before the event.
        reward.Close(watched);
        Assert.Equal(heard, string.Join(',', diary));
    }

    [Theory]
    [InlineData(true, "shown ad_interstitial_test,closed"), InlineData(false, "")]
    public void An_interstitial_calls_back_when_closed_and_warns_when_it_may_not_show(bool allowed, string heard)
    {
        var interstitial = new TestInterstitial(allowed, () => diary.Add("closed"), diary);
        Assert.Equal(allowed, interstitial.TryShowAd());
        Assert.Equal(heard, string.Join(',', diary));
        // Only a refused interstitial leaves a warning.
        Assert.Equal(allowed ? [] : ["Interstitial is not allowed"], Game.Warnings);
    }

    sealed class TestInterstitial(bool allowed, Action onClose, List<string> diary)
        : AdsInterstitial("ad_interstitial_test", onClose, data: null)
    {
        public override bool IsAllow() => allowed;

        protected override void ShowInterstitial(string key, Action onCloseCallback)
        {
            diary.Add($"shown {key}");
            // Closes at once, so the callback has already run when TryShowAd returns.
            onCloseCallback();
        }
    }
}
