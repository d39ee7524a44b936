/*
 * Plays bonus days through the real screens, mostly by tapping named targets and running the game
 * until a panel shows. Started writes a preferences file for the wanted day into a temporary
 * folder, starts a Playthrough with one of the settings files and waits for the menu. The tests
 * then check panels, saved progress and the state held by GameManager and UIParameters. That state
 * is reached through statics, so it must be read while the game is at the right screen. Dispose
 * ends the game and removes the folder.
 */
using Character;
using Data;
using Game;
using Tutorial;
using UI;
using Velmora.Content;
using Velmora.Core.Ui;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Bonus;

/// <summary>A bonus day played by the pointer: from its opening through the dressing screen, the show and the photo to the feed.</summary>
public sealed class BonusPlaythroughTests : IDisposable
{
    /// <summary>
    /// Each test has its own folder for preferences, settings and screenshots, so saved progress
    /// cannot pass from one test to the next.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("velmora-bonus-").FullName;
    Playthrough? game;

    static SaveData Save => SaveData.Instance;

    [Theory]
    [InlineData(6, true), InlineData(0, false)]
    public void A_bonus_day_opens_from_the_menu_is_dressed_shown_and_posted_to_the_feed_s_bonus_tab(int fixedDay, bool firstDay)
    {
        // The fixed day is used only for the first bonus day; in the other case it is ignored and
        // a day of the repeating schedule is looked up.
        int day = firstDay ? fixedDay : PeriodicDay();
        var game = Started(day, "standard.json", bonusHintDone: !firstDay);
        game.Tap("Play");
        Assert.True(game.RunUntil(static () => Shown(GameScenes.BonusOpening)));
        game.Wait(GameScenes.Bonus);

        // The opening lays the dressing screen beneath itself, and must still be drawn over it.
        Assert.True(Shown(GameScenes.BonusOpening));
        Assert.True(CanvasOf(GameScenes.BonusOpening).SortOrder > CanvasOf(GameScenes.Bonus).SortOrder);
        Assert.True(game.RunUntil(static () => !Shown(GameScenes.BonusOpening)));

        var panel = Panel<BonusPanel>(GameScenes.Bonus);
        var closed = ShopCustomization.Instance.GetClosedTypesShopCollection();
        // The order counts too: the tabs must follow the enum's order, with the closed types left
        // out.
        Assert.Equal(Enum.GetValues<TypeShopCollection>().Except(closed), panel._tabControllerV2.Buttons.Select(static tab => tab.TypeShopCollection));
        Assert.Equal(firstDay, panel._bonusTutorialController._tutorialPanel!.ActiveSelf);

        game.PlayTo(GameScenes.Instgram);
        // Checked while the feed is open, before play goes on to the menu.
        Assert.True(UIParameters.IsBonusSelectionInstagram);
        game.PlayTo(GameScenes.Menu);

        Assert.Equal((day + 1, 1), (Save.StoredLevel, Save.BonusPhotoCount));
        // The picture is named after the day played, though the stored day has already moved on by
        // one.
        Assert.True(File.Exists(Path.Combine(folder, "Screenshots", "Bonus", $"BonusLevel_{day}.png")));
        Assert.True(TutorialKeys.IsDone(TutorialKeys.Bonus));
    }

    /// <summary>
    /// The first case meets all the conditions for the offer. Each of the others changes one of
    /// them: the day is bought, it is the first bonus day, or the settings do not reward it.
    /// </summary>
    [Theory]
    [InlineData("classic-adverts.json", 14, false, GameScenes.BonusOpeningReward)]
    [InlineData("classic-adverts.json", 14, true, GameScenes.BonusOpening)]
    [InlineData("classic-adverts.json", 6, false, GameScenes.BonusOpening)]
    [InlineData("standard.json", 14, false, GameScenes.BonusOpening)]
    public void The_menu_offers_a_bonus_day_for_an_advert_only_when_it_is_rewarded_not_the_first_and_not_bought(
        string settings, int day, bool bought, string opening)
    {
        var game = Started(day, settings);
        // Bought before Play is tapped, since that tap decides which opening is shown.
        if (bought)
            SaveData.BuyBonusLevel(day);

        game.Tap("Play");
        Assert.True(game.RunUntil(() => Shown(opening)));
        Assert.False(Shown(opening == GameScenes.BonusOpening ? GameScenes.BonusOpeningReward : GameScenes.BonusOpening));
        // Whichever opening is shown, the dressing screen must still load.
        game.Wait(GameScenes.Bonus);
    }

    [Fact]
    public void Without_the_choice_before_the_day_a_bonus_day_is_played_at_the_press_and_still_reaches_its_show_and_post()
    {
        // The path is absolute, so when Started combines it with the settings folder Path.Combine
        // drops that folder and this file is read.
        string settings = Path.Combine(folder, "bonus-without-variants.json");
        File.WriteAllText(settings, """{ "game_settings": { "EnableBonusLevel": 1, "EnableLevelVariants": 0 } }""");
        var game = Started(6, settings);
        var seen = game.Days(1).Panels;

        Assert.Contains(GameScenes.MainUI, seen);
        Assert.Contains(GameScenes.Show, seen);
        // The day goes by way of the main screen, and the dressing screen must not appear at all.
        Assert.DoesNotContain(GameScenes.Bonus, seen);
        Assert.Equal((7, 1), (Save.StoredLevel, Save.BonusPhotoCount));
    }

    // Without the player's choice of models the bonus screen still puts her on the podium, and home must take it away.
    [Theory]
    [InlineData("standard.json"), InlineData("classic-adverts.json")]
    public void Home_from_the_bonus_screen_she_stands_on_the_stage_with_no_podium(string settings)
    {
        var game = Started(6, settings);
        game.Tap("Play");
        game.Wait(GameScenes.Bonus);
        Assert.True(game.RunUntil(static () => !Shown(GameScenes.BonusOpening)));
        // The podium must be there first, or its absence on the menu would prove nothing.
        Assert.Contains(Podiums(), static podium => podium.IsActive);

        game.Tap("Home");
        game.Wait(GameScenes.Menu);
        Assert.DoesNotContain(Podiums(), static podium => podium.IsActive);

        // She and the podium are made under the stage's anchor.
        static IEnumerable<SceneObject> Podiums() => CharactersManager.Instance.contentGirl.Children
            .Select(static child => child.SceneObject).Where(static node => node.Exists() && node.Find<CharacterInfo>() is null);
    }

    [Fact]
    public void The_finish_button_comes_once_the_last_tab_is_seen_and_the_show_s_back_button_reopens_on_the_last_tab_with_it()
    {
        var game = Started(6, "standard.json");
        game.Tap("Play");
        game.Wait(GameScenes.Bonus);
        Assert.True(game.RunUntil(static () => !Shown(GameScenes.BonusOpening)));
        var panel = Panel<BonusPanel>(GameScenes.Bonus);
        var strip = panel._tabControllerV2;
        var hint = panel._hintController;

        // Seen in turn, the tabs bring no finish button until the last has been seen and another is chosen.
        while (strip.SelectedIndex < strip.Buttons.Count - 1)
        {
            game.Tap("Next");
            game.Run(0.3f);
            Assert.False(panel.FinishOpened);
        }

        game.Tap("Back");
        game.Run(0.5f);
        // One step back from the last tab is enough: the button needs the last tab seen and then
        // another chosen.
        Assert.True(panel.FinishOpened && panel._finishButton.SceneObject.ActiveSelf);
        Assert.True(hint.IsDone);

        game.Tap("Done");
        game.Wait(GameScenes.Show);
        Assert.Equal(2, GameManager.Instance.CurrentIndexModule);
        game.Tap("Back");
        game.Wait(GameScenes.Bonus);
        // Looked up again, because the panel that is now open need not be the object held from
        // before the show.
        panel = Panel<BonusPanel>(GameScenes.Bonus);
        Assert.Equal(panel._tabControllerV2.Buttons.Count - 1, panel._tabControllerV2.SelectedIndex);
        Assert.True(panel.FinishOpened);
        Assert.False(panel._hintController._canvasGroup.SceneObject.ActiveSelf);
        // The request to come back must be used up by the return, or it could affect a later
        // opening of the screen.
        Assert.False(UIParameters.BackToBonus);
    }

    [Fact]
    public void The_rewarded_offer_after_a_post_goes_home_first_so_that_the_bonus_day_has_its_own_record_and_no_brassiere_of_the_day_before()
    {
        // Started a day early, so that posting day 13 leads straight to the offer for day 14.
        var game = Started(13, "classic-adverts.json");
        game.Post();
        // Kept from before the offer, to show that the bonus day gets another record object and
        // not the posted one.
        var posted = GameManager.Instance.LevelManager.CurrentLevel;
        game.PlayTo(GameScenes.BonusOpeningReward);

        Assert.Equal(14, Save.Level);
        Assert.NotSame(posted, GameManager.Instance.LevelManager.CurrentLevel);
        Assert.False(GameManager.Instance.CurrentBrassiere.Exists());
        Assert.True(game.RunUntil(static () => Shown(GameScenes.Bonus) && !Shown(GameScenes.Instgram)));
    }

    [Theory]
    [InlineData("watched"), InlineData("left early"), InlineData("skipped")]
    public void The_rewarded_offer_gives_the_day_for_an_advert_watched_to_the_end_or_gives_it_up_when_skipped(string way)
    {
        var game = Started(14, "classic-adverts.json");
        long subscribers = Save.Subscriber;
        game.Tap("Play");
        game.Wait(GameScenes.BonusOpeningReward);
        // The skip button is waited for, as it need not be there when the panel first shows.
        Assert.True(game.RunUntil(() => game.Targets().Exists(static target => target.Name == "Skip")));
        if (way == "skipped")
        {
            game.Tap("Skip");
        }
        else
        {
            game.Tap("Play");
            // Four seconds are enough to see the advert to its end; after half a second it is
            // still running and can be closed.
            game.Run(way == "watched" ? 4 : 0.5f);
            if (way == "left early")
                game.Tap("CloseAdvert");
        }

        // Left early, the offer stays over the dressing screen for another go.
        if (way == "skipped")
            game.Wait(GameScenes.Menu);
        else
            Assert.True(game.RunUntil(() => Shown(GameScenes.BonusOpeningReward) != (way == "watched") && !game.Targets().Exists(static target => target.Name == "CloseAdvert")));

        // Only leaving early keeps the offer's Play button; watching removes the offer and
        // skipping goes to the menu.
        Assert.Equal(way == "left early", game.Targets().Exists(static target => target.Name == "Play"));
        Assert.Equal(way == "watched", SaveData.IsBonusLevelBought(14));
        Assert.Equal(way == "skipped", Save.ExcludedLevels.Contains(14));
        // Skipping excludes day 14 and moves on to 15, with a gain in subscribers; watching buys
        // the day and stays on it.
        Assert.Equal(way == "skipped" ? 15 : 14, Save.Level);
        Assert.Equal(way == "skipped", Save.Subscriber > subscribers);
        if (way == "skipped")
            Assert.Null(Preloader.UiManager.FindInitialisedUiPanel(GameScenes.Bonus));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Play_and_skip_exclude_each_other_whichever_comes_first(bool playFirst)
    {
        var game = Started(14, "classic-adverts.json");
        game.Tap("Play");
        game.Wait(GameScenes.BonusOpeningReward);
        var offer = Panel<BonusOpeningRewardPanel>(GameScenes.BonusOpeningReward);
        int homes = 0;
        // A named function, so that the very same handler can be taken off the event again after
        // the wait.
        void Home() => homes++;
        GameManager.OnGoHome += Home;
        if (playFirst)
        {
            // The methods are called directly, with no frame run in between, so that the second
            // arrives before any screen has had time to change.
            offer.PlayBonusLevel();
            offer.Skip();
        }
        else
        {
            offer.Skip();
            offer.PlayBonusLevel();
        }

        game.Wait(playFirst ? GameScenes.Bonus : GameScenes.Menu);
        GameManager.OnGoHome -= Home;

        Assert.Equal(playFirst, SaveData.IsBonusLevelBought(14));
        // The first call wins: playing leaves the day at 14 with no trip home, and skipping stores
        // 15 with exactly one.
        Assert.Equal((playFirst ? 14 : 15, playFirst ? 0 : 1), (Save.StoredLevel, homes));
        Assert.Equal(!playFirst, Save.ExcludedLevels.Contains(14));
    }

    [Fact]
    public void A_bonus_day_is_replayed_from_the_feed_through_its_opening_and_counts_a_bonus_photo_but_no_day()
    {
        var game = Started(6, "standard.json");
        game.Days(1);
        // Taken after the first post, so that only the replay could change it.
        long subscribers = Save.Subscriber;
        Assert.Equal((7, 1), (Save.StoredLevel, Save.BonusPhotoCount));

        game.Tap("Feed");
        game.Wait(GameScenes.Instgram);
        game.Tap("Bonus");
        game.Run(0.5f);
        Assert.True(UIParameters.IsBonusSelectionInstagram);
        game.Tap("FeedDay");
        game.Wait(GameScenes.InstagramPhotoPreview);
        Assert.Equal(6, UIParameters.PreviewLevel);
        game.Tap("Play again");
        Assert.True(game.RunUntil(static () => Shown(GameScenes.BonusOpening)));
        game.Wait(GameScenes.Bonus);
        Assert.True(GameManager.Instance.IsReloadLevel);
        // During the replay the current day is 6 again, while the stored day checked at the end is
        // still 7.
        Assert.Equal(6, Save.Level);
        game.PlayTo(GameScenes.Menu);

        Assert.Equal((7, 2, subscribers), (Save.StoredLevel, Save.BonusPhotoCount, Save.Subscriber));
        Assert.False(GameManager.Instance.IsReloadLevel);
    }

    public void Dispose()
    {
        // The game goes first, since the folder is its data directory and may still be in use
        // until then.
        game?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The game on the menu of a day, with the hints of the days before it done.</summary>
    Playthrough Started(int day, string settings, bool bonusHintDone = false)
    {
        // The fragment brings its own leading comma because it follows the last entry of the
        // integers; left empty, the JSON stays valid.
        string bonusHint = bonusHintDone ? """, "TutorialBonus": 1""" : "";
        // Written before the Playthrough is made, so that the game finds the day and the finished
        // hints when it starts.
        File.WriteAllText(Path.Combine(folder, "preferences.json"), $$"""
            { "ints": { "LEVEL": {{day}}, "MAX_LEVEL": {{day}}, "RATEUS": 1, "Tutorial": 1, "TutorialBraSelection": 1,
              "TutorialPersonalization": 1, "TutorialShow": 1{{bonusHint}} }, "floats": {}, "strings": { "SUBSCRIBER": "3000" } }
            """);
        game = new Playthrough(new PlaySettings { DataDir = folder, RemoteConfig = Path.Combine(AppContext.BaseDirectory, "Settings", settings) });
        game.Wait(GameScenes.Menu);
        return game;
    }

    /// <summary>The first bonus day of the period that follows the last bonus pack.</summary>
    static int PeriodicDay()
    {
        var schedule = BonusLevels.Shop();
        int last = schedule.bonusLevelRequirements[^1], period = schedule.bonusSubsequenceLevelFinishRequirement;
        // The search starts two days after the last pack and spans two periods: with a last day of
        // 30 and a period of 7 it tries 32 to 45. First throws if none of them is periodic.
        return Enumerable.Range(last + 2, period * 2).First(day => BonusRemainder.IsPeriodic(day, schedule.endLevel, period));
    }

    static bool Shown(string panel) => Preloader.UiManager.IsShowed(panel);

    static Canvas CanvasOf(string panel) => Preloader.UiManager.FindInitialisedUiPanel(panel)!.SceneObject.Get<Canvas>();

    /// <summary>
    /// For panels already initialised: a missing one gives null here, so a test must wait for the
    /// panel before asking for it.
    /// </summary>
    static T Panel<T>(string name) where T : UiPanelBase => (T)Preloader.UiManager.FindInitialisedUiPanel(name)!;
}
