/*
 * Checks who owns materials, what a DrawList gathers for a viewpoint, how a camera turns screen
 * points into world points and back, and how bone weights are cut down. The drawing tests use
 * Place to spawn a one-triangle drawable at a given depth, then call Film and read the resulting
 * lists. The camera and weight tests work on values alone and need no step of the game.
 */
namespace Velmora.Engine.Tests;

public sealed class RenderingTests : WorldTest
{
    /// <summary>
    /// The viewer stands at the origin and looks along +Z, so a positive z is in front of it and a
    /// negative one behind.
    /// </summary>
    static readonly Viewpoint View = new(default, Quaternion.Identity);

    readonly Material cloth = new("Cloth", Finish.Cloth);

    [Fact]
    public void Instance_materials_are_copied_once_and_go_with_their_own_renderer_only()
    {
        var original = Place(new MeshRenderer(), cloth, 5);
        // Reading Material swaps the shared cloth for a copy that this renderer owns; reading
        // Materials afterwards must give that copy and not a second one.
        var instance = original.Material;
        Assert.NotSame(cloth, instance);
        Assert.Same(instance, original.Materials[0]);

        // The clone refers to the original's copy without owning it, so destroying the clone
        // leaves the copy alive. Only the original's end takes it away, and cloth, which no
        // renderer owns, outlives both.
        var clone = original.SceneObject.Clone().Get<MeshRenderer>();
        Assert.Same(instance, clone.SharedMaterial);
        clone.SceneObject.Destroy();
        Game.Step();
        Assert.True(instance.Exists());

        original.SceneObject.Destroy();
        Game.Step();
        Assert.Equal((false, true), (instance.Exists(), cloth.Exists()));
    }

    [Fact]
    public void A_skinned_mesh_is_where_its_bones_are_and_not_where_its_object_is()
    {
        var bone = new SceneObject("Bone", new Transform { LocalPosition = new(0, 0, 5) }).Spawn().Transform;
        // The object is behind the viewer and its bone in front. With an identity bind pose the
        // triangle sits exactly at the bone, so it is listed until the bone moves out of sight.
        Place(new SkinnedMesh { Bones = [bone] }, cloth, -50);
        Assert.Equal(1, new DrawList().Film(View).Opaque.Length);

        bone.Position = new Vector3(9, 0, 5);
        Assert.Equal(0, new DrawList().Film(View).Opaque.Length);
    }

    [Fact]
    public void What_runs_unseen_is_listed_to_be_kept_ready_but_neither_drawn_nor_casting()
    {
        var (shown, unseen) = (Place(new MeshRenderer(), cloth, 5), Place(new MeshRenderer { IsShown = false }, cloth, 6));
        var list = new DrawList().Film(View);
        Assert.Equal([shown], list.Opaque.ToArray().Select(static item => item.Source));
        Assert.Equal([shown], list.Casters.ToArray().Select(static item => item.Source));
        Assert.Equal([unseen], list.Unseen.ToArray().Select(static item => item.Source));

        (shown.IsShown, unseen.IsShown) = (false, true);
        // Filming again with the same list must replace its content, or the earlier entries would
        // show up here.
        list.Film(View);
        Assert.Equal([unseen], list.Opaque.ToArray().Select(static item => item.Source));
        Assert.Equal([shown], list.Unseen.ToArray().Select(static item => item.Source));
    }

    [Fact]
    public void See_through_things_are_listed_farthest_first_and_each_layer_has_its_own_light()
    {
        var glass = new Material("Glass", Finish.Decal);
        // Distance decides the order, so the one at 8 precedes the one at 3 although it was placed
        // later. Layer 4 gets the light made for it, with intensity 2, and the other gets the
        // plain one.
        var (near, far) = (Place(new MeshRenderer(), glass, 3), Place(new MeshRenderer(), glass, 8));
        near.SceneObject.Layer = 4;
        new SceneObject("Lights").With(new Light(), new Light { Intensity = 2, Layers = LayerMask.Of(4) }).Spawn();

        Assert.Equal([(far, 1f), (near, 2f)],
            new DrawList().Film(View).Transparent.ToArray().Select(item => (item.Source, item.Light.Intensity)));
    }

    [Fact]
    public void A_point_on_the_ray_through_a_screen_point_is_shown_at_that_point()
    {
        // An offset and a turn about all three axes keep a mix-up of axes or signs from cancelling
        // out.
        var placement = new Transform { LocalPosition = new(1, 2, 3), LocalEuler = new(20, 130, 5) };
        var camera = new SceneObject("Camera", placement).With(new Camera()).Get<Camera>();
        var ray = camera.ScreenToRay(new Vector2(900, 300));

        Assert.True(Vector3.Dot(ray.Direction, placement.Right) > 0 && Vector3.Dot(ray.Direction, placement.Up) < 0);
        // The way back is measured from a point 7 along the ray and may be off by a tenth of a
        // pixel.
        Assert.InRange(Vector2.Distance(new Vector2(900, 300), camera.WorldToScreen(ray.At(7))), 0, 0.1f);
    }

    [Fact]
    public void A_point_goes_to_the_viewport_and_back_at_its_depth()
    {
        var placement = new Transform { LocalPosition = new(1, 2, 3), LocalEuler = new(20, 130, 5) };
        var camera = new SceneObject("Camera", placement).With(new Camera()).Get<Camera>();
        var ahead = camera.ScreenToRay(new Vector2(900, 300)).At(7);
        var seen = camera.WorldToViewport(ahead);

        Assert.InRange(Vector2.Distance(new Vector2(900, 300) / Display.Size, seen.XY()), 0, 1e-4f);
        // Depth is measured along the camera's forward axis, so on this slanted ray it is less
        // than the 7 travelled.
        Assert.Equal(Vector3.Dot(ahead - placement.Position, placement.Forward), seen.Z, 4);
        Assert.InRange(Vector3.Distance(ahead, camera.ViewportToWorld(seen)), 0, 1e-4f);
        // The middle of the viewport at depth 2 must lie two units straight ahead.
        Assert.InRange(Vector3.Distance(placement.Position + placement.Forward * 2, camera.ViewportToWorld(new(0.5f, 0.5f, 2))), 0, 1e-4f);
    }

    [Fact]
    public void The_four_heaviest_bones_are_kept_with_repeats_added_up()
    {
        // Bone 127 adds up to 4, ahead of 5 with 2 and of 9 and 0 with 1 each; bone 3 with 0.5
        // drops out. The kept sum is 8, so the shares are 4/8, 2/8, 1/8 and 1/8, with the tied
        // bones in the order given.
        var weights = BoneWeights.Of((9, 1), (127, 2), (3, 0.5f), (127, 2), (5, 2), (0, 1));
        Assert.Equal([(127, 0.5f), (5, 0.25f), (9, 0.125f), (0, 0.125f)], Enumerable.Range(0, 4).Select(slot => weights[slot]));
    }

    static Drawable Place(Drawable drawable, Material material, float z)
    {
        Vertex[] corners = [new(default, -Vector3.UnitZ), new(Vector3.UnitY, -Vector3.UnitZ), new(Vector3.UnitX, -Vector3.UnitZ)];
        // The single bind pose serves the skinned case, which needs one for its one bone.
        drawable.Mesh = new Mesh("Triangle", corners, [0, 1, 2]) { BindPoses = [Matrix4x4.Identity] };
        drawable.SharedMaterial = material;
        new SceneObject("Thing", new Transform { LocalPosition = new(0, 0, z) }).With(drawable).Spawn();
        return drawable;
    }
}
