/*
 * Plays the shop with a settings profile that has adverts. One test taps a rewarded hair cell,
 * watches the advert out or closes it early, and then restarts the game to see whether the opened
 * element was saved. The other compares the advert marks on cells and section buttons with their
 * state. Both seed the saved day before the first use of Game, which is what starts the game.
 */
using Data;
using static Data.TypeShopCollection;

namespace Velmora.Game.Tests.Shop;

/// <summary>The shop under adverts: elements that a rewarded advert opens for good, and the marks of the interstitials.</summary>
public sealed class ShopAdvertPlaythroughTests : ShopPlaythrough
{
    /// <summary>
    /// Settings is read once, when Game is first used, so it has to be set before a test body opens
    /// the shop.
    /// </summary>
    public ShopAdvertPlaythroughTests() => Settings = "adverts.json";

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_rewarded_cell_watched_to_the_end_opens_its_element_for_good_and_dresses_her_and_one_left_early_grants_nothing(bool watched)
    {
        Seed(day: 30);
        OpenShop();
        Tap(Panel._buttons.Single(static button => button.TypeShopElement == Hair));
        CloseInterstitial();
        // Taken before the advert, since one left early must leave her in exactly this.
        var before = CurrentChoice(Hair);
        var cell = Cells.First(static cell => cell._adsButton.SceneObject.ActiveSelf);
        var element = ElementOf(cell)!;
        Assert.True(element.IsAdsShopElement);

        Tap(cell._adsButton);
        if (watched)
            Game.Run(4);
        else
        {
            Game.Run(0.5f);
            Game.Tap("CloseAdvert");
        }

        Game.Wait(GameScenes.ShopCustomization);
        Assert.Equal(watched, element.IsOpenAds);
        Assert.Equal(watched, cell._simpleButton.SceneObject.ActiveSelf);
        Assert.Equal(!watched, cell._adsButton.SceneObject.ActiveSelf);
        AssertWears(Hair, watched ? element : before);

        // Opened for good: the next start offers it as a free cell.
        Restart();
        OpenShop();
        Tap(Panel._buttons.Single(static button => button.TypeShopElement == Hair));
        CloseInterstitial();
        // The element is matched by name because the restart has started a new game; its advert
        // button must be gone only if the advert was watched.
        Assert.Equal(!watched, Cells.Single(other => ElementOf(other)?.Name == element.Name)._adsButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_advert_mark_rides_on_open_cells_and_on_the_sections_not_shown_but_never_on_a_rewarded_or_locked_cell()
    {
        Seed(day: 30);
        OpenShop();
        Game.Run(0.5f);
        foreach (var cell in Cells)
            Assert.Equal(cell.IsOpened && !cell.IsDiscardButton, cell._adsIcon!.SceneObject.ActiveSelf);

        // Without a rewarded cell on the page, the loop above would prove nothing about such
        // cells.
        Assert.Contains(Cells, static cell => cell._adsButton.SceneObject.ActiveSelf);
        var shown = Panel._buttons.Where(static button => button.SceneObject.ActiveSelf);
        Assert.All(shown, static button => Assert.Equal(button.TypeShopElement != Panel.ActiveType, button._adsIcon!.SceneObject.ActiveSelf));
    }

    ShopElementCollection? CurrentChoice(TypeShopCollection type)
    {
        // A negative index is the empty choice; any other counts within the section's list without
        // its hidden elements.
        int saved = Character.CharactersManager.Instance!.CharacterCustomization.GetIndexSaveElements(type);
        return saved < 0 ? null : ShopCustomization.Instance.GetShopCollection(type)!.ShopElementsOneSectionCollections[saved];
    }
}
