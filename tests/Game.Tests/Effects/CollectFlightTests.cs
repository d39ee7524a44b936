/*
 * Tests items that fly from one place to another, on the interface, in the scene or from scene to
 * interface. Flights started through Controller run on game time and report the landed share to
 * told; other tests take an item from Pool, call SetInfo and then SetState to look at one exact
 * point of the path. Items come from the pool, count as busy while IsPlaying is set and must be
 * idle and inactive once they return.
 */
using Velmora.Core.Effects.CollectEffect;

namespace Velmora.Game.Tests;

public sealed class CollectFlightTests : CollectTest
{
    readonly List<float> told = [];

    [Fact]
    public void Five_items_tell_a_fifth_more_as_each_lands_and_all_go_back_idle()
    {
        // The pool starts with two pictures, so five items also make it grow.
        Controller.ResourceFlight(CollectTypeFly.UiToUi, OnScreen(100, 200), OnScreen(900, 1700), 5, null, null, told.Add);
        var ui = Pool.m_protoUiInfo;
        Assert.Equal(5, ui.OutPool.Count);
        Assert.All(ui.OutPool, static item => Assert.True(item.IsPlaying));

        Game.Run(2);
        // Each landing adds a fifth; rounding hides the float error of the shares.
        Assert.Equal([0.2f, 0.4f, 0.6f, 0.8f, 1f], told.Select(static share => MathF.Round(share, 5)));
        Assert.Empty(ui.OutPool);
        Assert.All(ui.PoolObj, static item => Assert.False(item.IsPlaying || item.SceneObject.ActiveSelf));
    }

    [Fact]
    public void An_interface_path_bends_to_the_left_of_its_line_and_a_spin_turns_about_the_view()
    {
        // Both ends of each range are equal, which takes chance out of the path. The bend point
        // lies halfway along the 100 units and 0.2 of that length aside, at (50, 20). Halfway
        // through, the quadratic curve is at half that height, (50, 10); the scale is 2 from the
        // curve times 0.5, and the turn is half of 90 degrees.
        var config = Plain;
        (config.m_posPerp, config.m_lenghtPerp) = (new(0.5f, 0.5f), new(0.2f, 0.2f));
        (config.m_scaleProgress, config.m_defaultScale) = (new Curve((0, 1), (1, 3)), 0.5f);
        (config.m_needRotate, config.m_rotate) = (true, new(90, 90));
        var item = Pool.GetObjFromPool(CollectTypeItem.Ui, null);
        item.SetInfo(CollectTypeFly.UiToUi, OnScreen(0, 0), OnScreen(100, 0), config, null);
        item.SetState(0.5f);

        Assert.Equal(new Vector3(50, 20, 0), item.PosBezierData.addPoint);
        Assert.InRange(Vector3.Distance(new Vector3(50, 10, 0), item.Transform.Position), 0, 1e-3f);
        Assert.InRange(Vector3.Distance(new Vector3(1, 1, 1), item.Transform.LocalScale), 0, 1e-3f);
        Assert.Equal(45, item.Transform.Euler.Z, 2);
    }

    /// <summary>
    /// The path is 4 units long, so the bend is 0.2 of that, 0.8, to either side. For 200 even
    /// draws the standard deviation is about 7, so a margin of 20 rarely fails by chance.
    /// </summary>
    [Theory]
    [InlineData("Right", 200, 0)]
    [InlineData("Left", 0, 200)]
    [InlineData("LeftAndRight", 100, 100)]
    public void A_scene_path_bends_along_the_cameras_right_or_left(string way, int right, int left)
    {
        var config = Plain;
        (config.m_pathDirection, config.m_lenghtPerp) = (Enum.Parse<CollectConfig.PathDirection>(way), new(0.2f, 0.2f));
        var (from, to) = (InScene(0, 0, 5), InScene(0, 4, 5));
        var item = Pool.GetObjFromPool(CollectTypeItem.World, null);
        int toTheRight = 0;
        for (int i = 0; i < 200; i++)
        {
            item.SetInfo(CollectTypeFly.WorldToWorld, from, to, config, null);
            item.SetState(0.5f);
            Assert.Equal(0.8f, MathF.Abs(item.PosBezierData.addPoint.X), 4);
            toTheRight += item.PosBezierData.addPoint.X > 0 ? 1 : 0;
        }

        Assert.InRange(toTheRight, right - 20, right + 20);
        Assert.InRange(200 - toTheRight, left - 20, left + 20);
    }

    [Fact]
    public void A_scene_item_flies_to_an_interface_target_at_its_place_in_the_picture()
    {
        var target = OnScreen(900, 1700);
        Controller.ResourceFlight(CollectTypeFly.WorldToUi, InScene(0, 0, 0), target, 1, null, null, told.Add);
        var item = Pool.m_protoWorldInfo.OutPool[0];
        // The item hangs under the camera during the flight, and its place at the end is checked
        // by projecting it back to the screen. It must return to the pool's own parent afterwards.
        Assert.Same(Camera.Main!.Transform, item.Transform.Parent);

        item.SetState(1);
        Assert.InRange(Vector2.Distance(new Vector2(900, 1700), Camera.Main.WorldToScreen(item.Transform.Position)), 0, 0.5f);
        Assert.Equal(10, item.Transform.LocalPosition.Z, 3);

        Game.Run(2);
        Assert.Equal([1f], told);
        Assert.Same(Pool.m_protoWorldInfo.Parent, item.Transform.Parent);
    }

    [Fact]
    public void A_full_pool_hands_out_its_first_item_again()
    {
        var world = Pool.m_protoWorldInfo;
        // The pool grows from two to 30 items, handed out in pool order. With all of them busy the
        // next call gives the first again, so OutPool lists that item twice: 31 entries for 30
        // items.
        var taken = Enumerable.Range(0, 30).Select(_ => Take()).ToList();
        Assert.Equal(taken, world.PoolObj);

        Assert.Same(world.PoolObj[0], Take());
        Assert.Equal(30, world.PoolObj.Count);
        Assert.Equal(31, world.OutPool.Count);

        // An idle item is preferred to taking over a busy one.
        taken[7].IsPlaying = false;
        Assert.Same(taken[7], Take());
    }

    /// <summary>
    /// Marks the item busy by hand, since no flight is started; left idle, it could be handed out
    /// again at the next call.
    /// </summary>
    CollectItem Take()
    {
        var item = Pool.GetObjFromPool(CollectTypeItem.World, null);
        item.IsPlaying = true;
        return item;
    }

    /// <summary>
    /// Losing either end stops the flight: one warning, a share of 0 because nothing landed, and
    /// the item back in the pool. The last run checks that the flight reports nothing more.
    /// </summary>
    [Theory]
    [InlineData(true, " endObject Was destroyed in animation")]
    [InlineData(false, " fromObject Was destroyed in animation")]
    public void An_end_destroyed_in_flight_is_warned_of_and_its_item_goes_back_telling_nothing_landed(bool target, string warning)
    {
        var (from, to) = (OnScreen(100, 200), OnScreen(900, 1700));
        Controller.ResourceFlight(CollectTypeFly.UiToUi, from, to, 1, null, null, told.Add);
        var item = Pool.m_protoUiInfo.OutPool[0];
        Game.Run(0.5f);
        Assert.True(item.SceneObject.ActiveSelf);

        (target ? to : from).Destroy();
        Game.Step(2);
        Assert.Equal([warning], Game.Warnings);
        Assert.Equal([0f], told);
        Assert.False(item.IsPlaying || item.SceneObject.ActiveSelf);
        Assert.Empty(Pool.m_protoUiInfo.OutPool);

        Game.Run(2);
        Assert.Equal([0f], told);
    }
}
