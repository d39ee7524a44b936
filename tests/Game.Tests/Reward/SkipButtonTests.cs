/*
 * Measures the delayed skip link alone on a canvas, without a reward screen. The text's colour and
 * the button's readiness are sampled shortly before the delay ends and again after the fade, and
 * the run between must allocate nothing.
 */
using Velmora.Content;
using Velmora.Engine.Tests;

namespace Velmora.Game.Tests.Reward;

/// <summary>The quiet skip beneath a reward's take button, which fades in late.</summary>
public sealed class SkipButtonTests : GameTest
{
    const float Delay = 1;

    [Fact]
    public void The_skip_stays_clear_and_inert_through_its_delay_then_fades_in_making_nothing_on_the_way()
    {
        long Comes()
        {
            var link = RewardStage.SkipLink(out var skipper, out var button);
            new SceneObject("Canvas", new UiRect().Stretch()).With(new Canvas()).Holding(link).Spawn();
            Game.Step();
            skipper.ShowButton(Delay);

            long before = GC.GetAllocatedBytesForCurrentThread();
            // Stops at 0.9 of the 1 second delay; the next run reaches 1.6, by when the fade must
            // be complete.
            Game.Run(Delay - 0.1f);
            var waiting = (button.Interactable, skipper._skipText.Color.A);
            Game.Run(0.7f);
            long made = GC.GetAllocatedBytesForCurrentThread() - before;

            // Checked only after the measurement has ended, so that the assertions' own
            // allocations are not counted.
            Assert.Equal((false, 0f), waiting);
            Assert.Equal((true, skipper._endColor), (button.Interactable, skipper._skipText.Color));
            return made;
        }

        Assert.Equal(0, Allocations.Least(Comes));
    }
}
