/*
 * Checks that assets a later screen needs are asked for while the menu or the feed is still up.
 * Each test works out the expected paths from the game's own data, lets the current screen stand,
 * and then has AssertAskedAndDone look up each path's readiness task and wait for it. The order
 * matters: the check comes before the next screen is opened, since that screen would load the
 * assets itself.
 */
using Data;
using Game;
using static Velmora.Game.Tests.Reward.RewardPacks;

namespace Velmora.Game.Tests.Menu;

/// <summary>
/// The work that the menu and the feed ask for ahead, in the real game: asked for while they stand, before the screen that
/// shows it first opens, and done there, so that screen only draws.
/// </summary>
public sealed class WorkAheadPlaythroughTests
{
    /// <summary>
    /// Counted in frames: it is passed to Step.
    /// </summary>
    const int MenuStands = 30;

    [Fact]
    public void The_menu_of_a_day_that_opens_with_the_choice_has_its_variants_brassieres_made_before_the_choice_shows()
    {
        using var menu = new MenuGame(day: 5);
        menu.Game.Step(MenuStands);
        var icons = GameManager.Instance.LevelManager.CurrentVariantLevel.GetAllVariantLevel.Select(static variant => variant.iconVariantLevel.Path).ToArray();

        AssertAskedAndDone(icons);
        menu.Game.Tap("Play");
        menu.Game.Wait(GameScenes.BraSelection);
        Assert.All(icons, static path => Assert.True(World.Resources.IsMade(path), path));
    }

    [Fact]
    public void The_menu_of_a_bonus_day_draws_the_icons_of_its_tabs_first_pages_before_the_bonus_screen_shows()
    {
        using var menu = new MenuGame(day: 14);
        var shop = ShopCustomization.Instance;
        var closed = shop.GetClosedTypesShopCollection();
        // Sections still closed to the player are left out, and six elements make up a section's
        // first page.
        var sections = shop.ShopCollections.Collections.Where(section => !closed.Contains(section.TypeShopCollection))
            .Select(static section => section.OpenedShopElementsOneSectionCollections.Take(6).ToArray()).ToArray();
        string[] icons = [.. sections.SelectMany(static page => page).Select(static element => element.iconResources.Path)];
        // Of the first pages, only accessories and characters are expected to have work done
        // ahead; the other icons only have to be drawn in time.
        string[] ahead = [.. sections.SelectMany(static page => page)
            .Where(static element => element.GetObject() is AccessoryInfoConfig or CharacterConfig).Select(static element => element.iconResources.Path)];

        Assert.True(shop.IsCurrentBonusLevel);
        // An empty list would pass the loop below without checking anything.
        Assert.NotEmpty(ahead);
        foreach (string path in ahead)
        {
            // Requests may come over several frames, so each path gets time to be asked for. The
            // result is dropped because the assertion that follows fails with the path's name.
            _ = menu.Game.RunUntil(() => World.Resources.Readiness(path) is not null);
            AssertAskedAndDone([path]);
        }

        Assert.True(menu.Game.RunUntil(() => icons.All(World.Resources.IsMade)), "Not every icon of the first pages was drawn.");
        menu.Game.Tap("Play");
        menu.Game.Wait(GameScenes.Bonus);
    }

    [Fact]
    public void The_feed_after_a_post_has_the_next_day_s_backdrop_and_the_pack_s_accessories_made_before_they_show()
    {
        using var menu = new MenuGame();
        int day = ClothesDay;
        // Taken from the pack of the clothes day now, before the post moves the level on.
        var accessories = Pack(day).ElementsClothesCollection.Select(static card => card.Element!)
            .Where(static element => element.GetObject() is AccessoryInfoConfig).Select(static element => element.iconResources.Path).ToArray();
        Assert.NotEmpty(accessories);
        (SaveData.Instance.Level, SaveData.MaxLevel) = (day, day);
        menu.ShowMenuAgain();

        menu.Game.Post();
        Assert.True(menu.Game.RunUntil(static () => Preloader.UiManager.FindInitialisedUiPanel(GameScenes.Instgram) is not null));
        // Read after the post, when the level is already day + 1, so this is the next day's
        // backdrop.
        var backdrop = WallLocation.DayBackground().Background!.LocationPaths.ToArray();

        Assert.Equal(day + 1, SaveData.Instance.Level);
        Assert.NotEmpty(backdrop);
        AssertAskedAndDone([.. backdrop, .. accessories]);
    }

    /// <summary>Each asset's work ahead has been asked for, and it finishes without fault, leaving its loading only to draw.</summary>
    static void AssertAskedAndDone(string[] paths)
    {
        // A null readiness means that nobody has asked for the path.
        var ahead = paths.Select(static path => (path, World.Resources.Readiness(path))).ToArray();
        Assert.All(ahead, static asked => Assert.True(asked.Item2 is not null, $"Nothing was asked ahead of {asked.path}."));
        // Waiting blocks the test, so no frame is stepped meanwhile and the work has to finish
        // without the game loop. A failed task throws here.
        Task.WaitAll([.. ahead.Select(static asked => asked.Item2!)]);
    }
}
