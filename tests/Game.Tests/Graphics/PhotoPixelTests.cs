/*
 * Takes a screenshot through one camera in a world whose canvas is covered in white, and expects
 * nothing but the camera's background. The world draws through a renderer on the off-screen
 * window's GL context, so the window is opened first and closed last.
 */
using Character;
using Velmora.Desktop.Graphics;
using Velmora.Desktop.Windowing;
using Velmora.Engine.Tests;

namespace Velmora.Game.Tests;

[Collection(typeof(ScenePixelTests))]
public sealed class PhotoPixelTests : IDisposable
{
    const int Side = 32;

    readonly Window window = Window.OpenExact(Side, Side, offScreen: true);
    readonly TestWorld game;

    public PhotoPixelTests() => game = new TestWorld(settings => settings with { Graphics = () => new Renderer(window.Gl) });

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
    }

    [Fact]
    public void A_photo_is_the_cameras_opaque_picture_without_the_interface_over_it()
    {
        new SceneObject("Canvas", new UiRect().Stretch()).With(new Canvas()).Holding(
            new SceneObject("Cover", new UiRect().Stretch()).With(new Image { Color = Color.White })).Spawn();
        new SceneObject("Photo camera", new Transform { LocalPosition = -Vector3.UnitZ })
            .With(new Camera { Target = new RenderTarget("Photo", Side, Side), Background = new Color(0.2f, 0.4f, 0.8f) }, out var camera)
            .Spawn();
        game.Step();

        var photo = Screenshot.Take(camera);

        Assert.Equal((Side, Side), (photo.Width, photo.Height));
        // 0.2, 0.4 and 0.8 of 255 are 51, 102 and 204; the white cover would raise them to 255.
        Assert.All(photo.Pixels.Chunk(4), pixel => Assert.True(pixel is [51, 102, 204, 255], string.Join(",", pixel)));
    }
}
