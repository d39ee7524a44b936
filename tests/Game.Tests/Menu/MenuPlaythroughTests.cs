/*
 * Drives the menu and the settings screen of a running game by tapping named targets. Each test
 * builds its own MenuGame, which starts the game on a save of the given day and returns once the
 * menu is up, and disposing it deletes that save. Checks read what is on show (target names and
 * texts) and also shared static state such as SaveData.Instance and UIParameters. A tap that opens
 * another screen is followed by a Wait, because the new screen has to be up before its targets can
 * be tapped or read.
 */
using Data;
using Game;
using UI;
using Velmora.Core.Ui;

namespace Velmora.Game.Tests.Menu;

/// <summary>The menu in the real game, reached and left with the pointer.</summary>
public sealed class MenuPlaythroughTests
{
    [Fact]
    public void A_new_player_finds_only_settings_and_the_day_to_play_and_the_day_starts_once_however_often_it_is_tapped()
    {
        using var menu = new MenuGame();
        Assert.Equal(["Settings", "Play"], menu.TargetNames);
        Assert.Contains("Day 1", menu.Game.Texts());

        int starts = 0;
        GameManager.OnStartLevel += () => starts++;
        // The button is located once and the same place is tapped twice, so no lookup by name
        // comes between the two taps.
        var play = menu.Game.Locate("Play");
        menu.Game.Tap(play);
        menu.Game.Tap(play);
        menu.Game.Wait(GameScenes.MainUI);
        Assert.Equal(1, starts);
    }

    /// <summary>
    /// Order counts as well as content: the arrays are compared element by element with the targets
    /// in the order the game reports them.
    /// </summary>
    [Theory]
    [InlineData("standard.json", new[] { "Settings", "Progress", "Models", "Feed", "Shop", "Play", "Ranks" })]
    [InlineData("classic.json", new[] { "Settings", "Progress", "Feed", "Play", "Ranks" })]
    [InlineData("defaults.json", new[] { "Settings", "Progress", "Feed", "Play", "Ranks" })]
    public void From_day_two_the_menu_offers_the_screens_of_its_profile(string settings, string[] targets)
    {
        using var menu = new MenuGame(day: 6, settings);
        Assert.Equal(targets, menu.TargetNames);
    }

    [Fact]
    public void A_new_mark_shows_on_two_showings_of_the_menu_and_then_rests_until_its_counter_is_zeroed()
    {
        using var menu = new MenuGame(day: 5);
        // This is the first showing, made by the game's own start. The second still carries the
        // mark and the third does not.
        Assert.Contains("NEW", menu.Game.Texts());
        menu.ShowMenuAgain();
        Assert.Contains("NEW", menu.Game.Texts());
        menu.ShowMenuAgain();
        Assert.DoesNotContain("NEW", menu.Game.Texts());

        // Zeroing the counter is enough to bring the mark back at the next showing, with no
        // restart.
        UIParameters.NewIconInstagramCounter = 0;
        menu.ShowMenuAgain();
        Assert.Contains("NEW", menu.Game.Texts());
    }

    [Fact]
    public void Past_the_first_day_without_variants_the_start_goes_straight_into_the_day()
    {
        using var menu = new MenuGame(day: 5, "defaults.json");
        menu.Game.Tap("Play");
        menu.Game.Wait(GameScenes.MainUI);
        Assert.False(UIParameters.BraSelection);
    }

    [Fact]
    public void Settings_switches_are_saved_at_once_and_hold_after_a_restart_and_privacy_opens_the_shipped_page()
    {
        using var menu = new MenuGame(day: 2);
        menu.Game.Tap("Settings");
        menu.Game.Wait(GameScenes.Settings);
        menu.Game.Tap("Music");
        menu.Game.Tap("Vibration");
        menu.Game.Tap("Privacy");
        // Music and Vibration were each tapped once and Sound not at all, so on a fresh save music
        // starts on and vibration off.
        Assert.Equal((false, true, true), (SaveData.Instance.Music, SaveData.Instance.Sound, SaveData.Instance.Vibration));
        Assert.Equal(["app://privacy"], menu.Opened);
        menu.Game.Tap("Close");
        // The panel need not be gone at the moment of the tap, so the game runs on until it can no
        // longer be found.
        Assert.True(menu.Game.RunUntil(static () => Preloader.UiManager.FindInitialisedUiPanel(GameScenes.Settings) is null));

        menu.Restart();
        // The restarted game reads the same folder, so these values can only hold if they were
        // written to the save.
        Assert.Equal((false, true, true), (SaveData.Instance.Music, SaveData.Instance.Sound, SaveData.Instance.Vibration));
        menu.Game.Tap("Settings");
        menu.Game.Wait(GameScenes.Settings);
        Assert.Equal([false, true, true], World.Running<SwitchButton>().Select(static button => button.SettingState));
        menu.Game.Tap("Music");
        Assert.True(SaveData.Instance.Music);
    }

    [Theory]
    [InlineData("standard.json", false, 750), InlineData("adverts.json", true, 930)]
    public void The_withdrawal_of_consent_is_offered_only_where_consent_rules_apply(string settings, bool offered, float height)
    {
        using var menu = new MenuGame(day: 2, settings);
        menu.Game.Tap("Settings");
        menu.Game.Wait(GameScenes.Settings);
        Assert.Equal(offered, menu.TargetNames.Contains("Withdraw consent"));
        // The background is 180 taller, 930 against 750, where the extra entry is offered.
        Assert.Equal(height, World.Running<SettingsPanel>()[0]._background.Size.Y);
    }

    [Fact]
    public void Sound_and_music_are_muted_the_moment_their_switch_is_turned_off()
    {
        using var menu = new MenuGame(day: 2);
        menu.Game.Tap("Settings");
        menu.Game.Wait(GameScenes.Settings);
        var sound = Velmora.Core.SoundManager.Instance;
        menu.Game.Tap("Sound");
        // The pairs are (main, background): the Sound switch governs the main source and Music the
        // background one, each without touching the other.
        Assert.Equal((true, false), (sound.audioSourceMain.Mute, sound.audioSourceBackground.Mute));
        menu.Game.Tap("Music");
        Assert.Equal((true, true), (sound.audioSourceMain.Mute, sound.audioSourceBackground.Mute));
        menu.Game.Tap("Sound");
        Assert.Equal((false, true), (sound.audioSourceMain.Mute, sound.audioSourceBackground.Mute));
    }

    [Fact]
    public void Settings_that_go_with_their_scene_hear_no_more_changes()
    {
        using var menu = new MenuGame(day: 2);
        menu.Game.Tap("Settings");
        menu.Game.Wait(GameScenes.Settings);
        menu.ShowMenuAgain();
        Assert.Null(Preloader.UiManager.FindInitialisedUiPanel(GameScenes.Settings));

        // The event is raised by hand after the panel has gone without Close being tapped. Music
        // is on in a fresh save, so it stays true only if nothing of the old panel still reacts.
        CoreUiEvents.ChangeSettingsState(0, false);
        Assert.True(SaveData.Instance.Music);
    }
}
