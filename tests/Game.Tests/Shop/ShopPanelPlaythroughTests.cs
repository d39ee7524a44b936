/*
 * Plays the shop's panel around the grid: the name field, the section buttons with their badges,
 * and the two ways back to the menu. Tests seed the saved day first and start the game by their
 * first use of Game; values set directly in the save must come after that start and before the
 * shop opens. What should last is checked after a restart, or in the save itself.
 */
using Data;
using Game;
using UI.ShopCustomizationAdditional;
using static Data.TypeShopCollection;

namespace Velmora.Game.Tests.Shop;

/// <summary>The shop's panel as a player meets it: her name, the look she leaves, the sections shown and the way home.</summary>
public sealed class ShopPanelPlaythroughTests : ShopPlaythrough
{
    [Fact]
    public void A_look_dressed_and_a_name_typed_are_found_again_after_a_restart_and_the_name_is_kept_as_typed()
    {
        Seed(day: 30);
        OpenShop();
        var chosen = new Dictionary<TypeShopCollection, string?>();
        foreach (var type in new[] { Hair, Upper_Clothes, Glasses })
        {
            Tap(Panel._buttons.Single(button => button.TypeShopElement == type));
            var cell = Cells.Where(static cell => cell.IsOpened).Last();
            // Names are kept instead of elements because the restart loads the game anew. A null
            // stands for the empty choice, and the search after the restart then finds no element,
            // which AssertWears takes as wearing none.
            chosen[type] = ElementOf(cell)?.Name;
            Tap(cell);
        }

        Tap(Panel._inputField);
        Erase();
        Game.Type("  <i>Zoë</i>\t ");
        // A tap outside the field ends the typing. Spaces and the tab at the ends are trimmed,
        // while the tags stay as plain letters.
        Tap(Panel._firstSectionButton);
        Assert.Equal("<i>Zoë</i>", SaveData.Instance.CharacterName);
        Assert.False(Panel._inputField.TextComponent.RichText);
        Game.Tap("Close");
        Game.Wait(GameScenes.Menu);

        Restart();
        OpenShop();
        Assert.Equal("<i>Zoë</i>", Panel._inputField.Text);
        Assert.All(chosen, static pair => AssertWears(pair.Key, ShopCustomization.Instance.GetShopCollection(pair.Key)!
            .ShopElementsOneSectionCollections.SingleOrDefault(element => element.Name == pair.Value)));

        // A name rubbed out keeps the one before.
        Tap(Panel._inputField);
        Erase();

        Tap(Panel._firstSectionButton);
        Assert.Equal(("<i>Zoë</i>", "<i>Zoë</i>"), (SaveData.Instance.CharacterName, Panel._inputField.Text));
    }

    [Fact]
    public void Closed_sections_are_hidden_and_a_new_section_loses_its_badge_when_it_is_first_shown()
    {
        Seed(day: 9);
        // The first step starts the game from the seeded file, so that there is a SaveData to
        // write the badges into.
        Game.Step();
        SaveData.Instance.NewOpenShopCollection = [Upper_Clothes, Necklaces];
        OpenShop();
        var closed = ShopCustomization.Instance.GetClosedTypesShopCollection();
        // Makes sure that day 9 has closed sections, or the check that they are hidden would pass
        // without testing it.
        Assert.NotEmpty(closed);
        Assert.All(Panel._buttons, button => Assert.Equal(!closed.Contains(button.TypeShopElement), button.SceneObject.ActiveSelf));
        var column = Panel._buttons.Where(static button => button.SceneObject.ActiveSelf).ToList();
        var record = Panel._buttonsUiConfig.Single(record => record.buttonsCount == column.Count);
        Assert.All(column, button => Assert.Equal(record.size, button.UiRect.SizeDelta));

        var top = Panel._buttons.Single(static button => button.TypeShopElement == Upper_Clothes);
        Assert.True(top._newIcon.SceneObject.ActiveSelf);
        Assert.True(top.UiRect.ScreenBounds.Contains(top._newIcon.UiRect.ScreenBounds.Centre), "The badge is not on its own button.");
        Tap(top);
        // Only the section shown leaves the list; the other keeps its badge for later.
        Assert.Equal([Necklaces], SaveData.Instance.NewOpenShopCollection);
        Assert.False(top._newIcon.SceneObject.ActiveSelf);
        Assert.Equal(Preloader.CollectionsController.GetRewardItemTypeName(Upper_Clothes), Panel._firstSectionButton.Text);
    }

    [Fact]
    public void Play_stores_her_own_model_as_the_day_s_model_and_goes_home()
    {
        Settings = "standard.json";
        Seed(day: 12);
        Game.Step();
        // Model 2 is set beforehand so that the 0 expected at the end differs from it.
        GameManager.Instance.LevelManager.SaveOpenGirl(2);
        GameManager.Instance.GoHome(true);
        Game.Wait(GameScenes.Menu);
        OpenShop();
        Assert.True(Panel._selectAndPlayButton.SceneObject.ActiveSelf);
        Game.Tap("Play");
        Game.Wait(GameScenes.Menu);

        Assert.Equal(0, LevelRecord.Parse(SaveData.Instance.LoadLevel(12))?.Girl);
        Assert.Null(Preloader.UiManager.FindInitialisedUiPanel(GameScenes.ShopCustomization));
    }

    /// <summary>Takes the caret to the end of the field and rubs out all that it can hold.</summary>
    void Erase()
    {
        World.Input.Type(EditKey.End);
        // The count is the longest name allowed, so the field need not be read: after the four
        // letters of Anna the other keys fall on an empty field. Each key gets a frame of its own.
        for (int i = 0; i < ModelName.Longest; i++)
        {
            World.Input.Type(EditKey.Backspace);
            Game.Step();
        }
    }
}
