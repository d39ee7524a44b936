/*
 * Checks what cloning a tree keeps, copies and drops, and in what order a tree is searched. Both
 * tests spawn small trees of scene objects in the world from the base class. The first clones an
 * object whose Rig component refers to things inside and outside its tree, then compares the
 * copy's references with the original's. Aim, Rig and Settings exist only to hold those
 * references.
 */
namespace Velmora.Engine.Tests;

public sealed class TreeTests : WorldTest
{
    [Fact]
    public void A_clone_is_deep_points_at_its_own_bones_and_shares_what_lies_outside()
    {
        var outside = new SceneObject("Outside").Spawn().Transform;
        var bone = new SceneObject("Bone", new Transform { LocalPosition = Vector3.UnitY }).SetActive(false);
        var rig = new Rig { Root = bone.Transform, Bones = [bone.Transform, outside], Extras = { bone }, Aims = [new(bone.Transform), new(outside)], Look = new Settings() };
        var original = new SceneObject("Rig").With(rig).Holding(bone).Spawn();
        // The tween belongs to the original's running state, so the copy must come back with none,
        // although its other properties are carried over.
        rig.Motion = outside.ScaleTo(2, 1);

        var copy = original.Clone().Get<Rig>();
        var copiedBone = Assert.Single(copy.Transform.Children);

        Assert.NotSame(bone.Transform, copiedBone);
        Assert.Equal((Vector3.UnitY, false), (copiedBone.LocalPosition, copiedBone.SceneObject.ActiveSelf));
        // Root is put before Bones, so one comparison shows that two references to one bone lead
        // to the same copy.
        Assert.Equal([copiedBone, copiedBone, outside], copy.Bones.Prepend(copy.Root));
        Assert.Equal([copiedBone.SceneObject], copy.Extras);
        Assert.Equal([new(copiedBone), new(outside)], copy.Aims);
        Assert.Equal([new(bone.Transform), new(outside)], rig.Aims);
        Assert.Equal([bone.Transform, outside], rig.Bones);
        Assert.Same(rig.Look, copy.Look);
        Assert.Null(copy.Motion);
        Assert.True(copy.IsRunning);
    }

    [Fact]
    public void A_tree_is_searched_depth_first_from_its_root_through_inactive_objects()
    {
        // Hidden has no CanvasGroup and is not itself found, but its child Deep still comes before
        // its sibling Shallow.
        var root = new SceneObject("Root").With(new CanvasGroup()).Holding(
            new SceneObject("Hidden").SetActive(false).Holding(new SceneObject("Deep").With(new CanvasGroup())),
            new SceneObject("Shallow").With(new CanvasGroup())).Spawn();

        Assert.Equal(["Root", "Deep", "Shallow"], root.AllInTree<CanvasGroup>().Select(group => group.SceneObject.Name));
    }

    sealed class Settings : Config;

    sealed record Aim(Transform At) : ICopiedWithTree
    {
        /// <summary>
        /// Aims are compared by value because Aim is a record, so the test can build the expected
        /// ones anew.
        /// </summary>
        public object CopyWith(Func<Entity, Entity> copyOf) => new Aim((Transform)copyOf(At));
    }

    sealed class Rig : Component
    {
        public required Transform Root { get; init; }
        public required Transform[] Bones { get; init; }
        public required Asset Look { get; init; }
        public List<SceneObject> Extras { get; } = [];
        public required List<Aim> Aims { get; init; }
        public Tween? Motion { get; set; }
    }
}
