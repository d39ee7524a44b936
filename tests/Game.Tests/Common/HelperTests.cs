/*
 * Checks a set of small helpers: distinct filtering, range mapping, array growth and JSON, the
 * container of panel parameters, and the placing and visibility of UI rectangles. Each test stands
 * alone. The container and screen tests rely on the game world that the base class provides, and
 * errors logged there are read back through Game.
 */
using System.Globalization;
using Extensions;

namespace Velmora.Game.Tests.Common;

public sealed class HelperTests : GameTest
{
    [Fact]
    public void Distinct_by_keeps_the_first_of_each_key_and_starts_afresh_each_time_it_is_read()
    {
        List<(string Name, int Order)> colours = [("A", 1), ("B", 2), ("A", 3), ("C", 4)];
        var distinct = colours.DistinctBy(static colour => colour.Name);
        // Added after DistinctBy was called, yet 5 is expected below, so the list is read only on
        // enumeration. The second read gives the same result, so no set of seen keys may survive
        // from the first.
        colours.Add(("D", 5));
        Assert.Equal([1, 2, 4, 5], distinct.Select(static colour => colour.Order));
        Assert.Equal([1, 2, 4, 5], distinct.Select(static colour => colour.Order));
    }

    /// <summary>
    /// The range 0 to 0.5 maps onto 0.3 to 1. For 0.25 that is halfway, 0.3 + 0.5 * 0.7 = 0.65. For
    /// 0.75 the fraction is 1.5, giving 1.35, beyond the upper end.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.65f), InlineData(0.75f, 1.35f), InlineData(-0.5f, -0.4f)]
    public void A_value_maps_between_ranges_without_being_clamped(float value, float mapped)
    {
        Assert.Equal(mapped, MathExtensions.GetClampedValueFromZeroToOne(value, 0, 0.5f, 0.3f, 1), 5);
        Assert.Equal(mapped, Velmora.Core.ExtensionsMethods.GetClampedValueFromZeroToOne(value, 0, 0.5f, 0.3f, 1), 5);
    }

    [Fact]
    public void An_array_grows_by_one_and_none_is_reported()
    {
        Assert.Equal([7], JsonUtilityArrayExtensions.Add([], 7)!);
        Assert.Equal([1, 2, 3], JsonUtilityArrayExtensions.Add([1, 2], 3)!);
        Assert.Null(JsonUtilityArrayExtensions.Add(null, 3));
        // A null array is answered with null and one logged error, not an exception. The two calls
        // before it must log nothing for this to hold.
        Assert.Equal(["target is null"], Game.TakeErrors());
    }

    [Fact]
    public void Arrays_are_written_inside_a_record_of_items_and_read_back()
    {
        string json = JsonUtilityArrayExtensions.ToJson([4, 9]);
        Assert.Equal("""{"_items":[4,9]}""", json);
        Assert.Equal([4, 9], JsonUtilityArrayExtensions.FromJson<int>(json));
        string pretty = JsonUtilityArrayExtensions.ToJson(["a"], prettyPrint: true);
        Assert.Equal(["a"], JsonUtilityArrayExtensions.FromJson<string>(pretty));
    }

    [Fact]
    public void A_second_registration_under_an_id_replaces_the_first_and_none_leaves_it()
    {
        string id = string.Format(CultureInfo.InvariantCulture, ContainerExtensions.IdFormat, "PoseElement", 0);
        var (first, second) = (new Button(), new Button());
        ContainerExtensions.AddPanelsParams(id, first);
        ContainerExtensions.AddPanelsParams(new Dictionary<string, object> { [id] = second });
        // Registering null is ignored, so the second button stays in place under the id.
        ContainerExtensions.AddPanelsParams(id, null);
        Assert.Same(second, ContainerExtensions.GetDataFromContainer<Button>(id));
        Assert.Null(ContainerExtensions.GetDataFromContainer<Button>("PoseElement1"));

        List<int> list = [3];
        // This way of adding binds the list under its interfaces, so it is found as IReadOnlyList
        // but not as its own class List.
        ContainerExtensions.AddPanelsParamsWithInterfaceBinding(new Dictionary<string, object> { ["list"] = list });
        Assert.Equal([3], ContainerExtensions.GetDataFromContainer<IReadOnlyList<int>>("list"));
        Assert.Null(ContainerExtensions.GetDataFromContainer<List<int>>("list"));
    }

    [Fact]
    public void A_point_on_screen_is_given_in_the_units_of_the_canvas()
    {
        new SceneObject("Camera").With(new Camera { IsMain = true }).Spawn().Transform.Position = new Vector3(0, 1, -10);
        var target = new SceneObject("Target").Spawn().Transform;
        target.Position = new Vector3(0.4f, 1.2f, 0);
        var marker = new SceneObject("Marker", new UiRect());
        new SceneObject("Canvas", new UiRect { SizeDelta = new Vector2(540, 960) }).With(new Canvas()).Holding(marker).Spawn();

        // The expected point is the screen point halved: on this canvas, 540 units wide, one unit
        // covers two screen pixels.
        var seen = Camera.Main!.WorldToScreen(target.Position);
        Assert.Equal(new Vector3(seen / 2, 0), TransformExtensions.GetPositionOnScreen(target, marker));
    }

    [Fact]
    public void Edges_are_set_inwards_from_the_anchor_box_and_visibility_counts_the_corners_on_screen()
    {
        var rect = new UiRect().Stretch();
        new SceneObject("Panel", rect).Spawn();
        rect.SetRect(left: 10, top: 20, right: 30, bottom: 40);
        // The origin is the left and bottom insets, 10 and 40. The size loses both insets on each
        // axis: 10 + 30 = 40 across and 20 + 40 = 60 down.
        Assert.Equal(new Rect(new Vector2(10, 40), Display.Size - new Vector2(40, 60)), rect.ScreenBounds);
        rect.Left(0).Top(0);
        Assert.Equal(new Rect(new Vector2(0, 40), Display.Size - new Vector2(30, 40)), rect.ScreenBounds);

        var box = new UiRect { SizeDelta = new Vector2(100, 100), AnchoredPosition = new Vector2(540, 0) };
        new SceneObject("Box", box).Spawn();
        // Moved 540 sideways, the box straddles the screen edge and keeps two of its four corners
        // in view, so it is visible but not fully.
        Assert.Equal(2, box.CountCornersVisibleFrom(null));
        Assert.Equal((true, false), (box.IsVisibleFrom(null), box.IsFullyVisibleFrom(null)));
        box.SceneObject.SetActive(false);
        Assert.False(box.IsVisibleFrom(null));
    }
}
