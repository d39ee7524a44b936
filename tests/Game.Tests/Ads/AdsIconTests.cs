/*
 * Checks when an advert badge shows itself and how its opacity follows the publisher's answer
 * about a ready interstitial. Each test sets the config flag and the saved rate-us answer first,
 * then spawns a badge built on the shared fade group and label. Game.Run moves the time on, and
 * the test reads the alpha, the colour and the number of availability questions.
 */
using Ads;

namespace Velmora.Game.Tests;

public sealed class AdsIconTests : AdsTest
{
    static readonly Color Gold = Color.Hex(0xFFD166);

    readonly CanvasGroup fade = new() { Alpha = 0.5f };
    readonly Label text = new();

    public AdsIconTests() => Publisher.gameConfig.ShowMarketIconADS = 1;

    [Theory]
    [InlineData(0, true), InlineData(1, false)]
    public void A_badge_waits_for_the_rate_us_answer_and_its_flag_and_then_follows_the_advert_every_tenth_of_a_second(
        int flag, bool hidden)
    {
        Publisher.gameConfig.ShowMarketIconADS = flag;
        var badge = Badge(NuvexAdsType.InterstitialInstagram);
        Assert.False(badge.ActiveSelf);

        AnswerRateUs();
        Assert.Equal(!hidden, badge.ActiveSelf);
        if (hidden)
            return;

        Assert.Equal((0f, Gold), (fade.Alpha, text.Color));
        Publisher.HasInterstitial = true;
        // Half a tenth is too short for the next poll, so the advert goes unnoticed; the 0.1 s
        // that follows brings the time to 0.15 s, past one poll.
        Game.Run(0.05f);
        Assert.Equal(0, fade.Alpha);
        Game.Run(0.1f);
        Assert.Equal(1, fade.Alpha);
        Publisher.HasInterstitial = false;
        Game.Run(0.1f);
        Assert.Equal(0, fade.Alpha);
    }

    [Fact]
    public void A_badge_enabled_again_keeps_a_single_poll()
    {
        Save.RateUsPressed = true;
        var icon = Badge(NuvexAdsType.InterstitialRank).Get<AdsIcon>();
        // The tuple assigns from left to right, so each round turns the icon off and then on. Were
        // each enabling to leave its old poll running, four polls would ask about 40 times in the
        // second below instead of about 10.
        for (int i = 0; i < 3; i++)
            (icon.Enabled, icon.Enabled) = (false, true);

        int before = Publisher.AvailabilityQuestions;
        Game.Run(1);
        Assert.InRange(Publisher.AvailabilityQuestions - before, 9, 11);
    }

    [Fact]
    public void A_badge_without_a_placement_says_so_and_hides()
    {
        Save.RateUsPressed = true;
        Assert.False(Badge("").ActiveSelf);
        Assert.Equal("No interstitial id on Badge, or object will be cleared after cene start", Assert.Single(Game.Warnings));
    }

    [Fact]
    public void A_badge_woken_before_the_saved_progress_is_only_coloured()
    {
        Save.SceneObject.Destroy();
        Game.Step();

        Assert.True(Badge(NuvexAdsType.InterstitialMenu).ActiveSelf);
        Game.Run(1);
        // The alpha of 0.5 is the one the field began with, so it shows that nothing wrote to the
        // group.
        Assert.Equal((0.5f, Gold, 0), (fade.Alpha, text.Color, Publisher.AvailabilityQuestions));
    }

    SceneObject Badge(string placement) => new SceneObject("Badge", new UiRect())
        .With(fade, text, new AdsIcon { _text = text, _colorText = Gold, _interstitialId = placement, _canvasGroup = fade })
        .Spawn();
}
