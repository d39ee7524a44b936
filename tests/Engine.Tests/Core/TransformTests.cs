/*
 * Checks placement in the world: Euler angles, changes of parent, degenerate rotations and scales,
 * and anchored rectangles. Most tests use a spawned parent at (1, 2, 3), turned 90 degrees about Y
 * and scaled by 2, so that a missing offset, turn or scale changes the result.
 */
namespace Velmora.Engine.Tests;

public sealed class TransformTests : WorldTest
{
    readonly Transform parent = new SceneObject("Parent").Transform;
    readonly Transform child = new SceneObject("Child").Transform;

    public TransformTests()
    {
        parent.SceneObject.Spawn();
        child.SceneObject.Spawn();
        (parent.Position, parent.Euler, parent.LocalScale) = (new Vector3(1, 2, 3), new Vector3(0, 90, 0), new Vector3(2));
    }

    /// <summary>
    /// A positive X angle tips forward down, and Z does not affect it: for (30, 90, 70) it is cos
    /// 30 = 0.866 along X and -sin 30 = -0.5 along Y.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0), InlineData(90, 0, 0, 0, -1, 0), InlineData(30, 90, 70, 0.866f, -0.5f, 0)]
    [InlineData(-90, 40, 25, 0, 1, 0), InlineData(120, 0, 200, 0, -0.866f, -0.5f)]
    public void Euler_angles_turn_about_Z_X_and_Y_and_can_be_read_back(
        float x, float y, float z, float right, float up, float ahead)
    {
        child.Euler = new Vector3(x, y, z);
        Near.Equal(new Vector3(right, up, ahead), child.Forward);
        // Rotations are compared instead of angles, because different angles can describe the same
        // turn, as at an X of -90.
        Near.Equal(child.Rotation, Angles.FromEuler(child.Euler));

        parent.LookAt(parent.Position + child.Forward * 5);
        Near.Equal(child.Forward, parent.Forward);
    }

    [Fact]
    public void A_new_parent_keeps_the_world_placement_unless_told_not_to()
    {
        (child.Position, child.Euler) = (Vector3.UnitZ, new Vector3(20, 0, 0));
        var before = child.ToWorld(Vector3.One);
        child.SetParent(parent);
        Near.Equal(before, child.ToWorld(Vector3.One));

        child.SetParent(null);
        child.SetParent(parent, keepWorldPlacement: false);
        // The kept local position (0, 0, 1) is doubled, turned onto X as (2, 0, 0) and added to
        // (1, 2, 3).
        Near.Equal(new Vector3(3, 2, 3), child.Position);
        parent.Position = Vector3.Zero;
        Near.Equal(new Vector3(2, 0, 0), child.Position);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void A_zero_rotation_is_no_turn_and_a_zero_scale_gives_no_NaN()
    {
        child.SetParent(parent);
        // A default quaternion is all zeros rather than the identity, and has to be read as no
        // turn.
        child.LocalRotation = default;
        Near.Equal(parent.Rotation, child.Rotation);
        child.Rotation = default;
        Near.Equal(Quaternion.Identity, child.Rotation);

        parent.LocalScale = Vector3.Zero;
        child.SetParent(null);
        child.SetParent(parent);
        child.Position = Vector3.One;
        child.LookAt(child.Position);
        // With a scale of zero each point of the child falls on the parent's position, and a NaN
        // from a division by that scale would fail here.
        Near.Equal(parent.Position, child.ToWorld(Vector3.One));
    }

    [Fact]
    public void Rectangles_follow_their_anchors_when_the_parent_is_resized()
    {
        var panel = new UiRect { Size = new Vector2(400, 200) };
        var corner = new UiRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One, SizeDelta = new(50) };
        var filling = new UiRect { Pivot = Vector2.Zero }.Stretch(new Insets(10, 20, 30, 40));
        new SceneObject("Panel", panel).Holding(new SceneObject("Corner", corner), new SceneObject("Filling", filling)).Spawn();
        // The panel is centred at (540, 960), so its top right corner is (740, 1060), and the
        // 50-unit square hangs inward from there.
        Assert.Equal(new Rect(690, 1010, 50, 50), corner.ScreenBounds);

        panel.Size = new Vector2(600, 400);
        Assert.Equal(new Rect(790, 1110, 50, 50), corner.ScreenBounds);
        // The insets are left, bottom, right and top: 600 - 10 - 30 = 560 wide and 400 - 20 - 40 =
        // 340 high.
        Assert.Equal(new Rect(250, 780, 560, 340), filling.ScreenBounds);

        // Position places the pivot, here the top right corner, so the rectangle begins at (50,
        // 50).
        corner.Position = new Vector3(100, 100, 0);
        Assert.Equal(new Rect(50, 50, 50, 50), corner.ScreenBounds);
    }

    /// <summary>
    /// Turned by 90 degrees, the rectangle reaches 200 up and 50 sideways from its centre, and half
    /// of that at scale 0.5. At scale 0 it does not even contain its centre.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 190, true), InlineData(1, 190, 0, false), InlineData(0.5f, 0, 190, false), InlineData(0, 0, 0, false)]
    public void A_rectangle_contains_points_as_it_is_turned_and_scaled(float scale, float x, float y, bool contained)
    {
        var rect = new UiRect { Size = new(400, 100), LocalEuler = new(0, 0, 90), LocalScale = new(scale) };
        Assert.Equal(contained, rect.Contains(Display.Size / 2 + new Vector2(x, y)));
    }
}
