/*
 * Checks the camera rig's moves between stage, menu, shop and bonus points: how long they take,
 * what interrupts them, when callbacks run, and what happens to the lights and the wall. The base
 * class gives each point values built from its number and leaves the main camera at the menu,
 * point 0, so a position tells which point was reached. Timed moves are followed with Game.Run or
 * FramesUntilStill, while instant ones are read straight after the call.
 */
using Data;
using UI;
using Velmora.Engine.Tests;

namespace Velmora.Game.Tests.Views;

public sealed class CameraMoveTests : RigTest
{
    /// <summary>
    /// Both halfway values fit 10 * (1 - (1 - e)²), where e is the eased progress: linear gives e =
    /// 0.5 and 7.5, InQuad gives e = 0.25 and 4.375. The move starts at the menu, (0, 0, 10), and
    /// ends at (10, 10, 20).
    /// </summary>
    [Theory]
    [InlineData("Linear", 7.5f), InlineData("InQuad", 4.375f)]
    public void A_stage_move_runs_for_the_point_time_on_its_ease_and_calls_back_when_it_arrives(string ease, float halfway)
    {
        Rig.pointsCamera[0].animationEase = ease == "Linear" ? Ease.Linear : Ease.InQuad;
        int arrivals = 0;
        // Adds 100 if the rig still counts as moving, so a total of 1 proves both a single call
        // and that the busy flag is cleared before the callback.
        Rig.MoveTo(0, () => arrivals += Rig.IsMoveCamera ? 100 : 1, false);

        Game.Run(0.25f);
        Assert.True(Rig.IsMoveCamera);
        Near.Equal(new Vector3(halfway, halfway, 10 + halfway), Main.Transform.Position);

        // Fifteen frames after a quarter second make half a second in all, at 60 frames per
        // second.
        Assert.Equal(15, FramesUntilStill());
        Assert.Equal(1, arrivals);
        Near.Equal(new Vector3(10, 10, 20), Main.Transform.Position);
    }

    [Fact]
    public void A_skipped_move_lands_on_the_next_frame_and_still_calls_back()
    {
        int arrivals = 0;
        Rig.MoveTo(2, () => arrivals++, true);
        Assert.True(Rig.IsMoveCamera);

        Game.Step();
        Assert.Equal((false, 1), (Rig.IsMoveCamera, arrivals));
        Near.Equal(new Vector3(12, 12, 22), Main.Transform.Position);
    }

    [Fact]
    public void A_stage_move_first_finishes_a_move_to_the_menu_with_its_callback()
    {
        // Takes the camera away from the menu first, to x = 11. Reading 0 in the menu callback
        // then proves that the interrupted move was brought to its end, not dropped where it
        // stood.
        Rig.MoveTo(1, null, true);
        Game.Step();
        List<string> calls = [];
        Rig.MoveToMenu(() => calls.Add($"menu at {Main.Transform.Position.X}"), false);
        Game.Run(0.1f);

        Rig.MoveTo(0, () => calls.Add("press"), false);
        // The menu callback has run inside the MoveTo call, before any further frame; the new move
        // then takes its full 30 frames.
        Assert.Equal(["menu at 0"], calls);
        Assert.Equal(30, FramesUntilStill());
        Assert.Equal(["menu at 0", "press"], calls);
    }

    [Fact]
    public void A_shop_move_stops_a_stage_move_where_it_stands_and_keeps_the_camera_busy_until_it_arrives()
    {
        bool arrived = false;
        Rig.MoveTo(0, () => arrived = true, false);
        Game.Run(0.1f);
        var stopped = Main.Transform.Position;

        Rig.MoveToCustomization(1);
        Assert.Equal(30, FramesUntilStill());
        Assert.False(arrived);
        // The main camera stays where it was cut off and its callback is dropped, while the shop
        // view's own camera travels to point 21 with a lens of 20 + 21 = 41.
        Assert.Equal(stopped, Main.Transform.Position);
        Near.Equal(new Vector3(21, 21, 31), Rig.cameraCustomization.Transform.Position);
        Assert.Equal(41, Rig.cameraCustomization.FieldOfView, 3);
    }

    [Fact]
    public void An_instant_bonus_move_is_there_at_once_lens_and_all()
    {
        Rig.MoveToBonus(1, true);

        Assert.False(Rig.IsMoveCamera);
        Near.Equal(new Vector3(31, 31, 41), Rig.BonusCamera.Transform.Position);
        Assert.Equal(51, Rig.BonusCamera.Camera.FieldOfView);
    }

    [Fact]
    public void Each_point_sets_the_lights_and_turns_the_wall_upright_at_a_tilt_of_ninety()
    {
        Rig.MoveTo(2, null, false);
        FramesUntilStill();

        Near.Equal(new Vector3(0, 12, 0), Sun.Transform.LocalEuler);
        Near.Equal(new Vector3(0, 24, 0), BraLight.Transform.LocalEuler);
        // Point 12 stores a wall tilt of 90 + 12 = 102, and the wall ends at 12, so a stored 90
        // means upright.
        Near.Equal(new Vector3(12, 0, 0), Wall.Transform.Euler);
        Assert.Equal(1.12f, Sun.Intensity, 4);

        Rig.Reset();
        Near.Equal(Vector3.Zero, Sun.Transform.Euler);
        Near.Equal(Vector3.Zero, Wall.Transform.Euler);
        Assert.Equal(1, Sun.Intensity);
    }

    [Fact]
    public void Placing_the_rig_on_a_stage_at_once_keeps_the_wall_where_it_is_and_the_light_as_bright()
    {
        Wall.Transform.Position = new Vector3(5, 6, 7);
        Rig.ResetToModule(2);

        Near.Equal(new Vector3(12, 12, 22), Main.Transform.Position);
        Near.Equal(new Vector3(0, 12, 0), Sun.Transform.Euler);
        Near.Equal(new Vector3(5, 6, 7), Wall.Transform.Position);
        // Point 12 carries an intensity of 1.12, so a value of 1 shows that this way of placing
        // the rig turns the sun but leaves its brightness alone.
        Assert.Equal(1, Sun.Intensity);
    }

    /// <summary>
    /// Sections 2 and 3 open on the first shop point, number 20, and sections 8 and 1 on the
    /// second, number 21.
    /// </summary>
    [Theory]
    [InlineData(2, 20), InlineData(3, 20), InlineData(8, 21), InlineData(1, 21)]
    public void A_shop_section_opens_on_the_full_figure_only_for_clothes(int section, int point)
    {
        Rig.ResetToCustomization((TypeShopCollection)section);

        Near.Equal(new Vector3(point, point, 10 + point), Rig.cameraCustomization.Transform.Position);
        Assert.Equal(20 + point, Rig.cameraCustomization.FieldOfView);
        Assert.Equal(1 + point / 100f, Sun.Intensity);
    }

    [Fact]
    public void The_wall_keeps_its_distance_ahead_of_the_camera_unless_it_is_held()
    {
        Main.Transform.Position = new Vector3(3, 1, 4);
        Main.Transform.Euler = new Vector3(30, 180, 0);
        Wall.Transform.Position = new Vector3(-2, 0, 0);
        Game.Step();
        // Pitched down 30 degrees and turned 180, the camera looks along (0, -0.5, -cos 30°).
        // Fifteen units ahead is 7.5 lower and about 13 back in Z; the wall takes those two but
        // keeps its own X of -2.
        Near.Equal(new Vector3(-2, 1 - 7.5f, 4 - 15 * MathF.Cos(MathF.PI / 6)), Wall.Transform.Position);

        // With the lock on, moving the camera must leave the wall at the place worked out before.
        UIParameters.LockRotation = true;
        Main.Transform.Position = new Vector3(3, 9, 9);
        Game.Step();
        Near.Equal(new Vector3(-2, 1 - 7.5f, 4 - 15 * MathF.Cos(MathF.PI / 6)), Wall.Transform.Position);
    }

    [Fact]
    public void Without_a_light_set_the_first_one_in_the_scene_is_taken()
    {
        Rig.directionLight = null;
        Rig.ResetToModule(1);

        Assert.Same(Sun.Transform, Rig.DirectionLight);
        Near.Equal(new Vector3(0, 11, 0), Sun.Transform.Euler);
    }
}
