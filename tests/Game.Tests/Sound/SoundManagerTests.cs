/*
 * Drives a sound manager through game time and watches its three sources. Music is followed by the
 * clip that its source holds from frame to frame, while one-shot sounds are counted from the level
 * of the mix. For that count the clips must be prepared first, and each count plays out what it
 * heard, so the next one starts from silence. The manager is stepped once before it is asked to
 * play, except where a test only clicks a button.
 */
using Data;
using Velmora.Core;

namespace Velmora.Game.Tests.Sound;

public sealed class SoundManagerTests : GameTest
{
    [Theory]
    [InlineData(true, true), InlineData(false, true), InlineData(true, false), InlineData(false, false)]
    public void The_sources_start_muted_as_the_saved_settings_say_and_music_goes_on_unheard(bool sound, bool music)
    {
        // The settings are written once the save exists but before the manager is made, so that it
        // finds them when it starts.
        var desk = new SoundDesk(SoundDesk.Table(), () =>
        {
            SaveData.Instance.Sound = sound;
            SaveData.Instance.Music = music;
        });
        Game.Step();
        desk.Manager.SoundBackgroundMusic();
        var first = desk.Music.Clip;
        // Longer than a track of 0.5 seconds, so the next one must have taken over even if the
        // source is muted.
        Game.Run(0.6f);

        Assert.Equal((!sound, !sound, !music), (desk.Main.Mute, desk.Effects.Mute, desk.Music.Mute));
        Assert.NotSame(first, desk.Music.Clip);
        Assert.True(desk.Music.IsPlaying);

        desk.Manager.MuteBackgroundSound(false);
        Assert.False(desk.Music.Mute);
    }

    [Fact]
    public void Each_track_is_followed_by_the_next_at_its_own_volume_until_the_music_is_turned_off()
    {
        var config = SoundDesk.Table(tracks: 3);
        var desk = new SoundDesk(config);
        Game.Step();
        desk.Manager.SoundBackgroundMusic();
        List<SoundClip?> heard = [];
        for (int frame = 0; frame < 120; frame++)
        {
            // A clip is noted only when it differs from the last one, so the list holds the
            // changes of track and not the frames.
            if (heard.LastOrDefault() != desk.Music.Clip)
                heard.Add(desk.Music.Clip);

            Assert.True(desk.Music.IsPlaying);
            Game.Step();
        }

        var tracks = config.backgroundMusic.Select(static track => track.GetSound()).ToList();
        Assert.Equal(4, heard.Count);
        // Four tracks heard out of three means that the order has wrapped: beginning at 1, it runs
        // 1, 2, 0, 1.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal((tracks.IndexOf(pair.First) + 1) % 3, tracks.IndexOf(pair.Second)));
        Assert.Equal(0.5f, desk.Music.Volume);

        desk.Manager.EnableSoundBackground(false);
        // Two track lengths go by, time enough for a pending change of track to start the music
        // again if turning it off had left one.
        Game.Run(1);
        Assert.False(desk.Music.IsPlaying);

        desk.Manager.EnableSoundBackground(true);
        Assert.True(desk.Music.IsPlaying);
    }

    [Fact]
    public void Tracks_that_cannot_play_are_passed_over_and_with_none_the_music_stays_off()
    {
        var config = SoundDesk.Table(tracks: 2);
        // Only the middle entry has a clip, so wherever the random start falls the music must
        // reach it, and it must then follow itself.
        config.backgroundMusic = [SoundDesk.Missing("Music/Lost"), config.backgroundMusic[0], SoundDesk.Missing("Music/Gone")];
        var desk = new SoundDesk(config);
        Game.Step();
        desk.Manager.SoundBackgroundMusic();
        Game.Run(2);
        Assert.Same(config.backgroundMusic[1].GetSound(), desk.Music.Clip);

        config.backgroundMusic = [SoundDesk.Missing("Music/Lost"), SoundDesk.Missing("Music/Gone")];
        desk.Manager.SoundBackgroundMusic();
        Game.Run(1);
        Assert.False(desk.Music.IsPlaying);
    }

    [Fact]
    public void A_source_that_cannot_play_is_looked_at_again_only_a_moment_later()
    {
        var desk = new SoundDesk(SoundDesk.Table(tracks: 3));
        Game.Step();
        // A disabled source takes the clip but does not play, which looks like a track that has
        // ended. Without a pause before the next look, the manager would run through a track a
        // frame.
        desk.Music.Enabled = false;

        desk.Manager.SoundBackgroundMusic();
        var first = desk.Music.Clip;
        Game.Step();
        Assert.Same(first, desk.Music.Clip);

        Game.Run(0.15f);
        Assert.NotSame(first, desk.Music.Clip);
    }

    [Fact]
    public async Task A_repeating_sound_plays_now_and_at_each_interval_in_place_of_the_last_until_stopped()
    {
        var config = SoundDesk.Table();
        var desk = new SoundDesk(config);
        await SoundDesk.Prepare(config);
        Game.Step();
        // Stopping before anything repeats must do no harm.
        desk.Manager.StopMultiSound();
        desk.Manager.StopMultiSoundEffects();

        desk.Manager.SoundGetLikes();
        desk.Manager.SoundGetLikes();
        desk.Manager.SoundEffectSmokePress();
        Assert.Equal(3, SoundDesk.CountPlays());

        Game.Run(0.52f);
        // One play from each of the two repeats. Had the second request for likes not replaced the
        // first one's repeat, there would be three.
        Assert.Equal(2, SoundDesk.CountPlays());

        desk.Manager.StopMultiSound();
        Game.Run(0.5f);
        // The two kinds stop separately: likes are silent now and the smoke effect goes on.
        Assert.Equal(1, SoundDesk.CountPlays());

        desk.Manager.StopMultiSoundEffects();
        Game.Run(1);
        Assert.Equal(0, SoundDesk.CountPlays());
    }

    [Fact]
    public async Task One_shots_play_their_entry_and_a_missing_entry_plays_nothing()
    {
        var config = SoundDesk.Table();
        var desk = new SoundDesk(config);
        await SoundDesk.Prepare(config);
        Game.Step();

        desk.Manager.SoundClickButton();
        desk.Manager.SoundTakePhoto();
        desk.Manager.MultiSound(0.5f, config: null);
        desk.Manager.SoundCustomizationSayGirl();
        desk.Manager.SoundCustomizationSayGirl();
        // The click and one voice line. The table has no photo sound, the null entry is skipped,
        // and the second request for a line falls among those that stay silent.
        Assert.Equal(2, SoundDesk.CountPlays());

        desk.Manager.SoundClickButton();
        // The click is cut off before the mixer has run, so nothing of it is heard.
        desk.Manager.StopSound();
        Assert.Equal(0, SoundDesk.CountPlays());
    }

    [Fact]
    public async Task A_button_with_a_vibration_activator_sounds_the_click_on_each_click()
    {
        var config = SoundDesk.Table();
        // The button is handed no manager, so its activator has to find the running one.
        _ = new SoundDesk(config);
        await SoundDesk.Prepare(config);
        var button = new Button();
        new SceneObject("Button").With(button, new UIVibrationActivator()).Spawn();
        Game.Step();

        button.Click();
        button.Click();
        Assert.Equal(2, SoundDesk.CountPlays());
    }
}
