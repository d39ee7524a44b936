/*
 * Follows an advert button by three signs: its two icons, the notices gathered in told, and the
 * number of grants. The constructor places one button with fixed states for each stage; a test
 * then hands it a TestReward through Init, switches Allowed, and ends a showing advert with Close.
 * The button looks for an advert as time passes, so game time has to run between a change of
 * Allowed and the check.
 */
using Velmora.Core;
using Velmora.Core.Ui;
using static Velmora.Core.Ui.AdsButton;

namespace Velmora.Game.Tests.Buttons;

public sealed class AdsButtonTests : GameTest
{
    readonly SceneObject icon = new("Icon");
    readonly SceneObject download = new("Download");
    readonly List<string> told = [];
    readonly AdsButton button;
    int grants;

    public AdsButtonTests()
    {
        button = Screen.Place(
            new AdsButton
            {
                m_adsIcon = icon,
                m_adsDownload = download,
                m_baseAdsState = AdsState.Loading,
                m_onAdsLoadedState = AdsState.Ready,
                m_afterClickAdsState = AdsState.Clear,
                m_completeWatchState = AdsState.Clear,
                m_stopWatchState = AdsState.Loading,
            },
            icon,
            download);
        button.OnAdLoaded += () => told.Add("loaded");
        button.OnAdsLoadingError += () => told.Add("loading error");
        button.OnInternetError += () => told.Add("internet error");
    }

    /// <summary>
    /// Reads the look from the two active flags. No test expects "both", so it appears only in the
    /// message of a failed assertion.
    /// </summary>
    string Icons => (icon.ActiveSelf, download.ActiveSelf) switch
    {
        (true, false) => "ready",
        (false, true) => "loading",
        (false, false) => "clear",
        _ => "both",
    };

    [Fact]
    public void A_watched_advert_grants_once_and_an_advert_closed_early_looks_again_until_one_is_ready()
    {
        var reward = new TestReward(() => grants++);
        button.Init(reward);
        Game.Run(1);
        Assert.Equal(("loading", 0), (Icons, told.Count));

        reward.Allowed = true;
        Game.Run(0.6f);
        Assert.Equal(("ready", "loaded"), (Icons, Assert.Single(told)));

        button.Click();
        Assert.Equal(("clear", 1), (Icons, reward.Shown));
        // Closing early grants nothing and puts the button in m_stopWatchState, here Loading, from
        // which it finds the advert again and tells of it a second time.
        reward.Close(watched: false);
        Assert.Equal((AdsState.Loading, 0), (button.CurrentState, grants));
        Game.Run(0.6f);
        Assert.Equal(("ready", 2), (Icons, told.Count));

        button.Click();
        reward.Close(watched: true);
        // Two seconds are ample for another look, as 0.6 was enough above; the count staying at
        // two shows that a full watch ends the looking.
        Game.Run(2);
        Assert.Equal(("clear", 1, 2), (Icons, grants, told.Count));
    }

    [Fact]
    public void A_button_made_free_keeps_its_icons_off_whatever_the_advert_does_later()
    {
        var reward = new TestReward(() => grants++) { Allowed = true };
        button.Init(reward);
        button.Click();
        // The advert is still showing when the button turns free, so both calls to Close below
        // reach a reward that the button has already left.
        button.DisableAdsGraphic();
        button.Init(() => grants += 10);
        reward.Close(watched: false);
        reward.Close(watched: true);
        Game.Run(2);
        Assert.Equal(("clear", AdsState.Clear), (Icons, button.CurrentState));
        Assert.Empty(told);

        button.Click();
        // The advert watched to its end still paid 1, and the free click pays 10 through the plain
        // action.
        Assert.Equal(11, grants);
    }

    [Theory]
    [InlineData(false, AfterClickNoAdsLogic.PopUp, "internet error", "ready")]
    [InlineData(true, AfterClickNoAdsLogic.PopUp, "loading error", "ready")]
    [InlineData(true, AfterClickNoAdsLogic.LoadingState, "loading error", "loading")]
    internal void A_click_without_an_advert_says_why_and_then_waits_or_shows_loading(
        bool online, AfterClickNoAdsLogic logic, string error, string icons)
    {
        button.m_afterClickNoAdsLogic = logic;
        // Ready as the base state makes the button look clickable while the reward allows nothing,
        // which is the case under test. It has to be set before Init applies it.
        button.m_baseAdsState = AdsState.Ready;
        var reward = new TestReward();
        button.Init(reward);
        Network.IsNetworkAvailable = online;
        button.Click();
        Assert.Equal((error, icons, 0), (Assert.Single(told), Icons, reward.Shown));
    }

    [Fact]
    public void Initialising_again_lets_go_of_the_earlier_advert_and_its_look()
    {
        var earlier = new TestReward(() => grants += 10);
        var later = new TestReward(() => grants++) { Allowed = false };
        button.Init(earlier);
        button.Init(later);
        // The first reward becomes ready only after the button has changed to the second, so a
        // leftover tie to it would show as a ready icon and a notice.
        earlier.Allowed = true;
        Game.Run(2);
        Assert.Equal(("loading", 0), (Icons, told.Count));

        later.Allowed = true;
        Game.Run(0.6f);
        button.Click();
        Assert.Equal((0, 1), (earlier.Shown, later.Shown));

        earlier.Allowed = false;
        // The second advert is still open while the button goes back to the first. Its end may pay
        // the grant, but must not touch the icons, the state or the notices.
        button.Init(earlier);
        later.Close(watched: false);
        later.Close(watched: true);
        Game.Run(2);
        Assert.Equal(("loading", 1, AdsState.Loading), (Icons, told.Count, button.CurrentState));
        Assert.Equal(1, grants);
    }

    [Fact]
    public void A_destroyed_button_stops_looking_and_hears_no_more_of_its_advert()
    {
        var reward = new TestReward(() => grants++);
        button.Init(reward);
        button.SceneObject.Destroy();
        Game.Step();
        reward.Allowed = true;
        Game.Run(2);
        // Shows the advert without the button. The grant belongs to the reward and still comes,
        // while the destroyed button stays silent.
        Assert.True(reward.TryShowAd());
        reward.Close(watched: true);
        Assert.Equal((1, 0), (grants, told.Count));
    }

    [Fact]
    public void An_unknown_advert_state_is_refused()
    {
        // Neither 7 nor the 5 below is a named value, so both must throw instead of leaving the
        // button in an undefined look.
        Assert.Throws<ArgumentOutOfRangeException>(() => button.SetAdsState((AdsState)7));
        button.m_afterClickNoAdsLogic = (AfterClickNoAdsLogic)5;
        Assert.Throws<ArgumentOutOfRangeException>(button.ProcessAdsNotAllowedAfterClick);
    }
}
