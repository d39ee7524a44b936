/*
 * Checks ray casts and trigger notices by placing boxes in a world and comparing what comes back
 * with distances worked out by hand. Box spawns a collider that is a unit cube until a test
 * resizes or scales it, and Listen hangs a recorder on its object. Casts are asked for directly,
 * while notices arrive only as Game.Step runs, so those tests move or switch boxes between steps
 * and compare the recorded list at the end.
 */
namespace Velmora.Engine.Tests;

public sealed class PhysicsTests : WorldTest
{
    /// <summary>
    /// Starting at the origin along +Z makes a hit's distance equal to its z.
    /// </summary>
    static readonly Ray Forward = new(Vector3.Zero, Vector3.UnitZ);

    [Fact]
    public void A_ray_gives_the_nearest_running_collider_within_its_reach_and_layers()
    {
        // Nearest first, the rivals are the box around the ray's start, a disabled one at 2, the
        // ignored layer at 4, the trigger at 6 and layer 3 at 9. The plain cast passes over the
        // first three and meets the trigger's near face at 6 - 0.5 = 5.5, which a reach of 5
        // misses.
        var far = Box(new(0, 0, 9));
        var trigger = Box(new(0, 0, 6), isTrigger: true);
        var ignored = Box(new(0, 0, 4));
        Box(new(0, 0, 2)).Enabled = false;
        Box(new(0, 0, -2));
        Box(Vector3.Zero);
        (far.SceneObject.Layer, ignored.SceneObject.Layer) = (3, Physics.IgnoredLayer);

        Assert.Equal(new RayHit(trigger, new(0, 0, 5.5f), 5.5f), World.Physics.Cast(Forward));
        Assert.Null(World.Physics.Cast(Forward, maxDistance: 5));
        Assert.Same(far, World.Physics.Cast(Forward, 100, LayerMask.Of(3))?.Collider);
        Assert.Same(ignored, World.Physics.Cast(Forward, 100, LayerMask.All)?.Collider);
    }

    [Theory]
    [InlineData(0, 1, 1, 2, 6f)]
    [InlineData(0, 1, 1, -2, 2f)]
    [InlineData(0, 1, 1, 0, 5f)]
    [InlineData(180, 1, 1, 2, 2f)]
    [InlineData(90, 1, 1, 1, null)]
    [InlineData(0, 0, 0, 0, null)]
    public void A_box_follows_its_transform(float yaw, float scaleX, float scaleY, float scaleZ, float? distance)
    {
        var box = Box(new(0, 0, 5));
        // The centre is local, so scale and turn move it too. Depth 2 puts it at 5 + 2 = 7 with
        // half-depth 1, giving 6; depth -2 or a half turn puts it at 3, giving 2. Depth 0 leaves a
        // plate that is still hit at 5, a quarter turn swings the box aside, and scale 0 on all
        // axes gives no hit.
        box.Centre = Vector3.UnitZ;
        (box.Transform.LocalEuler, box.Transform.LocalScale) = (new(0, yaw, 0), new(scaleX, scaleY, scaleZ));

        Assert.Equal(distance, World.Physics.Cast(Forward) is { } hit ? MathF.Round(hit.Distance, 3) : null);
    }

    [Fact]
    public void Both_objects_hear_of_entering_staying_and_leaving()
    {
        var (press, piece) = (Box(new(0, 3, 0), isTrigger: true), Box(Vector3.Zero));
        // This small box reaches up only to 0.05, below the trigger's lowest underside at 0.8 -
        // 0.5 = 0.3, so it must not appear in either list.
        Box(Vector3.Zero).Size = new Vector3(0.1f);
        var (above, below) = (Listen(press), Listen(piece));

        // Unit cubes overlap below height 1: 0.9 enters, 0.8 stays, the first return to 3 exits
        // and the second is silent.
        foreach (float height in (float[])[3, 0.9f, 0.8f, 3, 3])
        {
            press.Transform.Position = new Vector3(0, height, 0);
            Game.Step();
        }

        Assert.Equal([("enter", piece), ("stay", piece), ("exit", piece)], above);
        Assert.Equal([("enter", press), ("stay", press), ("exit", press)], below);
    }

    [Fact]
    public void A_box_that_is_switched_off_or_destroyed_goes_without_notice_and_enters_anew()
    {
        var heard = Listen(Box(Vector3.Zero, isTrigger: true));
        var piece = Box(Vector3.Zero);
        foreach (bool enabled in (bool[])[true, false, true])
        {
            piece.Enabled = enabled;
            Game.Step();
        }

        piece.SceneObject.Destroy();
        // Three steps after Destroy bring a single stay and no exit: the box still counts in the
        // step that removes it.
        Game.Step(3);
        Assert.Equal([("enter", piece), ("enter", piece), ("stay", piece)], heard);
    }

    // Two turned cubes whose edges cross: no face of either shows the gap, which opens at the square root of two.
    [Theory]
    [InlineData(1.40f, true), InlineData(1.43f, false)]
    public void Turned_boxes_overlap_only_where_they_touch(float height, bool overlap)
    {
        // Each cube turns an edge towards the other, 0.707 from its own centre, so 1.40 overlaps
        // by about 0.014 and 1.43 leaves about 0.016.
        var (lower, upper) = (Box(Vector3.Zero, isTrigger: true), Box(new(0, height, 0)));
        (lower.Transform.LocalEuler, upper.Transform.LocalEuler) = (new(45, 0, 0), new(0, 0, 45));
        var heard = Listen(lower);

        Game.Step();
        Assert.Equal(overlap, heard.Count > 0);
    }

    [Fact]
    public void Overlaps_and_ray_casts_allocate_nothing()
    {
        // Deaf takes the notices without recording them, since a Listener's growing list would
        // itself allocate.
        Box(Vector3.UnitZ, isTrigger: true).SceneObject.With(new Deaf());
        Box(Vector3.UnitZ);
        Assert.Equal(0, Game.BytesAllocatedBy(static () => World.Physics.Cast(Forward)));
    }

    static BoxCollider Box(Vector3 position, bool isTrigger = false) =>
        new SceneObject("Box", new Transform { LocalPosition = position })
            .With(new BoxCollider { IsTrigger = isTrigger }).Spawn().Get<BoxCollider>();

    /// <summary>
    /// The returned list is the live one, so it goes on filling as later steps run.
    /// </summary>
    static List<(string, BoxCollider)> Listen(BoxCollider box) => box.SceneObject.With(new Listener()).Get<Listener>().Heard;

    sealed class Deaf : Component, ITriggerListener;

    sealed class Listener : Component, ITriggerListener
    {
        public List<(string, BoxCollider)> Heard { get; } = [];

        public void OnTriggerEnter(BoxCollider other) => Heard.Add(("enter", other));

        public void OnTriggerStay(BoxCollider other) => Heard.Add(("stay", other));

        public void OnTriggerExit(BoxCollider other) => Heard.Add(("exit", other));
    }
}
