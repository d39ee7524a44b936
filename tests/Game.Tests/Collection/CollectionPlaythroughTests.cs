/*
 * Plays the collection screen in a running game, from the menu to the grid and back. Open, TapCell
 * and Wait drive it as a player would, while Types, StoredGirl and Switches read the outcome from
 * the grid, the saved level and the analytics file. Types and TapCell go through the panel, so
 * they work only while the collection is initialised. Time has to run after a tap before its
 * effect is checked.
 */
using Character;
using Data;
using Game;
using UI;
using UI.GirlCollectionAdditional;
using Velmora.Game.Tests.Menu;
using Type = UI.GirlCollectionAdditional.CollectionItemType;

namespace Velmora.Game.Tests.Collection;

/// <summary>The collection of models in the real game: reached from the menu, choosing, unlocking by an advert, and leaving.</summary>
public sealed class CollectionPlaythroughTests
{
    [Fact]
    public void A_model_reached_without_her_reward_screen_is_chosen_and_wears_her_own_look_on_the_menu_and_at_the_show()
    {
        using var menu = new MenuGame(day: 12);
        Open(menu);
        Assert.Equal((0, false), (UIParameters.NewIconGirlCollectionCounter, SaveData.Instance.NewGirl));
        // On day 12 the first three of eight models can be chosen and the others are still to
        // come.
        Assert.Equal([Type.Selected, Type.Opened, Type.Opened, Type.Closed, Type.Closed, Type.Closed, Type.Closed, Type.Closed], Types());
        Assert.Contains("19", menu.Game.Texts());
        Assert.False(CharactersManager.Instance.CurrentCharacter!.SceneObject.IsActive);

        var amara = Girl(1);
        // Her config was never marked open, as her reward screen was not seen; the grid offers her
        // all the same, because her day has passed and this game asks for no advert.
        Assert.False(amara.IsOpen);
        TapCell(menu, 1);
        Assert.Equal(1, StoredGirl());
        // Choosing another model turns the first from Selected into Manual, the face of the
        // player's own model.
        Assert.Equal([Type.Manual, Type.Selected, Type.Opened], Types().Take(3));
        Assert.False(Panel().IsLeaving);

        menu.Game.Tap("Back");
        menu.Game.Wait(GameScenes.Menu);
        var girl = CharactersManager.Instance.CurrentCharacter!;
        Assert.True(girl.SceneObject.IsActive);
        Assert.Same(amara, girl.UseConfig);

        menu.Game.PlayTo(GameScenes.Show);
        girl = CharactersManager.Instance.CurrentCharacter!;
        Assert.Same(amara, girl.UseConfig);
        // Counts a mesh as worn only if it is enabled and its object active, since hidden pieces
        // may also sit in her tree.
        var worn = girl.SceneObject.AllInTree<SkinnedMesh>().Where(static mesh => mesh.Enabled && mesh.SceneObject.IsActive)
            .Select(static mesh => mesh.Mesh!.Name).ToList();
        Assert.Contains(worn, static name => name.StartsWith("hair_02", StringComparison.Ordinal));
        Assert.Contains(worn, static name => name.StartsWith("bottom_02", StringComparison.Ordinal));
    }

    [Fact]
    public void A_past_day_played_again_keeps_the_model_chosen_for_the_day_in_play()
    {
        using var menu = new MenuGame(day: 12);
        Open(menu);
        TapCell(menu, 2);
        menu.Game.Tap("Back");
        menu.Game.Wait(GameScenes.Menu);

        // Gives day 3 a saved result, so that it can be replayed as a day already played.
        SaveData.Instance.SaveLevel(3, 2, 2, 0);
        menu.Game.Replay(3);
        menu.Game.Run(1);
        Assert.Equal(3, SaveData.Instance.Level);
        // The level now reads 3, yet the model is the one chosen on day 12, so the choice must not
        // be looked up under the replayed day.
        Assert.Same(Girl(2), CharactersManager.Instance.CurrentCharacter!.UseConfig);
    }

    [Fact]
    public void Only_another_open_model_is_chosen_and_the_screen_stays_with_an_advert_between_models()
    {
        // The stored value for Amara opens her beforehand; without it she would show as Reward in
        // this set-up, as the third model does.
        using var menu = new MenuGame(day: 12, "adverts.json", ints: "\"SAVE_Amara\": 1, \"RATEUS\": 1");
        Open(menu);
        Assert.Equal([Type.Selected, Type.Opened, Type.Reward, Type.Closed], Types().Take(4));

        // Model 0 is already selected and model 3 is closed, so neither tap may store a choice or
        // bring an advert.
        TapCell(menu, 0);
        TapCell(menu, 3);
        Assert.Equal((0, 0), (StoredGirl(), Switches(menu)));

        TapCell(menu, 1);
        Assert.True(menu.Game.RunUntil(() => Switches(menu) == 1));
        Assert.Equal(1, StoredGirl());
        Assert.Equal(GameScenes.GirlCollection, Preloader.UiManager.FindInitialisedUiPanel(GameScenes.GirlCollection)?.Scene);
        Assert.False(Panel().IsLeaving);
    }

    [Theory]
    [InlineData("watched", true), InlineData("left early", false), InlineData("skipped", false)]
    public void A_model_for_an_advert_is_opened_and_chosen_only_after_an_advert_watched_to_the_end(string way, bool granted)
    {
        using var menu = new MenuGame(day: 12, "adverts.json");
        Open(menu);
        var mei = Girl(2);
        Assert.Equal(Type.Reward, Types()[2]);
        if (way == "skipped")
            menu.Game.Tap("Back");
        else
        {
            TapCell(menu, 2);
            // Four seconds let the advert run to its end, while half a second leaves it showing,
            // so that its close button can be tapped.
            menu.Game.Run(way == "watched" ? 4 : 0.5f);
            if (way == "left early")
                menu.Game.Tap("CloseAdvert");
        }

        // Leaving the advert early is the one way that stays in the collection; a full watch and
        // the back button both lead to the menu.
        menu.Game.Wait(granted || way == "skipped" ? GameScenes.Menu : GameScenes.GirlCollection);
        Assert.Equal((granted, granted ? 2 : 0), (mei.IsOpen, StoredGirl()));
        if (way == "left early")
            Assert.Equal(Type.Reward, Types()[2]);
        else
            Assert.Same(granted ? mei : Girl(0), CharactersManager.Instance.CurrentCharacter!.UseConfig);
    }

    [Fact]
    public void Going_back_while_the_grid_still_comes_in_leaves_the_model_on_the_menu()
    {
        using var menu = new MenuGame(day: 12);
        menu.Game.Tap("Models");
        // Stops as soon as the panel exists and is not leaving. The next check makes sure that the
        // entrance is still playing, or closing now would not test an interruption.
        Assert.True(menu.Game.RunUntil(static () => Preloader.UiManager.FindInitialisedUiPanel(GameScenes.GirlCollection) is GirlCollectionPanel { IsLeaving: false }));
        Assert.True(Panel()._animation.IsPlaying);
        Panel().CloseButtonClick();

        menu.Game.Wait(GameScenes.Menu);
        // One more second lets a late end of the entrance do its work, which might otherwise hide
        // the model after the check.
        menu.Game.Run(1);
        Assert.True(CharactersManager.Instance.CurrentCharacter!.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(1, false), InlineData(7, true)]
    public void The_grid_opens_at_the_top_when_the_day_s_model_is_in_the_first_row_and_else_with_her_in_the_middle(int chosen, bool scrolled)
    {
        using var menu = new MenuGame(day: 50);
        // Chosen before the grid opens, as the starting scroll position is worked out from the
        // day's model.
        GameManager.Instance.SelectGirlCollection(chosen, false);
        Open(menu);

        var view = Panel()._girlCollectionPaginationManager.ScrollView;
        Assert.Equal(chosen, view.Context.SelectedIndex);
        Assert.Equal(scrolled, view.Content!.AnchoredPosition.Y > 0);
        var cell = Assert.IsType<GirlCollectionItem>(view.CellOf(chosen));
        Assert.Equal(Type.Selected, cell.Item.CollectionItemType);
        Assert.True(cell.SceneObject.IsActive);
    }

    [Fact]
    public void Where_the_player_does_not_choose_her_model_the_grid_is_empty()
    {
        using var menu = new MenuGame(day: 12, "classic.json");
        // The screen is shown directly and not through the menu's button, because the case is
        // about what the grid holds without a choice of model.
        Preloader.UiManager.ShowUiPanel(GameScenes.GirlCollection, true);
        menu.Game.Wait(GameScenes.GirlCollection);
        Assert.Empty(Panel()._girlCollectionPaginationManager.ScrollView.Items);
    }

    /// <summary>Opens the collection from the menu, and closes the advert that may come with it.</summary>
    static void Open(MenuGame menu)
    {
        menu.Game.Tap("Models");
        menu.Game.Wait(GameScenes.GirlCollection);
        menu.Game.Run(0.5f);
        // An advert does not come in every set-up, so its close button is looked for first; a
        // blind tap would fail where none is showing.
        if (menu.TargetNames.Contains("CloseAdvert"))
        {
            menu.Game.Tap("CloseAdvert");
            menu.Game.Run(0.5f);
        }
    }

    static void TapCell(MenuGame menu, int index)
    {
        var cell = Panel()._girlCollectionPaginationManager.ScrollView.CellOf(index)!;
        // The cell's centre is in screen coordinates, so it is converted to the window's and
        // rounded to whole pixels before the tap. The cell must exist, so the index has to be one
        // that the grid is showing.
        menu.Game.Tap(Vector2.Round(World.Display.ToWindow(cell.UiRect.ScreenBounds.Centre)));
        menu.Game.Run(0.3f);
    }

    static Type[] Types() => [.. Panel()._girlCollectionPaginationManager.ScrollView.Items.Select(static item => item.CollectionItemType)];

    static CharacterConfig Girl(int index) => (CharacterConfig)ShopCustomization.Instance.GetOnlyGirlCharacters()![index].GetObject()!;

    /// <summary>
    /// Gives null when the current level has no readable record, which differs from 0, the first
    /// model.
    /// </summary>
    static int? StoredGirl() => LevelRecord.Parse(SaveData.Instance.LoadLevel(SaveData.Instance.Level))?.Girl;

    static int Switches(MenuGame menu)
    {
        string path = Path.Combine(menu.Folder, "analytics.jsonl");
        // The file may not exist before an event is written, so its absence counts as no adverts.
        // Each matching line is one advert shown between models.
        return File.Exists(path) ? File.ReadAllLines(path).Count(static line => line.Contains("ad_interstitial_switch_element_collection")) : 0;
    }

    static GirlCollectionPanel Panel() => (GirlCollectionPanel)Preloader.UiManager.FindInitialisedUiPanel(GameScenes.GirlCollection)!;
}
