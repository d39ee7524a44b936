/*
 * Tests an effect that plays one sound: how its volume fades, when it counts as ended and how its
 * end returns it to the catalogue. The constructor spawns the player beside its source, calls
 * OnValidate before any play and counts EndEffect in ends. Tests then run game time and compare
 * volume, playing state and that count, which shows an end raised twice as well as one missed.
 */
using Velmora.Core.Effects;

namespace Velmora.Game.Tests;

public sealed class AudioPlayerTests : EffectTest
{
    /// <summary>
    /// The clip lasts 4 seconds, longer than the fade in the first test, so the end seen there
    /// comes from the fade and not from the sound running out.
    /// </summary>
    readonly AudioSource source = new() { Clip = new SoundClip("Chime", 4, static samples => samples.AsSpan().Fill(0.1f)) };
    readonly AudioPlayer player = new();
    int ends;

    public AudioPlayerTests()
    {
        new SceneObject("Chime").With(source, player).Spawn();
        player.OnValidate();
        player.EndEffect += _ => ends++;
    }

    [Fact]
    public void A_fade_takes_the_volume_to_nothing_over_its_time_and_then_stops()
    {
        // Play must put the volume back to 1; a value left by an earlier fade would otherwise
        // carry over.
        source.Volume = 0.3f;
        player.Play(null, Vector3.Zero, default);
        Assert.Equal((1f, true), (source.Volume, player.IsPlaying));

        player.Fade();
        // The default fade takes 1.5 seconds: half the volume is left at 0.75, and 1.55 is just
        // past its end. The tolerance allows for whole frames.
        Game.Run(0.75f);
        Assert.Equal(0.5f, source.Volume, 0.02f);
        Game.Run(0.8f);
        Assert.Equal((0f, false, 1), (source.Volume, player.IsPlaying, ends));
    }

    [Fact]
    public void A_fade_to_a_volume_without_stopping_holds_it_and_a_stop_ends_it_early()
    {
        player.Play(null, Vector3.Zero, default);
        player.Fade(0.4f, withStop: false);
        Game.Run(2);
        Assert.Equal((0.4f, true, 0), (source.Volume, player.IsPlaying, ends));

        player.Fade();
        Game.Run(0.5f);
        // Stop cuts the fade short and leaves the volume where it was. The count staying at 1
        // shows that the abandoned fade does not end the effect again.
        player.Stop();
        float left = source.Volume;
        Game.Run(1.5f);
        Assert.Equal((left, 1), (source.Volume, ends));
    }

    [Fact]
    public void An_effect_whose_sound_is_over_leaves_the_catalogue_on_the_next_frame()
    {
        var chime = new SoundClip("Short chime", 0.5f, static _ => { });
        Install([new("Chime", 1)], ("Chime", () =>
        {
            var audio = new AudioPlayer();
            var root = new SceneObject("Chime").With(new AudioSource { Clip = chime }, audio);
            audio.OnValidate();
            return root;
        }
        ));

        var played = Play("Chime");
        Game.Run(0.45f);
        Assert.True(played.SceneObject.ActiveSelf);
        Game.Run(0.1f);
        Assert.False(played.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_fade_of_an_effect_that_is_switched_off_stops_it_at_once()
    {
        // No frame is run after the fade, so the end has to be raised inside the call itself.
        player.SceneObject.SetActive(false);
        player.Fade();
        Assert.Equal(1, ends);
    }
}
