/*
 * Tests a button's animations, click logic, advert status, hiding and setting sprites. Animations
 * are replaced by delegates: Record writes the wanted type into requests, so a test compares the
 * order of requests without playing anything. Clicks come either through Screen.Point, which goes
 * by way of the pointer and takes a frame for each gesture, or directly through Click. Small
 * handler and status classes at the end stand in for the services that a button calls.
 */
using Velmora.Core.Ui;

namespace Velmora.Game.Tests.Buttons;

public sealed class ButtonControllerTests : GameTest
{
    readonly List<string> requests = [];

    /// <summary>
    /// In "over down up away over", down asks for Pressed, up for nothing, away for Normal, and the
    /// second over for nothing, since the button is normal already. A press made away from the
    /// button asks for nothing either.
    /// </summary>
    [Theory]
    [InlineData("over down", "Pressed")]
    [InlineData("over down away", "Pressed Normal")]
    [InlineData("over down up", "Pressed")]
    [InlineData("over down up away", "Pressed Normal")]
    [InlineData("over down up away over", "Pressed Normal")]
    [InlineData("over down up away down", "Pressed Normal")]
    [InlineData("away down", "")]
    public void Each_change_of_state_asks_for_its_animation_and_a_return_to_normal_only_once(string gestures, string asked)
    {
        var button = Screen.Place(new ButtonController { m_changeButtonState = new(Record) });
        Screen.Point(Game, gestures.Split(' '));
        Assert.Equal(asked, string.Join(' ', requests));
    }

    [Fact]
    public void Disabling_asks_for_its_animation_and_enabling_returns_to_normal()
    {
        var button = Screen.Place(new ButtonController { m_changeButtonState = new(Record) });
        Game.Step();
        // No frame runs between the two settings, so both requests must come from the setter
        // itself and not from a later update.
        button.Interactable = false;
        button.Interactable = true;
        Assert.Equal(["Disable", "Normal"], requests);
    }

    [Fact]
    public void A_click_goes_through_the_handler_with_the_buttons_name_in_place_of_earlier_logic()
    {
        var button = Screen.Place(new ButtonController());
        List<object> handled = [];
        int runs = 0;
        // Adds 100 so that a run of replaced logic would stand out in the total.
        button.SetButtonLogic(() => runs += 100);
        button.SetButtonLogic(() => runs++, new RecordingHandler(handled), "ad_rewarded_pose");
        Screen.Point(Game, "over", "down", "up");
        // Setting logic without a handler drops the earlier one: the pointer click ran through it
        // and made 1, this click runs plainly and makes 2, and the handler has still seen one
        // name.
        button.SetButtonLogic(() => runs++);
        button.Click();
        Assert.Equal((2, "ad_rewarded_pose"), (runs, Assert.Single(handled)));
    }

    [Theory]
    [InlineData(true, true, "AdsNotAvailable AdsAvailable")]
    [InlineData(true, false, "AdsNotAvailable AdsNotAvailable")]
    [InlineData(false, true, "AdsNotAvailable AdsNotAvailable")]
    public void An_advert_button_tells_in_its_first_frame_whether_an_advert_is_ready(bool hasStatus, bool allows, string told)
    {
        var (icon, download) = (new SceneObject("Icon"), new SceneObject("Download"));
        var button = Screen.Place(
            new ButtonController
            {
                m_buttonType = ButtonController.ButtonType.Ads,
                m_adsIcon = icon,
                m_adsDownload = download,
                m_changeAdsState = new(Record),
            },
            icon,
            download);
        // The status answers yes only to this name, so the allowed row also proves that the button
        // passes its own name as the key.
        if (hasStatus)
            button.SetButtonLogic(null, buttonName: "ad_rewarded_color", buttonStatus: new Status(allows));

        Game.Step();
        // The first request is AdsNotAvailable in each row, whatever the status says; the second
        // gives the real answer. Without a status the advert counts as not ready.
        Assert.Equal(told, string.Join(' ', requests));
        Assert.Equal((hasStatus && allows, !(hasStatus && allows)), (icon.ActiveSelf, download.ActiveSelf));

        Game.Run(1.5f);
        // One more request within 1.5 seconds shows that the button goes on asking after its first
        // frame.
        Assert.Equal(3, requests.Count);
    }

    [Fact]
    public void An_advert_button_made_plain_keeps_its_advert_icons_off()
    {
        var (icon, download) = (new SceneObject("Icon"), new SceneObject("Download"));
        var button = Screen.Place(
            new ButtonController { m_buttonType = ButtonController.ButtonType.Ads, m_adsIcon = icon, m_adsDownload = download },
            icon,
            download);
        button.SetButtonLogic(null, buttonStatus: new Status(true));
        Game.Step();
        button.DisableAds();
        // Three seconds leave room for a further status check, which could otherwise bring an icon
        // back.
        Game.Run(3);
        Assert.False(icon.ActiveSelf || download.ActiveSelf);
    }

    [Fact]
    public void Hiding_with_animation_waits_for_it_and_without_hides_at_once()
    {
        Action<int>? report = null;
        // Keeps the callback and reports +1 at once, as an animation that has begun; the test
        // reports -1 later to end it. Until then the button must stay active, or the animation
        // would vanish with it.
        var button = Screen.Place(new ButtonController { m_showHide = new((type, played) => (report = played)(+1)) });
        button.SetVisible(false, isNeedAnimate: true);
        Assert.True(button.SceneObject.ActiveSelf);
        report!(-1);
        Assert.False(button.SceneObject.ActiveSelf);

        button.SetVisible(true, isNeedAnimate: false);
        button.SetVisible(false, isNeedAnimate: false);
        Assert.False(button.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_setting_button_shows_its_on_or_off_sprite()
    {
        var (on, off) = (new Sprite("On", Vector2.One, _ => { }), new Sprite("Off", Vector2.One, _ => { }));
        var button = Screen.Place(new ButtonController
        {
            m_buttonType = ButtonController.ButtonType.Setting,
            m_onStateSprite = on,
            m_offStateSprite = off,
        });
        // Goes to off first and then on, so that each sprite has to come from a change of IsOn.
        button.IsOn = false;
        Assert.Equal(off, button.SceneObject.Get<Image>().Sprite);
        button.IsOn = true;
        Assert.Equal(on, button.SceneObject.Get<Image>().Sprite);
    }

    /// <summary>
    /// Leaves the callback uncalled, so in these tests the button never hears that an animation
    /// began or ended.
    /// </summary>
    void Record(AnimType type, Action<int> played) => requests.Add(type.ToString());

    sealed class RecordingHandler(List<object> handled) : IButtonHandler
    {
        public void Handle(Action action, object args)
        {
            // Notes the name and then runs the action itself; a handler that did not would swallow
            // the click.
            handled.Add(args);
            action();
        }
    }

    sealed class Status(bool allows) : IButtonStatus
    {
        public bool IsAllow(string key) => allows && key == "ad_rewarded_color";
    }
}
