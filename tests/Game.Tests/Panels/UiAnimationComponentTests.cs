/*
 * Drives a UiAnimationComponent over three half-second clips and watches what it tells its caller:
 * +1 when a play starts and -1 when it ends, or a plain callback at the end. The constructor
 * spawns the player into the world, so clips advance only when a test runs or steps the game. The
 * cases cover a natural end, a stop, an interruption, a queue and plays that can't start.
 */
using Velmora.Core.Ui;

namespace Velmora.Game.Tests.Panels;

public sealed class UiAnimationComponentTests : GameTest
{
    readonly ClipPlayer clips = new([.. "abc".Select(name => new Clip($"{name}") { Length = 0.5f })]);
    /// <summary>
    /// Show maps to clip "b", Pressed to an index that has no clip, and Hide to nothing; the tests
    /// of failed plays rely on these gaps.
    /// </summary>
    readonly UiAnimationComponent player = new() { m_animClipTypes = [new(AnimType.Show, 1), new(AnimType.Pressed, 7)] };
    readonly List<int> reports = [];

    public UiAnimationComponentTests() => new SceneObject("Player").With(clips, player).Spawn();

    [Fact]
    public void A_play_reports_its_start_and_its_end_and_leaves_its_clip_as_the_default()
    {
        player.PlayByType(AnimType.Show, reports.Add);
        Game.Run(0.45f);
        Assert.Equal([+1], reports);
        Assert.True(player.IsPlaying);

        Game.Run(0.05f);
        Assert.Equal([+1, -1], reports);
        Assert.False(player.IsPlaying);

        // Play without arguments starts the default clip, which is now "b", the one played last.
        player.Play();
        Assert.Equal("b", clips.Current?.Name);
    }

    /// <summary>
    /// Even a play that can't start reports both +1 and -1, so a caller waiting for the end isn't
    /// left hanging. A type with no mapping is silent; the other two cases warn.
    /// </summary>
    [Theory]
    [InlineData(AnimType.Show, false, "Try to play animation on disabled object")]
    [InlineData(AnimType.Pressed, true, "Trying to play Null clip")]
    [InlineData(AnimType.Hide, true, null)]
    internal void A_play_completes_at_once_when_nothing_can_play(AnimType type, bool active, string? warning)
    {
        player.SceneObject.SetActive(active);
        player.PlayByType(type, reports.Add);
        Assert.Equal([+1, -1], reports);
        Assert.Equal(warning, Game.Warnings.SingleOrDefault());
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_clip_that_is_stopped_or_deactivated_completes_at_the_end_of_the_frame(bool deactivate)
    {
        player.PlayByIndex(0, reports.Add);
        if (deactivate)
            player.SceneObject.SetActive(false);
        else
            player.Stop();

        // The end isn't reported inside the stopping call but by the next frame.
        Assert.Equal([+1], reports);
        Game.Step();
        Assert.Equal([+1, -1], reports);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void An_interrupted_play_completes_first_and_a_play_that_its_completion_starts_is_not_lost()
    {
        List<string> done = [];
        // Starting clip 1 completes clip 0 while "a" is still current. That callback starts "c",
        // yet the outer call goes on and "b" is what plays. The follower still completes, later
        // than the call and before "second".
        player.PlayByIndex(0, () =>
        {
            done.Add($"first, in {clips.Current?.Name}");
            player.PlayByIndex(2, () => done.Add("follower"));
        });
        player.PlayByIndex(1, () => done.Add("second"));
        Assert.Equal(["first, in a"], done);

        Game.Run(0.25f);
        Assert.True(player.IsPlaying && clips.Current?.Name == "b");
        Game.Run(1);
        Assert.Equal(["first, in a", "follower", "second"], done);
    }

    [Fact]
    public void A_queue_plays_every_clip_in_order_and_completes_after_the_last()
    {
        player.PlayQueue(reports.Add);
        foreach (string name in new[] { "a", "b", "c" })
        {
            Assert.Equal(name, clips.Current?.Name);
            Assert.Equal([+1], reports);
            Game.Run(0.5f);
        }

        Assert.Equal([+1, -1], reports);
    }

    [Fact]
    public void Plays_that_end_and_plays_that_are_interrupted_make_nothing_once_the_player_has_started()
    {
        int frame = 0, started = 0, completed = 0;
        // One delegate is made up front, since a new one for each play would count as an
        // allocation.
        Action done = () => completed++;
        // The player's first frame may allocate, so it is taken before the measuring begins.
        Game.Step();

        // Each round of 40 frames: a clip of 30 frames plays to its end, and another starts, to be cut short by the next round.
        long made = Game.BytesAllocatedBy(() =>
        {
            if (frame % 40 is 0 or 35)
            {
                player.PlayByIndex(frame % 40 == 0 ? 0 : 1, done);
                started++;
            }

            frame++;
        });

        // After 60 frames, for example, plays have started at frames 0, 35 and 40, and the third
        // is only 20 frames in: three started, two completed.
        Assert.Equal(0, made);
        // Whole seconds end while the last play runs.
        Assert.Equal(started - 1, completed);
    }

    /// <summary>
    /// The last means the end of the clip list, not the clip played last: "c" is never drawn. Forty
    /// draws make it all but certain that both others turn up.
    /// </summary>
    [Fact]
    public void A_random_play_picks_any_clip_but_the_last()
    {
        SortedSet<string?> picked = [];
        for (int i = 0; i < 40; i++)
        {
            player.PlayRandom();
            picked.Add(clips.Current?.Name);
        }

        Assert.Equal(["a", "b"], picked);
    }
}
