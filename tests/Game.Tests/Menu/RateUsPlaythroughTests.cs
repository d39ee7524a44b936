/*
 * Opens rate-us over the menu of day 3 and answers it by tapping named targets. What counts as an
 * answer is read from the opened store pages and the RateUsPressed flag, and showing or restarting
 * the menu then tells whether the question comes back.
 */
using Data;
using Game;

namespace Velmora.Game.Tests.Menu;

/// <summary>Rate-us over the menu of day 3, answered with the pointer.</summary>
public sealed class RateUsPlaythroughTests
{
    /// <summary>
    /// Zero stands for closing the panel without choosing a star, which counts as an answer too.
    /// </summary>
    [Theory]
    [InlineData(0, false), InlineData(2, false), InlineData(3, false), InlineData(4, true), InlineData(5, true)]
    public void A_rating_above_three_opens_the_store_page_and_any_answer_is_the_last(int stars, bool store)
    {
        using var menu = Open();
        // The cross isn't there at first; two seconds are enough for it to appear.
        menu.Game.Run(2);
        if (stars > 0)
            menu.Game.Tap($"Star-{stars}");

        if (stars > 0)
            menu.Game.Tap("Rate");
        else
            menu.Game.Tap("Close");

        Assert.Equal(store ? ["market://details?id=velmora.atelier"] : [], menu.Opened);
        Assert.True(SaveData.Instance.RateUsPressed);
        // The panel doesn't have to vanish within the tap, so the game runs until it has gone.
        Assert.True(menu.Game.RunUntil(static () => Preloader.UiManager.FindInitialisedUiPanel(GameScenes.RateUs) is null));

        menu.ShowMenuAgain();
        Assert.DoesNotContain(GameScenes.RateUs, Preloader.UiManager.ShownPanels);
    }

    [Fact]
    public void The_cross_comes_late_and_the_rate_button_with_the_first_star()
    {
        using var menu = Open();
        Assert.DoesNotContain("Close", menu.TargetNames);
        Assert.DoesNotContain("Rate", menu.TargetNames);

        menu.Game.Tap("Star-1");
        menu.Game.Run(0.5f);
        Assert.Contains("Rate", menu.TargetNames);
        menu.Game.Run(1.5f);
        Assert.Contains("Close", menu.TargetNames);
    }

    [Fact]
    public void Until_it_is_answered_rate_us_comes_back_with_the_menu_on_its_day()
    {
        using var menu = Open();
        menu.Restart(wait: false);
        menu.Game.Wait(GameScenes.RateUs);
        Assert.False(SaveData.Instance.RateUsPressed);
    }

    static MenuGame Open()
    {
        var menu = new MenuGame(day: 3, wait: false);
        menu.Game.Wait(GameScenes.RateUs);
        return menu;
    }
}
