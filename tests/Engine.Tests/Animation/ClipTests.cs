/*
 * Checks how clips and their player drive the alpha of one canvas group. Fade makes linear tracks
 * of one second, so that alpha can be worked out from the time played, and Spawn puts a player
 * into the world, where a second is 60 frames.
 */
namespace Velmora.Engine.Tests;

public sealed class ClipTests : WorldTest
{
    /// <summary>
    /// No test expects 0.9, so a clip that writes nothing cannot pass for one that does.
    /// </summary>
    readonly CanvasGroup group = new() { Alpha = 0.9f };

    [Theory]
    [InlineData(0, 0.2f), InlineData(1.5f, 0.6f), InlineData(2.5f, 1), InlineData(3.5f, 0.4f), InlineData(9, 0)]
    public void Tracks_drive_one_property_in_turn_whatever_their_order(float time, float alpha)
    {
        // The later track is listed first. Until second 1 the earlier one's start of 0.2 holds, at
        // 1.5 it is halfway to 1, its end holds through the gap up to 3, and at 3.5 the later one
        // is halfway from 0.8 to 0.
        new Clip("Blink", Fade(0.8f, 0).At(3), Fade(0.2f, 1).At(1)).Sample(time);
        Assert.Equal(alpha, group.Alpha, 1e-4f);
    }

    [Fact]
    public void A_clip_shows_its_first_frame_at_once_and_its_last_when_it_ends()
    {
        var player = Spawn(new ClipPlayer(new Clip("Show", Fade(0, 1))));
        player.Play("Show");
        Assert.Equal((0, true), (group.Alpha, player.Current?.Name == "Show"));
        Game.Step(59);
        Assert.True(player.IsPlaying);
        Game.Step();
        Assert.Equal((1, false), (group.Alpha, player.IsPlaying));

        // A player that has finished must let go of the property, or the next frame would write 1
        // over this.
        group.Alpha = 0.5f;
        Game.Step();
        Assert.Equal(0.5f, group.Alpha);
    }

    [Fact]
    public void Queued_clips_follow_without_a_gap_until_another_is_played()
    {
        var player = Spawn(new ClipPlayer(new Clip("Show", Fade(0, 1)), new Clip("Hide", Fade(1, 0))));
        player.Queue("Show");
        player.Queue("Hide");
        player.Queue("Hide");
        Game.Run(1);
        Assert.Equal("Hide", player.Current?.Name);

        // Play also drops the second Hide, still queued; had it stayed, the player would be fading
        // out after this second.
        player.Play("Show");
        Game.Run(1);
        Assert.Equal((1, false), (group.Alpha, player.IsPlaying));
    }

    [Fact]
    public void A_loop_plays_until_its_object_is_deactivated_and_begins_again_on_enable()
    {
        var player = Spawn(new ClipPlayer(new Clip("Pulse", Fade(0, 1)) { Loops = true }) { PlaysOnEnable = true });
        Game.Run(2.25f);
        Assert.Equal(0.25f, group.Alpha, 1e-4f);

        player.SceneObject.SetActive(false);
        Assert.False(player.IsPlaying);
        player.Play("Pulse");
        Assert.False(player.IsPlaying);

        group.Alpha = 1;
        player.SceneObject.SetActive(true);
        Assert.Equal((0, true), (group.Alpha, player.IsPlaying));
    }

    [Fact]
    public void Sampling_holds_a_frame_and_playing_wakes_a_disabled_player()
    {
        var player = Spawn(new ClipPlayer(new Clip("Show", Fade(0, 1))) { PlaysOnEnable = true });
        // The sampled frame has to stop the clip that PlaysOnEnable began, which would otherwise
        // reach 1 in the second that follows.
        player.Sample("Show", 0.5f);
        Game.Run(1);
        Assert.Equal(0.5f, group.Alpha);

        player.Enabled = false;
        player.Play("Show");
        Game.Run(1);
        Assert.Equal(1, group.Alpha);
    }

    [Fact]
    public void Clips_looked_up_and_played_by_name_at_every_frame_allocate_nothing()
    {
        var player = Spawn(new ClipPlayer(new Clip("Press", Fade(0, 1)), new Clip("Stop", Fade(1, 0))));
        int frame = 0;

        long allocated = Game.BytesAllocatedBy(() =>
        {
            // The name alternates so that each frame starts the other clip, not the one already
            // playing.
            string name = frame++ % 2 == 0 ? "Press" : "Stop";
            if (player.Has(name) && !player.Has("Missing"))
                player.Play(name);
        });

        Assert.Equal((0, true), (allocated, player.IsPlaying));
    }

    static ClipPlayer Spawn(ClipPlayer player) => new SceneObject("Panel").With(player).Spawn().Get<ClipPlayer>();

    Track Fade(float from, float to) => Track.Fade(group, from, to).Over(1).Eased(Ease.Linear);
}
