/*
 * Checks when routines and delays resume, and what ends them. Steps writes the frame number into
 * the diary at its start and after each wait, so an expected string such as "0 1 2" is a list of
 * the frames on which the routine ran. The routines belong to a component spawned in the
 * constructor, because its state decides whether they go on.
 */
namespace Velmora.Engine.Tests;

public sealed class RoutineTests : DiaryTest
{
    readonly Component owner = new CanvasGroup();

    public RoutineTests() => new SceneObject("Owner").With(owner).Spawn();

    [Fact]
    public void The_first_step_runs_inside_the_call_and_each_wait_ends_on_its_frame()
    {
        var lateFrame = Wait.Until(() => World.Clock.Frame >= 40);
        var routine = owner.StartRoutine(
            Steps(Wait.Frame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(0.5f), Wait.Seconds(0), lateFrame));
        Expect("0");
        Game.Run(1);

        // The first end-of-frame wait still ends within frame 1, the next in frame 2. Half a
        // second then takes 30 frames, to 32, and a wait of zero seconds still costs one frame.
        Expect("1 1 2 32 33 40");
        Assert.False(routine.IsRunning);
    }

    /// <summary>
    /// In the "blink" case the object is active again before the 0.1 s are over, yet its routine
    /// stays ended.
    /// </summary>
    [Theory]
    [InlineData("disable", true, true), InlineData("deactivate", false, true), InlineData("blink", false, true)]
    [InlineData("stop", false, false), InlineData("destroy", false, false)]
    public void Deactivation_ends_routines_for_good_but_delays_end_only_with_their_owner(
        string how, bool routineActs, bool delayActs)
    {
        owner.StartRoutine(Routine.After(Wait.Seconds(0.1f), () => Diary.Add("routine")));
        owner.Delay(0.1f, () => Diary.Add("delay"));
        Action act = how switch
        {
            "disable" => () => owner.Enabled = false,
            "deactivate" => () => owner.SceneObject.SetActive(false),
            "blink" => () => owner.SceneObject.SetActive(false).SetActive(true),
            "stop" => owner.StopRoutines,
            _ => owner.Destroy,
        };
        act();
        Game.Run(1);

        Assert.Equal((routineActs, delayActs), (Diary.Contains("routine"), Diary.Contains("delay")));
    }

    [Fact]
    public void A_routine_does_not_start_on_an_inactive_object()
    {
        owner.SceneObject.SetActive(false);
        // The caller gets a routine that is not running, rather than null or an exception. Had it
        // begun, Steps would have written a frame number.
        Assert.False(owner.StartRoutine(Steps()).IsRunning);
        Assert.Empty(Diary);
        Assert.Single(Game.Warnings);
    }

    [Fact]
    public void An_exception_in_a_step_or_in_a_condition_ends_that_routine_alone()
    {
        Routine[] failing =
        [
            owner.StartRoutine(Routine.After(Wait.Frame, () => throw new InvalidOperationException())),
            owner.StartRoutine(Routine.After(Wait.Until(() => throw new InvalidOperationException()), () => Diary.Add("never"))),
        ];
        // Waiting for a routine that failed ends just as for one that finished, so this one gets
        // through both waits.
        owner.StartRoutine(Steps(Wait.For(failing[0]), Wait.For(failing[1])));
        Game.Step(5);

        Assert.Equal(2, Game.TakeErrors().Length);
        Expect("0 1 2");
    }

    /// <summary>
    /// As an iterator it runs nothing until first advanced, and n waits give n + 1 entries.
    /// </summary>
    IEnumerable<Wait> Steps(params Wait[] waits)
    {
        Diary.Add($"{World.Clock.Frame}");
        foreach (var wait in waits)
        {
            yield return wait;
            Diary.Add($"{World.Clock.Frame}");
        }
    }
}
