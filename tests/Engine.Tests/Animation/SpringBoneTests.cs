/*
 * Hangs a chain from a head, a root and four locks of 0.1 each, and checks where its end comes to
 * rest. The constructor builds it anew for each test and steps once. Tip reads the end in the
 * head's own space, so an undisturbed chain gives Hanging wherever the head has moved or turned.
 */
namespace Velmora.Engine.Tests;

public sealed class SpringBoneTests : WorldTest
{
    static readonly Vector3 Hanging = new(0, -0.4f, 0);

    readonly Transform head = new SceneObject("Head").Transform;
    readonly SpringBone hair;

    public SpringBoneTests()
    {
        List<Transform> chain = [new SceneObject("Root").Spawn(head).Transform];
        while (chain.Count < 5)
            chain.Add(new SceneObject("Lock", new Transform { LocalPosition = Hanging / 4 }).Spawn(chain[^1]).Transform);

        head.SceneObject.With(hair = new SpringBone { Chain = [.. chain] }).Spawn();
        Game.Step();
    }

    Vector3 Tip => head.ToLocal(hair.Chain[^1].Position);

    [Theory]
    [InlineData(0.002f, 700), InlineData(1 / 60f, 700), InlineData(0.1f, 700), InlineData(0.1f, 5000), InlineData(1 / 144f, 100)]
    public void A_chain_trails_a_movement_and_comes_to_rest_at_any_frame_time(float frameTime, float stiffness)
    {
        hair.Stiffness = stiffness;
        float lag = 0;
        for (float time = 0; time < 0.2f; time += frameTime)
        {
            head.Position += Vector3.UnitX * frameTime;
            Game.World.Step(frameTime);
            // The head moves towards positive X, so an end that trails behind has a negative X in
            // its space.
            lag = Math.Max(lag, -Tip.X);
        }

        Assert.InRange(lag, 0.001f, 0.3f);
        for (float time = 0; time < 4; time += frameTime)
            Game.World.Step(frameTime);

        Near.Equal(Hanging, Tip);
    }

    [Fact]
    public void Teleports_empty_frames_and_zero_scale_leave_the_chain_hanging()
    {
        Action[] upsets =
        [
            () => head.Position = new Vector3(30, 0, 0),
            () => head.Euler = new Vector3(0, 0, 170),
            () => Game.World.Step(0),
        ];
        foreach (var upset in upsets)
        {
            upset();
            // Two frames are too few to swing back and settle, so the chain has to be carried
            // along with the head.
            Game.Step(2);
            Near.Equal(Hanging, Tip);
        }

        head.LocalScale = Vector3.Zero;
        Game.Step(2);
        head.LocalScale = Vector3.One;
        Game.Run(3);
        Near.Equal(Hanging, Tip);
    }

    [Theory]
    [InlineData(0, 0), InlineData(0.6f, 0.25f)]
    public void Gravity_lays_the_chain_still_against_a_collider(float length, float offset)
    {
        // The second case moves the centre 0.25 along Z but stretches the collider 0.6 that way.
        // The distance below is therefore taken in the chain's own plane, where Z is 0.
        var shoulder = new SpringCollider { Centre = new(0.1f, -0.36f, offset), Radius = 0.1f, Span = new(0, 0, length) };
        head.SceneObject.With(shoulder);
        hair.Colliders.Add(shoulder);
        hair.Gravity = new Vector3(10, 0, 0);
        Game.Run(3);
        var settled = Tip;
        Game.Step();

        Near.Equal(settled, Tip, 1e-4f);
        Assert.InRange(Vector3.Distance(Tip, shoulder.Centre with { Z = 0 }), 0.115f, 0.125f);

        shoulder.Destroy();
        Game.Run(3);
        Assert.True(Tip.X > 0.05f);
    }

    [Fact]
    public void A_chain_swings_about_the_pose_that_animation_gives_it()
    {
        // Turning (0, -0.4, 0) by 90 degrees about Z gives (0.4, 0, 0), so the chain must rest
        // about the root's present pose, not the one it was built in.
        hair.Chain[0].LocalEuler = new Vector3(0, 0, 90);
        Game.Run(3);
        Near.Equal(new Vector3(0.4f, 0, 0), Tip);
    }
}
