/*
 * Checks how the wall picks and shows backgrounds, using the small catalogue and five surfaces
 * that the base class installs. Tests either hand textures straight to Init, or set the flags, the
 * saved level and the selected index first and then call the wall, which reads them at that
 * moment. Results are read back as texture names, so a name such as "C Side" proves both the
 * background and the surface.
 */
using Game;
using UI;

namespace Velmora.Game.Tests.Wall;

public sealed class WallTests : WallTest
{
    [Fact]
    public void Each_surface_shows_its_own_texture_on_its_own_material_and_the_further_ones_show_the_first()
    {
        Wall.Init([.. new[] { "Back", "Side", "Floor" }.Select(static name => (Texture?)new Bitmap($"X {name}", 1, 1))]);

        Assert.Equal(ShowsAll("X"), Shown);
        // The shared base material must stay unpainted, and five distinct materials show that no
        // surface repaints another.
        Assert.Null(Base.MainTexture);
        Assert.Equal(5, Surface.Select(static surface => surface.SharedMaterial).Distinct().Count());
    }

    [Fact]
    public void A_background_with_too_few_textures_leaves_the_wall_as_it_was()
    {
        Wall.Init([new Bitmap("Y Back", 1, 1), new Bitmap("Y Side", 1, 1), new Bitmap("Y Floor", 1, 1)]);
        // One texture cannot fill three surfaces, so nothing is replaced, not even the back.
        Wall.Init([new Bitmap("Z Back", 1, 1)]);

        Assert.Equal(ShowsAll("Y"), Shown);
        Assert.Contains(Game.Warnings, static warning => warning.Contains("cannot cover", StringComparison.Ordinal));
    }

    /// <summary>
    /// The rows fit (level - 1) modulo the number of open backgrounds, with level 0 treated as the
    /// first day. Day 6 has five open, so 5 % 5 gives A; by day 10 F is open too, so 9 % 6 gives D.
    /// </summary>
    [Theory]
    [InlineData(0, "A", 0), InlineData(1, "A", 0), InlineData(3, "C", 2), InlineData(4, "D", 3), InlineData(5, "E", 4)]
    [InlineData(6, "A", 0), InlineData(8, "C", 2), InlineData(10, "D", 3)]
    public void With_the_extended_set_each_day_shows_the_next_open_background_and_selects_it(int level, string shown, int selected)
    {
        UseFlags(extended: true);
        Save.Level = level;
        // No entry has index 7, so the final check passes only if the wall writes the selection.
        UIParameters.SelectedBackgroundIndex = 7;

        Wall.InitOnStartLevel();

        Assert.Equal(ShowsAll(shown), Shown);
        Assert.Equal(selected, UIParameters.SelectedBackgroundIndex);
    }

    /// <summary>
    /// Level modulo 2 picks the set: odd days take [Q, P], even days [P, Q].
    /// </summary>
    [Theory]
    [InlineData(1, "Q"), InlineData(2, "P"), InlineData(3, "Q")]
    public void Without_it_each_day_shows_the_first_of_its_set_and_keeps_the_selection(int level, string shown)
    {
        UseFlags(extended: false);
        Save.Level = level;
        UIParameters.SelectedBackgroundIndex = 1;

        Wall.InitOnStartLevel();

        Assert.Equal(ShowsAll(shown), Shown);
        Assert.Equal(1, UIParameters.SelectedBackgroundIndex);
    }

    /// <summary>
    /// F needs day 9 yet is restored on day 2, so the index counts locked backgrounds too.
    /// </summary>
    [Theory]
    [InlineData(true, 5, "F"), InlineData(true, 1, "B"), InlineData(false, 0, "P"), InlineData(false, 1, "Q")]
    public void The_last_pick_is_put_back_from_the_whole_set_in_use(bool extended, int selected, string shown)
    {
        UseFlags(extended);
        Save.Level = 2;
        UIParameters.SelectedBackgroundIndex = selected;

        Wall.SetLastSelectedBackground();

        Assert.Equal(ShowsAll(shown), Shown);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_remote_settings_stand_either_the_backgrounds_wall_or_the_plain_one(bool custom)
    {
        UseFlags(extended: true, custom);
        var plain = new SceneObject("Plain wall").Spawn();
        new SceneObject("Walls").With(new WallVersions { _mainWall = plain, _rendersOnWall = Wall }).Spawn();

        Game.Step();

        Assert.Equal((custom, !custom), (Wall.SceneObject.ActiveSelf, plain.ActiveSelf));
    }

    [Fact]
    public void A_new_days_background_lets_the_last_ones_pictures_go_and_keeps_its_own()
    {
        UseFlags(extended: false);
        Save.Level = 1;
        Wall.InitOnStartLevel();
        Save.Level = 2;
        Wall.InitOnStartLevel();

        // Q's picture can be seen to go only once a collection has run.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal(ShowsAll("P"), Shown);
        Assert.Equal([false, true], new[] { "Q", "P" }.Select(static name => World.Resources.IsMade($"Walls/{name}/Back")));
    }
}
