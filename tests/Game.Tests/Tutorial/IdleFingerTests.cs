/*
 * Leaves the real press stage of day 2 alone and watches the finger that comes after a short
 * pause. The helpers look up the one running TutorialFinger at each use, and PressTest supplies
 * the pieces and the pointer. The timing tests work out the length of a round from the finger's
 * own fields, so they hold when those times are tuned.
 */
using Tutorial;
using Velmora.Engine.Tests;
using Velmora.Game.Tests.Press;

namespace Velmora.Game.Tests.Tutorial;

/// <summary>From the second day, a pause at the press brings the finger to the piece to take next; a touch sends it away.</summary>
public sealed class IdleFingerTests() : PressTest(day: 2)
{
    /// <summary>
    /// Single throws unless exactly one finger is running.
    /// </summary>
    static TutorialFinger Finger => World.Running<TutorialFinger>().Single();

    static bool Showing => Finger._objectToMove!.IsActive;

    [Fact]
    public void A_pause_brings_the_finger_to_the_next_piece_and_a_touch_sends_it_away()
    {
        var first = GameManager.Instance.LevelManager.CurrentLevel!.ComboMaterialsInfo.GetComplexMaterialInformationToIndex(0).Name;
        Game.Run(0.5f);
        Assert.True(Showing);
        Assert.Equal(first, Finger.startTarget!.Name);
        var place = Finger._objectToMove!.UiRect.AnchoredPosition;
        // The piece's position is projected to the screen and must lie within 2 units of the
        // finger.
        Assert.True(Vector2.Distance(OnScreen(Free(first).Transform.Position), place) < 2, $"the finger is at {place}");

        Down(new Vector2(5, Display.Size.Y / 2));
        Assert.False(Showing);
        // Holds far longer than the half second that brought the finger at first.
        Game.Run(3);
        Assert.False(Showing, "an idle hint that comes while the pointer is held is ignored");
        Up();
    }

    [Fact]
    public void The_tap_loop_rests_twice_as_long_between_taps_as_a_stage_with_the_same_times()
    {
        Game.Run(0.5f);
        var animator = Finger._animator!;
        List<double> presses = [];
        // Starts from the clip now playing, so a press already under way is not counted as a new
        // one.
        Clip? last = animator.Current;
        for (int frame = 0; frame < 6 * 60; frame++)
        {
            Game.Step();
            if (animator.Current is { Name: TutorialStage.PressClip } now && now != last)
                presses.Add(World.Clock.Now);
            last = animator.Current;
        }

        var finger = Finger;
        // The doubled bracket is the longer rest. With a lead of 0.5, a wait of 1 and a gap of 2,
        // presses would be 0.5 + 1 + (1 + 2) * 2 = 7.5 seconds apart.
        double expected = finger._timeBeforeAnimation + finger._waitTime + (finger._waitTime + finger._timeBetweenAnimations) * 2;
        Assert.True(presses.Count >= 2);
        Assert.Equal(expected, presses[1] - presses[0], 0.05);
    }

    [Fact]
    public void The_tap_loop_makes_nothing_as_it_goes_round()
    {
        Game.Run(0.5f);
        double round = Finger._timeBeforeAnimation + Finger._waitTime + (Finger._waitTime + Finger._timeBetweenAnimations) * 2;
        // A full round goes by unmeasured, so that what is made only once is not counted.
        Game.Run((float)round);

        // Each try spans a whole round, so that it holds a press, a release and the rests between.
        Assert.Equal(0, Allocations.Least(() => Allocations.Of(() => Game.Run((float)round + 0.1f))));
        // Makes sure the loop still ran; a stopped finger would make nothing either.
        Assert.True(Showing || Finger.IsShowing);
    }
}
