/*
 * Opens the show on day 11 with custom backgrounds enabled and inspects the background strip
 * before anything is pressed, to see that restoring a remembered pick neither starts an advert nor
 * unlocks the pick.
 */
using UI;

namespace Velmora.Game.Tests.Show;

/// <summary>The show opening on a day whose remembered background is one that a watched advert opens for good.</summary>
public sealed class RememberedOfferTests : IDisposable
{
    readonly string settings = Path.GetTempFileName();
    readonly ShowStage stage;

    public RememberedOfferTests()
    {
        File.WriteAllText(settings, """{ "game_settings": { "EnableCustomBackground": 1 }, "interstitial": false }""");
        // The save has reached day 12 by ShowStage's default, so day 11 is a day already passed.
        stage = new ShowStage(day: 11, settings: settings);
    }

    [Fact]
    public void Opening_the_show_plays_no_advert_and_leaves_the_remembered_background_on_offer()
    {
        var buttons = ShowStage.Panel.SelectedBackgroundCollection.BackgroundButtons;
        var remembered = buttons[UIParameters.SelectedBackgroundIndex];

        Assert.False(stage.Offers("CloseAdvert"));
        Assert.True(remembered.IsReward);
        Assert.False(remembered.Graphic._adsLoading!.ActiveSelf);
        // The free backgrounds must all wear the unselected sprite too, so no other one has been
        // picked in place of the one on offer.
        Assert.All(buttons.Where(static button => !button.IsReward),
            static button => Assert.Same(button.Graphic._nonActiveSprite, button.Graphic._background.Sprite));
    }

    public void Dispose()
    {
        stage.Dispose();
        File.Delete(settings);
    }
}
