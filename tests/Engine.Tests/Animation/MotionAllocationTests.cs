/*
 * Runs an animator, a looping clip, a spring chain, a looping tween and a sequence side by side,
 * and checks that one second of them allocates no bytes on the test's thread.
 */
namespace Velmora.Engine.Tests;

public sealed class MotionAllocationTests : WorldTest
{
    [Fact]
    public void Running_tweens_clips_fades_and_springs_allocate_nothing()
    {
        var root = new SceneObject("Root").Spawn().Transform;
        var tip = new SceneObject("Tip", new Transform { LocalPosition = Vector3.UnitY }).Spawn(root).Transform;
        var sway = new AnimatorState("Sway", (seconds, pose) => pose.Turn(0, Angles.FromEuler(seconds, 0, 0))) { FadeIn = 9 };
        root.SceneObject
            .With(new Animator { Bones = [root], States = [sway], Overlays = [sway.Motion] }, out var animator)
            .With(new ClipPlayer(new Clip("Turn", Track.Turn(tip, 0, 90)) { Loops = true }) { PlaysOnEnable = true })
            .With(new SpringCollider { Radius = 1 }, out var collider)
            .With(new SpringBone { Chain = [root, tip], Colliders = { collider } });
        root.MoveTo(Vector3.One, 0.5f).Looping(mode: LoopMode.BackAndForth);
        new Sequence().Append(tip.ScaleTo(2, 0.5f)).AppendCallback(() => { }).Append(tip.ScaleTo(1, 9)).Eased(Curve.Linear);
        Game.Step();
        animator.SetTrigger("Sway");
        // This second takes the start-up work and the sequence's callback out of the count. Sway's
        // fade-in and the last scaling take 9 seconds each, so both are still running in the
        // second measured.
        Game.Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
