/*
 * Checks that the camera waypoints frame the character as the screens need. Seen projects a world
 * point through a waypoint's position, rotation and lens at the display's aspect, and the tests
 * compare the result with bands of the screen. The wall and the show path are checked by geometry
 * instead, against the same waypoints, so moving a waypoint can also call for a new wall position
 * or path.
 */
using Character;
using static Character.CameraManager;

namespace Velmora.Game.Tests.Views;

/// <summary>The shipped waypoints, loaded through the running game, against a model 1.773 m tall at the origin.</summary>
public sealed class FramingTests : CatalogueTest
{
    const float Crown = 1.773f;

    static CameraManager Rig => CameraManager.Instance;

    [Fact]
    public void The_menu_and_the_shop_show_her_whole_figure_from_the_front()
    {
        foreach (var point in new[] { Rig.menu, Rig.pointCamerasShopCustomization[0], Rig.pointCameraBonus[0] })
        {
            // The crown must sit near the top edge and the feet just above the bottom one, with a
            // margin on both sides, so neither is cut off.
            Assert.InRange(Seen(point, new Vector3(0, Crown, 0)).Y, 0.8f, 0.95f);
            Assert.InRange(Seen(point, Vector3.Zero).Y, 0.02f, 0.2f);
            Assert.Equal(0.5f, Seen(point, new Vector3(0, 1, 0)).X, 3);
        }
    }

    [Fact]
    public void The_face_views_show_her_head_and_shoulders_and_not_her_waist()
    {
        foreach (var point in new[] { Rig.pointCamerasShopCustomization[1], Rig.pointCameraBonus[1] })
        {
            Assert.InRange(Seen(point, new Vector3(0, Crown, 0)).Y, 0.6f, 0.95f);
            // A point at shoulder height, to one side, must fall in the lower half of the picture;
            // the waist, checked next, must fall below its bottom edge, where Y is negative.
            Assert.InRange(Seen(point, new Vector3(0.17f, 1.43f, 0)).Y, 0.05f, 0.5f);
            Assert.True(Seen(point, new Vector3(0, 1.15f, 0)).Y < 0);
        }
    }

    [Fact]
    public void Every_stage_looks_at_the_stage_in_front_of_the_origin_and_starts_on_the_menu()
    {
        Assert.Equal(3, Rig.pointsCamera.Length);
        foreach (var point in Rig.pointsCamera.Append(Rig.previewNewCharacter))
        {
            // Aims at height 1 on the plane Z = 0, straight across from the waypoint's own X, so a
            // stage set off to the side is judged by its own middle.
            var middle = Seen(point, new Vector3(point.position.X, 1, 0));
            Assert.InRange(middle.X, 0.45f, 0.55f);
            Assert.InRange(middle.Y, 0.1f, 0.9f);
            Assert.True(point.position.Z > 1);
        }

        Assert.Equal(Rig.menu.position, Rig.Transform.Position);
        Assert.False(Rig.IsMoveCamera);
    }

    [Fact]
    public void The_wall_stands_its_distance_ahead_of_the_camera_at_every_point()
    {
        foreach (var point in Rig.pointsCamera.Concat([Rig.menu, Rig.previewNewCharacter]))
        {
            // Rotating the Z axis by the waypoint's angles gives the viewing direction; the stored
            // wall position must lie distanceToWall along it, to within a thousandth of a unit.
            var ahead = Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(point.rotation)) * Rig.distanceToWall;
            Assert.True(Vector3.Distance(point.position + ahead, point.wallPosition) < 1e-3f, $"The wall of {point.position}");
        }
    }

    [Fact]
    public void The_show_camera_path_passes_the_presentation_point_at_its_middle_and_keeps_her_in_the_middle()
    {
        var path = SplineManager.Instance;
        // The keeper moves the camera only while switched on, so this comes before any value is
        // set.
        path.SetState(true);
        path.SetSplineValue(0.5f);
        Assert.Equal(0, Vector3.Distance(Rig.pointsCamera[2].position, Rig.Transform.Position), 3);
        var ahead = Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(Rig.pointsCamera[2].rotation));
        Assert.Equal(0, Vector3.Distance(ahead, Rig.Transform.Forward), 3);

        // Value 0 must lie beyond X = -1.5 and value 1 beyond X = 1.5; multiplying by the side
        // lets one comparison serve both ends.
        foreach (var (end, side) in new[] { (0f, -1f), (1f, 1f) })
        {
            path.SetSplineValue(end);
            // No lens is set, because a point on the viewing axis projects to the centre whatever
            // the field of view.
            var view = new Viewpoint(Rig.Transform.Position, Rig.Transform.Rotation) { Aspect = Display.Size.X / Display.Size.Y };
            Assert.True(Vector2.Distance(new Vector2(0.5f), view.Project(new Vector3(0, 1.33f, 0))) < 1e-3f);
            Assert.True(Rig.Transform.Position.X * side > 1.5f);
        }
    }

    /// <summary>Where a point appears on the screen through a waypoint, from (0, 0) at the bottom left to (1, 1).</summary>
    static Vector2 Seen(PointCamera point, Vector3 place) =>
        new Viewpoint(point.position, Angles.FromEuler(point.rotation))
        {
            FieldOfView = point.size,
            Aspect = Display.Size.X / Display.Size.Y,
        }.Project(place);
}
