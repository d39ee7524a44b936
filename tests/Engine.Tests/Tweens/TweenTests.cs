/*
 * Checks the life of a single tween: when it reads its start, how it loops, pauses and turns, and
 * how it ends. Tweens play from the moment they are made, and stepping the clock through Game
 * moves them, at 60 frames a second. Callbacks write to heard, so its order and count show that an
 * ending is told once and in the right order. World.Tweens is used to kill by target and to see
 * that nothing is left alive.
 */
namespace Velmora.Engine.Tests;

public sealed class TweenTests : WorldTest
{
    readonly Transform box = new SceneObject("Box").Transform;
    readonly List<string> heard = [];

    public TweenTests() => box.SceneObject.Spawn();

    float X => box.LocalPosition.X;

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_eases_out_and_completes_on_time()
    {
        var tween = box.MoveLocalTo(Axis.X, 20, 1).Delayed(0.5f);
        tween.OnComplete(() => heard.Add($"{X} {tween.IsPlaying}")).OnKill(() => heard.Add("killed"));
        Game.Run(0.25f);
        // The box is moved during the delay, so the start must be 10, not 0. Halfway, the default
        // ease has covered three quarters: 10 + 0.75 * 10 = 17.5. Y keeps its 7 because the tween
        // writes X alone.
        box.LocalPosition = new Vector3(10, 7, 0);

        Game.Run(0.75f);
        Near.Equal(new Vector3(17.5f, 7, 0), box.LocalPosition);
        // Delay and duration make 90 frames and 60 have passed, so after 29 more the tween still
        // plays and the next one completes it.
        Game.Step(29);
        Assert.True(tween.IsPlaying);
        Game.Step();
        // Killing a tween that has completed does nothing: neither "killed" nor a second
        // completion is heard.
        tween.Kill(complete: true);

        Assert.Equal(["20 False"], heard);
        Assert.Equal(0, World.Tweens.LiveCount);
    }

    [Fact]
    public void A_paused_tween_stands_still_unbegun_and_once_let_go_plays_as_one_made_then_would()
    {
        // A paused tween counts as playing but has not read its start, so it goes from the 10 set
        // later and not from 0.
        var held = box.MoveLocalTo(Axis.X, 20, 1).Paused();
        Game.Run(2);
        box.LocalPosition = new Vector3(10, 0, 0);
        Assert.True(held.IsPlaying);

        held.IsPaused = false;
        Game.Run(0.5f);

        Assert.Equal(17.5f, X, 0.01f);
        Game.Run(0.5f);
        Assert.Equal((20, false), (X, held.IsPlaying));
    }

    [Fact]
    public void Zero_duration_completes_at_the_next_update()
    {
        // A tween made inside a completion waits for the next update, even with no duration, so X
        // stops at 10 for one frame.
        Slide(10, 0).OnComplete(() => Slide(20, 0));
        Assert.Equal(0, X);
        Game.Step();
        Assert.Equal(10, X);
        Game.Step();
        Assert.Equal(20, X);
    }

    [Theory]
    [InlineData("kill", 5, "killed")]
    [InlineData("kill and complete", 10, "killed completed")]
    [InlineData("complete", 10, "completed")]
    [InlineData("rewind", 0, "killed")]
    [InlineData("kill by target", 5, "killed")]
    public void A_tween_ended_early_ends_once_and_inside_the_call(string how, float x, string callbacks)
    {
        var tween = Slide(10, 1).OnComplete(() => heard.Add("completed")).OnKill(() => heard.Add("killed"));
        var other = new SceneObject("Other").Spawn().Transform.ScaleTo(2, 9);
        Action end = how switch
        {
            "kill" => () => tween.Kill(),
            "kill and complete" => () => tween.Kill(complete: true),
            "complete" => tween.Complete,
            "rewind" => tween.Rewind,
            _ => () => World.Tweens.Kill(box),
        };
        Game.Run(0.5f);

        // The checks follow the call with no step between, so the ending must happen inside it.
        // The second round ends the tween again, after a second in which one still alive would
        // have moved on.
        for (int round = 0; round < 2; round++)
        {
            end();
            Assert.Equal(x, X, 1e-3f);
            Assert.Equal(callbacks, string.Join(' ', heard));
            Game.Run(1);
        }

        // Only the box's own tween may end; this one, on another object, has 9 seconds to run.
        Assert.True(other.IsPlaying);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2.5f, 10), InlineData(LoopMode.BackAndForth, 7.5f, 0)]
    [InlineData(LoopMode.Incremental, 12.5f, 20)]
    public void Loops_repeat_by_their_mode_at_the_time_scale(LoopMode mode, float inSecondCycle, float atEnd)
    {
        // At double speed a cycle lasts 1 second, so 1.25 s is a quarter into the second: 2.5 from
        // the start again, 7.5 on the way back, or 10 + 2.5 when each cycle builds on the last.
        var tween = Slide(10, 2).Looping(2, mode).AtSpeed(2);
        Game.Run(1.25f);
        Assert.Equal(inSecondCycle, X, 1e-3f);
        Game.Run(0.75f);
        Assert.Equal((atEnd, false), (X, tween.IsPlaying));
    }

    [Fact]
    public void A_tween_outlives_deactivation_but_dies_with_its_target()
    {
        var tween = Slide(10, 1).Looping().OnComplete(() => heard.Add("completed")).OnKill(() => heard.Add("killed"));
        box.SceneObject.SetActive(false);
        Game.Run(3.5f);
        Assert.Equal(5, X, 1e-3f);

        box.SceneObject.Destroy();
        Game.Step();
        Assert.False(tween.IsPlaying);
        // Completing a tween that died with its target must not call its completion.
        tween.Complete();
        Game.Step();

        Assert.Equal(["killed"], heard);
        Assert.Equal(0, World.Tweens.LiveCount);
    }

    [Fact]
    public void A_callback_may_throw_or_kill_without_disturbing_the_other_tweens()
    {
        Slide(1, 0).OnComplete(() => throw new InvalidOperationException("Oops"));
        // The kill takes the third tween before its turn, so X stays at 2 and not 3.
        Slide(2, 0).OnComplete(() => World.Tweens.Kill(box));
        Slide(3, 0);
        Game.Step();

        Assert.Equal(2, X);
        // The thrown error is logged, not passed on to Step; it has to be taken here, or disposing
        // of the world would fail the test.
        Assert.StartsWith("Oops", Assert.Single(Game.TakeErrors()));
    }

    /// <summary>
    /// From 10 to 340 the short way is 30 degrees back through 0, so the middle is -5, where plain
    /// interpolation would give 175.
    /// </summary>
    [Theory]
    [InlineData(0, 170, 0, 210, 0, 190), InlineData(0, 10, 0, 340, 0, -5), InlineData(-100, 0, -80, 0, -90, 0)]
    [InlineData(-90, 0, -70, 0, -80, 0)]
    public void Turning_takes_each_angle_the_short_way(float fromX, float fromY, float toX, float toY, float midX, float midY)
    {
        box.Euler = new Vector3(fromX, fromY, 0);
        box.TurnTo(new Vector3(toX, toY, 0), 1).Eased(Ease.Linear);
        Game.Run(0.5f);
        Near.Equal(Angles.FromEuler(midX, midY, 0), box.Rotation);
    }

    [Fact]
    public void Spinning_goes_the_full_way()
    {
        // 0 and 360 are the same rotation, so a turn the short way would not move at all; a
        // quarter of the spin must stand at 90.
        box.Spin(Vector3.Zero, new Vector3(0, 0, 360), 1).Eased(Ease.Linear);
        Game.Run(0.25f);
        Near.Equal(Angles.FromEuler(0, 0, 90), box.Rotation);

        World.Tweens.Kill(box);
        // This spin starts from the 90 left by the first: one full cycle and a half give 90 + 360
        // + 180, which is 270.
        box.SpinBy(new Vector3(0, 0, 360), 1).Eased(Ease.Linear).Looping();
        Game.Run(1.5f);
        Near.Equal(Angles.FromEuler(0, 0, 270), box.Rotation);
    }

    ValueTween Slide(float x, float seconds) => box.MoveLocalTo(Axis.X, x, seconds).Eased(Ease.Linear);
}
