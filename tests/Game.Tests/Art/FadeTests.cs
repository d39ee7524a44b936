using Velmora.Art.Figure;
using Velmora.Art.Poses;

namespace Velmora.Game.Tests;

public sealed class FadeTests : GameTest
{
    // How far down the arm from the shoulder the elbow and the wrist lie, in metres.
    const float Elbow = 0.275f, Wrist = 0.505f;

    readonly Transform[] bones = Skeleton.Make(new SceneObject("Skeleton").Transform);

    public FadeTests() => Contrapposto.ApplyTo(bones);

    public static TheoryData<string> States => [.. PoseAnimator.All.Keys];

    [Theory]
    [MemberData(nameof(States))]
    public void Fading_from_a_pose_to_any_other_keeps_the_forearms_out_of_the_torso_and_the_ankles_above_the_floor(string from)
    {
        var animator = PoseAnimator.Make(bones);
        new SceneObject("Model").With(animator).Holding(bones[0].Parent!.SceneObject).Spawn();
        foreach (string to in PoseAnimator.All.Keys.Where(to => to != from))
        {
            animator.Play(from);
            Game.Run(1.2f);
            animator.SetTrigger(to);
            for (int frame = 0; frame < PoseAnimator.All[to].FadeIn * 60; frame++)
            {
                Game.Step();
                foreach (float side in (ReadOnlySpan<float>)[1, -1])
                {
                    float ankle = bones[Skeleton.Of(side, Skeleton.Bone.Foot)].Position.Y;
                    Assert.True(ankle > 0.134f, $"From {from} to {to}, frame {frame}: an ankle sinks to {ankle}.");
                    var (elbow, wrist) = (bones[Skeleton.Of(side, Skeleton.Bone.Forearm)].Position, bones[Skeleton.Of(side, Skeleton.Bone.Hand)].Position);
                    for (float along = 0; along <= 1; along += 0.125f)
                    {
                        // The forearm's skin lies its narrowest half-width round the line from the elbow to the wrist.
                        var point = Vector3.Lerp(elbow, wrist, along);
                        float radius = Anatomy.Arm.At(float.Lerp(Elbow, Wrist, along)).Y, clear = Anatomy.Trunk(AtRest(point)) - radius;
                        Assert.True(clear > 0, $"From {from} to {to}, frame {frame}: the forearm goes {-clear * 1000:F0} mm into the torso at {point}.");
                    }
                }
            }
        }
    }

    /// <summary>A point carried by the trunk, put back where it would be at rest by the trunk bone that carries it.</summary>
    Vector3 AtRest(Vector3 point)
    {
        Vector3 By(int bone) => Skeleton.Rest[bone] + bones[bone].ToLocal(point);
        var (chest, spine) = (By(Skeleton.Chest), By(Skeleton.Spine));
        return chest.Y > 1.2f ? chest : spine.Y > 1.08f ? spine : By(Skeleton.Pelvis);
    }
}
