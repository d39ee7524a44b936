/*
 * Starts the whole game against a local publisher, steps it to the menu, and then measures the
 * pictures of a few shop icons and one pose. Faults are gathered in a list, so one run names every
 * bad icon.
 */
using Data;
using Game;
using Velmora.Content;
using Velmora.Desktop.Graphics;
using Velmora.Desktop.Windowing;
using Velmora.Engine.Tests;
using Velmora.Publisher;

namespace Velmora.Game.Tests;

[Collection(typeof(ScenePixelTests))]
public sealed class ThingIconPixelTests : IDisposable
{
    readonly Window window = Window.OpenExact(32, 32, offScreen: true);
    readonly TestWorld game;

    public ThingIconPixelTests()
    {
        game = new TestWorld(settings => settings with { Graphics = () => new Renderer(window.Gl) });
        Atelier.Start(new LocalPublisher(RemoteSettings.Load(), game.Folder), AppSettings.Load().AppKey);
        // Stops at the menu or after 600 frames, whichever comes first.
        for (int frame = 0; frame < 600 && Preloader.UiManager?.PanelName != GameScenes.Menu; frame++)
            game.Step();
    }

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
    }

    [Fact]
    public void Each_kind_of_icon_shows_its_thing_centred_on_a_clear_ground_and_a_figure_whole()
    {
        var rows = ShopCustomization.Instance!.ShopCollections.Collections.Take(4).Select(static section => section.GetAllNotSortShopElementCollections()[1]);
        (string Path, bool Whole)[] icons =
        [
            .. rows.Select(static row => (row.iconResources.Path, false)),
            (Catalogue.Poses.GetAllPoses()[1].icon, true),
        ];
        List<string> faults = [];
        foreach (var (path, whole) in icons)
        {
            var picture = (Bitmap)World.Resources.Load<Sprite>(path)!.Texture;
            var (pixels, side) = (picture.Pixels, picture.Width);
            // Turns the index of each pixel that is not fully clear into its column and row.
            var drawn = Enumerable.Range(0, pixels.Length / 4).Where(i => pixels[i * 4 + 3] > 0).Select(i => (X: i % side, Y: i / side)).ToArray();
            float share = (float)drawn.Length / (side * side);
            // An empty icon has a share of 0 and ends here, before Min and Max, which throw on an
            // empty sequence.
            if (share is < 0.08f or > 0.7f)
                faults.Add($"{path} covers {share:P0} of its square");
            else if (Math.Abs((drawn.Min(static at => at.X) + drawn.Max(static at => at.X)) / 2f - side / 2f) > side * 0.1f)
                faults.Add($"{path} is off centre, from {drawn.Min(static at => at.X)} to {drawn.Max(static at => at.X)}");

            // A margin of 4 pixels at 256 and 2 at 128; below 64 it rounds down to 0 and the check
            // finds nothing.
            int edge = side * 4 / 256;
            if (whole && drawn.Any(at => at.X < edge || at.X >= side - edge || at.Y < edge || at.Y >= side - edge))
                faults.Add($"{path} is cut off by its edge");
        }

        Assert.Empty(faults);
    }
}
