/*
 * Checks how an Animator moves between states, on a figure whose hip is bone 0 and whose arm is
 * bone 1. The constructor builds it anew for each test: the Stand states place the hip, while Wave
 * and Over turn the arm further with time. Tests choose a state, run the world at 60 frames a
 * second, and compare the hip's X or the arm's turn with what the elapsed seconds give.
 */
namespace Velmora.Engine.Tests;

public sealed class AnimatorTests : WorldTest
{
    readonly Transform hip = new SceneObject("Hip").Transform;
    readonly Transform arm = new SceneObject("Arm").Transform;
    readonly List<SkeletalMotion> overlays = [];
    readonly Animator animator;

    public AnimatorTests()
    {
        animator = new Animator
        {
            Bones = [hip, arm],
            Overlays = overlays,
            States =
            [
                Stand("Idle", 1),
                Stand("Left", -9),
                Stand("Right", 11),
                new("Wave", (seconds, pose) => pose.SetRotation(1, Angles.FromEuler(0, 0, 10 * seconds))) { FadeIn = 0 },
                new("Over", (seconds, pose) => pose.SetRotation(1, Angles.FromEuler(0, 0, 172 + 12 * seconds))) { FadeIn = 1 },
                Stand("Shy", 5) with { Length = 2, Next = self => self.GetInteger("last") == 1 ? "Right" : "Lost" },
            ],
        };
        new SceneObject("Figure").With(animator).Holding(hip.SceneObject, arm.SceneObject).Spawn();
    }

    float X => hip.LocalPosition.X;

    [Fact]
    public void A_trigger_before_start_or_while_inactive_shows_its_pose_without_a_fade()
    {
        Assert.Equal(1, X);
        animator.SetTrigger("Left");
        Game.Step();
        Assert.Equal(-9, X);

        animator.SceneObject.SetActive(false);
        animator.SetTrigger("Right");
        animator.SceneObject.SetActive(true);
        Assert.Equal(11, X);
    }

    [Fact]
    public void Cross_fades_never_jump_even_when_interrupted()
    {
        Game.Step();
        animator.SetTrigger("Right");
        Game.Run(0.5f);
        Assert.Equal(6, X, 1e-3f);

        animator.SetTrigger("Left");
        for (int frame = 0; frame < 60; frame++)
        {
            float before = X;
            Game.Step();
            // From 6 to -9 is 15 units in 60 frames, 0.25 a frame on average. The limit leaves
            // room for easing, but a fade that set out from Right's full 11 would jump by 5.
            Assert.Equal(before, X, 0.6f);
        }

        Assert.Equal(-9, X);
    }

    [Fact]
    public void A_turn_fading_to_half_a_circle_away_keeps_to_the_side_it_set_out_on()
    {
        // The incoming turn passes the half circle as the fade goes, where the shorter side changes.
        Game.Step();
        animator.SetTrigger("Over");
        var before = arm.LocalRotation;
        for (int frame = 0; frame < 70; frame++)
        {
            Game.Step();
            // The dot product of unit quaternions is the cosine of half the angle between them.
            // Abs counts q and -q as the same turn, and Min keeps a rounding excess over 1 from
            // making Acos give NaN.
            float step = 2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(before, arm.LocalRotation))));
            Assert.True(float.RadiansToDegrees(step) < 8, $"The arm turns {float.RadiansToDegrees(step)} degrees at frame {frame}.");
            before = arm.LocalRotation;
        }

        // The one-second fade is over by now, and the turn stands at 172 + 14 = 186 degrees, which
        // reads as -174.
        Assert.Equal(172 + 12 * 70 / 60f - 360, arm.LocalEuler.Z, 0.05f);
    }

    [Theory]
    [InlineData(1, "Right", 11, 0), InlineData(-1, "Idle", 1, 1)]
    public void A_state_that_runs_out_goes_on_to_the_one_that_it_chooses(int last, string state, float x, int warnings)
    {
        // Shy lasts 2 seconds: at 1.9 it still holds, and at 3.1 the one-second fade into its
        // successor is over. With -1 it names Lost, which is no state, and the animator goes to
        // Idle with one warning.
        animator.SetTrigger("Shy");
        animator.SetInteger("last", last);
        Game.Run(1.9f);
        Assert.Equal(5, X);
        Game.Run(1.2f);

        Assert.Equal((state, x, warnings), (animator.Current.Name, X, Game.Warnings.Count));
    }

    [Fact]
    public void Channels_that_no_motion_drives_are_left_alone_and_those_let_go_return_to_rest()
    {
        animator.Play("Wave");
        Assert.Equal(0, X);
        (hip.LocalPosition, arm.LocalPosition, arm.LocalScale) = (Vector3.UnitY, Vector3.UnitZ, new Vector3(2));
        Game.Run(1);
        Assert.Equal((Vector3.UnitY, Vector3.UnitZ, new Vector3(2)), (hip.LocalPosition, arm.LocalPosition, arm.LocalScale));

        animator.SetTrigger("Idle");
        // Idle drives only the hip, so its fade brings the arm's turn back to rest, while the
        // scale, which no motion ever drove, keeps the 2 set by hand.
        Game.Run(1.1f);
        Assert.Equal((Quaternion.Identity, new Vector3(2)), (arm.LocalRotation, arm.LocalScale));
    }

    [Fact]
    public void Overlays_add_to_the_pose_and_time_stands_still_while_inactive()
    {
        overlays.Add((seconds, pose) => pose.Turn(1, Angles.FromEuler(0, 0, seconds)));
        Game.Run(1);
        animator.Play("Wave");
        Game.Run(1);
        animator.SceneObject.SetActive(false);
        Game.Run(5);
        animator.SceneObject.SetActive(true);
        Game.Run(1);

        // Wave has run for 2 active seconds and gives 20 degrees; the overlay's clock runs on
        // through the change of state and gives 3. The 5 inactive seconds count for neither.
        Assert.Equal(20 + 3, arm.LocalEuler.Z, 0.01f);
    }

    static AnimatorState Stand(string name, float x) =>
        new(name, (_, pose) => pose.SetPosition(0, new Vector3(x, 0, 0))) { FadeIn = 1 };
}
