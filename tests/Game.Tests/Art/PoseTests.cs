/*
 * Checks the clips of PoseAnimator in two ways. Show writes a clip at a chosen time straight onto
 * the bones, for tests of where feet, hands and bust are; Spawned puts an animator on the same
 * bones and lets the game step, for tests of triggers and cross-fades. Both work on the bones
 * field, so a test reads its results there. The blinking of the lids is tested on a model of its
 * own, driven by frame times.
 */
using Velmora.Art.Figure;
using Velmora.Art.Poses;

namespace Velmora.Game.Tests;

public sealed class PoseTests : GameTest
{
    static readonly Skeleton.Bone[] HandBones = [Skeleton.Bone.Hand, Skeleton.Bone.Fingers, Skeleton.Bone.FingerTips];

    /// <summary>
    /// The test framework makes a new instance for each case, so no case sees the bones as another
    /// left them.
    /// </summary>
    readonly Transform[] bones = Standing();

    public static TheoryData<string> States => [.. PoseAnimator.All.Keys];

    [Theory]
    [MemberData(nameof(States))]
    public void Both_feet_stay_on_the_floor_and_the_hands_outside_the_torso(string state)
    {
        foreach (float seconds in Times(PoseAnimator.All[state]))
        {
            Show(state, seconds);
            foreach (float side in (ReadOnlySpan<float>)[1, -1])
            {
                var ankle = bones[Skeleton.Of(side, Skeleton.Bone.Foot)].Position;
                Assert.True(float.IsFinite(ankle.X + ankle.Y + ankle.Z), $"{state} at {seconds}s");
                Assert.True(ankle.Y is > 0.130f and < 0.142f, $"{state} at {seconds}s has its ankle at {ankle}.");
                foreach (var part in HandBones)
                {
                    var point = bones[Skeleton.Of(side, part)].Position;
                    // The torso is measured in its rest shape, so the hand is first carried back
                    // there with the trunk; the result must exceed 0.004 for the hand to count as
                    // outside.
                    Assert.True(Anatomy.Trunk(AtRest(point)) > 0.004f, $"{state} at {seconds}s has its {part} at {point} in the torso.");
                }
            }
        }
    }

    [Fact]
    public void No_pose_moves_or_scales_the_bust_bones()
    {
        // The bust gets a scale and position that no fresh skeleton has, so a pose that wrote to
        // these bones would show up as a difference.
        foreach (int breast in Skeleton.Breasts)
            (bones[breast].LocalScale, bones[breast].LocalPosition) = (new Vector3(1.3f), bones[breast].LocalPosition + new Vector3(0, 0.01f, 0));
        var before = Skeleton.Breasts.Select(breast => (bones[breast].LocalScale, bones[breast].LocalPosition)).ToArray();

        foreach (string state in PoseAnimator.All.Keys)
            Show(state, 1.3f);

        Assert.Equal(before, Skeleton.Breasts.Select(breast => (bones[breast].LocalScale, bones[breast].LocalPosition)));
    }

    [Theory]
    [MemberData(nameof(States))]
    public void A_looping_pose_comes_round_to_where_it_began_and_the_others_hold(string state)
    {
        var clip = PoseAnimator.All[state];
        Assert.Equal(state != PoseAnimator.Shy, clip.Loops);
        // Past its end a loop returns to LoopFrom, not to zero: with a length of 4 s and a
        // LoopFrom of 1 s, 4.4 s must look like 1.4 s. A clip that does not loop stays at its last
        // moment.
        var wrapped = Placement(clip, clip.Length + 0.4f);
        var expected = Placement(clip, clip.Loops ? clip.LoopFrom + 0.4f : clip.Length);
        Assert.All(wrapped.Zip(expected), static pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 1e-4f));
        // The seam itself is checked a millisecond either side of the end, where no bone may move
        // 2 mm or more.
        Assert.All(Placement(clip, clip.Length - 1e-3f).Zip(Placement(clip, clip.Length + 1e-3f)),
            static pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 2e-3f));
    }

    /// <summary>
    /// 1 and 11 name poses of the catalogue, while -1 and 12 fall outside it and lead to idle.
    /// </summary>
    [Theory]
    [InlineData(1, "root_Pose_Wave"), InlineData(11, "root_Pose_Curtsy"), InlineData(-1, "root_Idle"), InlineData(12, "root_Idle")]
    public void The_shy_reaction_goes_back_to_the_pose_that_the_integer_names(int last, string expected)
    {
        var animator = Spawned();
        // Another pose is played first, so that returning to the expected one must come from the
        // integer and not from what was showing before.
        animator.SetTrigger(PoseAnimator.Trigger("Turn"));
        Game.Run(1);
        animator.SetInteger(PoseAnimator.LastPose, last);
        animator.SetTrigger(PoseAnimator.Shy);
        Game.Run(PoseAnimator.All[PoseAnimator.Shy].Length + 0.1f);
        Assert.Equal(expected, animator.Current.Name);
    }

    [Fact]
    public void Cross_fades_between_poses_never_jump_even_when_interrupted()
    {
        var animator = Spawned();
        Game.Step();
        var frames = new List<Vector3[]>();
        // The short times, down to 0.2 s or 12 frames, cut a pose off early so that the next
        // trigger interrupts it.
        foreach (var (state, seconds) in (ReadOnlySpan<(string, float)>)[
            ("root_Pose_LookBack", 1.5f), ("root_Pose_Twirl", 0.4f), (PoseAnimator.Shy, 0.2f), ("root_Pose_ArmsCrossed", 1), (PoseAnimator.Idle, 1)])
        {
            animator.SetTrigger(state);
            for (int frame = 0; frame < seconds * 60; frame++)
            {
                Game.Step();
                frames.Add([.. bones.Select(static bone => bone.Position)]);
            }
        }

        // Eased, a bone's step changes little from one frame to the next; a jump stands out from the steps on either side.
        for (int frame = 1; frame < frames.Count - 1; frame++)
        {
            for (int bone = 0; bone < Skeleton.Count; bone++)
            {
                // In steady motion the middle frame lies on this midpoint. A bone that leaps 3 cm
                // in one frame and then rests is 1.5 cm from it, over the limit of 1 cm.
                var middle = (frames[frame - 1][bone] + frames[frame + 1][bone]) / 2;
                Assert.True(Vector3.Distance(frames[frame][bone], middle) < 0.01f, $"{Skeleton.Names[bone]} jumps at frame {frame}.");
            }
        }
    }

    [Fact]
    public void Every_pose_of_the_catalogue_is_a_state_and_the_integer_counts_in_its_order()
    {
        var poses = Velmora.Content.Poses.Build();
        Assert.All(poses.GetAllPoses(), static pose => Assert.Contains(pose.animationKey, PoseAnimator.All.Keys));
        Assert.All(PoseAnimator.Catalogue.Index(), pose => Assert.Equal(pose.Index, poses.GetIndexToName(PoseAnimator.Trigger(pose.Item))));
    }

    [Fact]
    public void The_lids_close_for_a_blink_now_and_then_and_go_with_the_model()
    {
        int before = Asset.CountLive<Mesh>();
        var model = FigureModel.Make(MakeUp.Rose, Color.White, Color.Black, Color.White);
        var lids = Eyelids.AddTo(model);
        var shown = model.Root.Transform.Children.Single(static child => child.Name == "Eyelids").SceneObject.Find<SkinnedMesh>()!;
        var half = model.Root.Transform.Children.Single(static child => child.Name == "Eyelids half closed").SceneObject.Find<SkinnedMesh>()!;
        var pose = new SkeletonPose(model.Bones);
        int closed = 0, blinks = 0, halfway = 0;
        // One minute at 60 frames a second; the limits on the counts below are for that minute.
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            // Read before Blink changes them, so that a shut lid can be recognised as newly shut
            // and the frame before it as half closed.
            bool wasClosed = shown.IsShown, wasHalfway = half.IsShown;
            lids.Blink(frame / 60f, pose);
            (closed, blinks, halfway) = (closed + (shown.IsShown ? 1 : 0), blinks + (shown.IsShown && !wasClosed ? 1 : 0), halfway + (half.IsShown ? 1 : 0));
            Assert.False(shown.IsShown && half.IsShown, $"Both lids show at frame {frame}.");
            if (shown.IsShown && !wasClosed)
                Assert.True(wasHalfway, $"The lids shut at frame {frame} without passing half closed.");
        }

        Assert.InRange(blinks, 8, 24);
        // The limits scale with the blinks: ten of them allow 50 to 90 shut frames and 30 to 70
        // half closed ones.
        Assert.InRange(closed, blinks * 5, blinks * 9);
        Assert.InRange(halfway, blinks * 3, blinks * 7);
        // Lids and model are both destroyed and a step is run before counting, so that a mesh left
        // over belongs to neither.
        lids.Destroy();
        model.Destroy();
        Game.Step();
        Assert.Equal(before, Asset.CountLive<Mesh>());
    }

    static Transform[] Standing()
    {
        var bones = Skeleton.Make(new SceneObject("Skeleton").Transform);
        Contrapposto.ApplyTo(bones);
        return bones;
    }

    /// <summary>
    /// Tenths of a second from zero to about half a second past the end, so that looping or holding
    /// is covered too: a clip of 2 s gives 26 times, the last at 2.5 s.
    /// </summary>
    static IEnumerable<float> Times(PoseClip clip) => Enumerable.Range(0, (int)(clip.Length * 10) + 6).Select(static step => step * 0.1f);

    /// <summary>A point carried by the trunk, put back where it would be at rest by the trunk bone that carries it.</summary>
    Vector3 AtRest(Vector3 point)
    {
        // The point's place relative to the posed bone is added to where that bone is at rest.
        Vector3 By(int bone) => Skeleton.Rest[bone] + bones[bone].ToLocal(point);
        var (chest, spine) = (By(Skeleton.Chest), By(Skeleton.Spine));
        // Tried from the top down: the chest's answer counts only above 1.2 m and the spine's only
        // above 1.08 m. If the chest gives 1.15 and the spine 1.10, the spine's is taken; if the
        // spine gives 1.05, the pelvis decides.
        return chest.Y > 1.2f ? chest : spine.Y > 1.08f ? spine : By(Skeleton.Pelvis);
    }

    void Show(string state, float seconds)
    {
        // The pose starts from a fresh standing skeleton and not from the bones, so that what an
        // earlier call left there does not feed into it.
        var pose = new SkeletonPose(Standing());
        PoseAnimator.All[state].Write(seconds, pose);
        pose.ApplyTo(bones);
    }

    Vector3[] Placement(PoseClip clip, float seconds)
    {
        Show(PoseAnimator.All.First(entry => entry.Value == clip).Key, seconds);
        return [.. bones.Select(static bone => bone.Position)];
    }

    Animator Spawned()
    {
        var animator = PoseAnimator.Make(bones);
        // The skeleton's root is hung under the spawned model, so that stepping the game moves the
        // very bones that the tests read.
        new SceneObject("Model").With(animator).Holding(bones[0].Parent!.SceneObject).Spawn();
        return animator;
    }
}
