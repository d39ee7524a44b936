using Ads;
using Game.Ads;
using Velmora.Desktop;
using Velmora.Publisher;

namespace Velmora.Game.Tests;

public sealed class StandInAdvertTests : GameTest
{
    readonly List<bool> answers = [];

    public StandInAdvertTests() =>
        NuvexApp.init(new LocalPublisher(new RemoteSettings { Interstitial = true }, Game.Folder, new AdvertLook()), "key");

    /// <summary>
    /// Looked up afresh at each use, and null while no advert is in the scene.
    /// </summary>
    static Button? CloseButton => World.Scenes.AllObjects().FirstOrDefault(static piece => piece.Name == "CloseAdvert")?.Get<Button>();

    [Theory]
    [InlineData(0, false), InlineData(2.9f, false), InlineData(3.1f, true)]
    public void A_rewarded_advert_counts_down_three_seconds_and_grants_once_only_when_it_runs_out(float closedAfter, bool watched)
    {
        int grants = 0;
        var reward = new ItemAdsReward(() => grants++, NuvexAdsType.RewardCustomBackground, data: null);
        reward.OnRewardedVideoCompleted += answers.Add;

        Assert.True(reward.TryShowAd());
        Game.Run(closedAfter);
        // At 0 and 2.9 seconds the click cuts the countdown short, which must answer false. At 3.1
        // the three seconds are over, and the click is conditional so that the case holds whether
        // or not the button is still there.
        CloseButton?.Click();
        // Five more seconds give a late second answer or grant the time to appear.
        Game.Run(5);

        Assert.Equal([watched], answers);
        Assert.Equal(watched ? 1 : 0, grants);
        Assert.Null(CloseButton);
        Assert.Equal(["""{"event":"rewarded_shown","args":["ad_rewarded_custom_background"]}"""], Events());
    }

    [Fact]
    public void The_countdown_shows_the_seconds_left()
    {
        Nuvex.showRewarded(NuvexAdsType.RewardPoses, answers.Add);
        List<string> shown = [];
        for (int i = 0; i < 3; i++)
        {
            // The countdown is found as the one label whose text is a single digit. It is read at
            // 0, 1 and 2 seconds, which gives 3, 2 and 1.
            shown.Add(World.Scenes.AllObjects().SelectMany(static piece => piece.Components).OfType<Label>().Single(static label =>
                label.Text is [>= '0' and <= '9']).Text);
            Game.Run(1);
        }

        Assert.Equal(["3", "2", "1"], shown);
    }

    [Fact]
    public void An_interstitial_closes_at_once_and_one_advert_shows_at_a_time()
    {
        int closed = 0;
        Assert.True(Nuvex.showInterstitial(NuvexAdsType.InterstitialMenu, () => closed++, 0));

        // While one advert shows, neither kind is available, whatever its placement.
        Assert.False(Nuvex.isInterstitialAvailable(NuvexAdsType.InterstitialMenu, 0) || Nuvex.isRewardedAvailable("any"));
        Assert.False(Nuvex.showInterstitial(NuvexAdsType.InterstitialRank, null, 0));
        Nuvex.showRewarded(NuvexAdsType.RewardPoses, answers.Add);
        Assert.Equal([false], answers);

        CloseButton!.Click();
        // The button is still in the scene until the next step, so a second click in the same
        // frame is possible and must not run the callback again.
        CloseButton.Click();
        Game.Step();
        Assert.Equal(1, closed);
        Assert.True(Nuvex.isInterstitialAvailable(NuvexAdsType.InterstitialRank, 0) && Nuvex.isRewardedAvailable("any"));
        Assert.Equal(["""{"event":"interstitial_shown","args":["ad_interstitial_menu"]}"""], Events());
    }

    [Fact]
    public void An_advert_taken_away_by_anything_else_answers_not_watched_once()
    {
        Nuvex.showRewarded(NuvexAdsType.RewardBonusLevel, answers.Add);
        Game.Run(1);
        // Destroying the advert bypasses its close button, yet the caller must still get its one
        // answer.
        World.Scenes.AllObjects().First(static piece => piece.Name == "Advert").Destroy();
        Game.Run(5);
        Assert.Equal([false], answers);
    }

    [Theory]
    [InlineData(false, false), InlineData(true, false), InlineData(false, true)]
    public void Only_the_adverts_that_the_settings_offer_are_shown(bool rewarded, bool interstitial)
    {
        // Replaces the publisher that the constructor installed.
        NuvexApp.init(new LocalPublisher(new RemoteSettings { Rewarded = rewarded, Interstitial = interstitial }, Game.Folder,
            new AdvertLook()), "key");

        Assert.Equal(
            (rewarded, interstitial),
            (Nuvex.isRewardedAvailable(NuvexAdsType.RewardPoses), Nuvex.isInterstitialAvailable(NuvexAdsType.InterstitialMenu, 0)));
        Assert.Equal(interstitial, Nuvex.showInterstitial(NuvexAdsType.InterstitialMenu, null, 0));
    }

    string[] Events()
    {
        string path = Path.Combine(Game.Folder, "analytics.jsonl");
        // The file may not exist before the first event, which reads here as no events.
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }
}
