/*
 * Checks the cameras that film into a texture for display inside the interface. SetState(true)
 * makes the texture and aims the camera at it, SetState(false) takes the target away, and a change
 * of window size replaces the texture while the view runs. The tests follow the reward view of the
 * rig from the base class, comparing texture identity as well as size; the last one checks the
 * size of the image that shows such a view.
 */
using Character;

namespace Velmora.Game.Tests.Views;

public sealed class RenderViewTests : RigTest
{
    RenderTextureCamera Reward => Rig.RewardCamera;

    /// <summary>
    /// The 1080 by 1350 panel shrinks by the smaller of width / 1080 and height / 1920. For a 1600
    /// by 960 window that is 0.5, giving 540 by 675; for 360 by 1920 it is a third, giving 360 by
    /// 450.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 675), InlineData(1080, 1920, 1080, 1350)]
    [InlineData(1600, 960, 540, 675), InlineData(360, 1920, 360, 450)]
    public void A_view_starts_off_and_films_into_a_texture_of_the_pixels_that_the_window_gives_its_panel(
        int windowWidth, int windowHeight, int width, int height)
    {
        Assert.False(Reward.SceneObject.ActiveSelf);
        // Quality and window size are set before the view is switched on, since the texture is
        // made then.
        Reward._renderTextureQuality = new Vector2(1080, 1350);
        World.Display.Resize(windowWidth, windowHeight);

        Reward.SetState(true);
        Assert.True(Reward.Camera.IsRunning);
        Assert.Same(Reward.RenderTexture, Reward.Camera.Target);
        Assert.Equal((width, height), (Reward.RenderTexture!.Width, Reward.RenderTexture.Height));
    }

    [Fact]
    public void Switching_a_view_off_and_on_gives_it_a_new_texture_and_lets_the_old_one_go()
    {
        Reward.SetState(true);
        var first = Reward.RenderTexture;
        // Switching on a view that is already on must keep its texture, or whoever shows it would
        // be left with an old one.
        Reward.SetState(true);
        Assert.Same(first, Reward.RenderTexture);

        Reward.SetState(false);
        Assert.Null(Reward.Camera.Target);
        Reward.SetState(true);
        Game.Step();

        Assert.NotSame(first, Reward.RenderTexture);
        Assert.False(first.Exists());
        Assert.True(Reward.RenderTexture.Exists());
    }

    [Fact]
    public void A_view_follows_the_window_and_the_image_that_shows_it_takes_the_new_texture()
    {
        Reward.SetState(true);
        var first = Reward.RenderTexture;
        var image = new RawImage { Texture = first };
        new SceneObject("Panel", new UiRect()).With(new Canvas())
            .Holding(new SceneObject("Girl", new UiRect()).With(image)).Spawn();

        World.Display.Resize(1080, 1920);
        Game.Step();
        Game.Step();

        Assert.Equal((1080, 1920), (Reward.RenderTexture!.Width, Reward.RenderTexture.Height));
        // The image was given the first texture by hand; it must be handed the new one, because
        // the first no longer exists after the resize.
        Assert.Same(Reward.RenderTexture, image.Texture);
        Assert.Same(Reward.RenderTexture, Reward.Camera.Target);
        Assert.False(first.Exists());
    }

    [Fact]
    public void The_image_of_a_view_keeps_one_size_in_the_world_whatever_the_canvas_scale()
    {
        var canvas = new SceneObject("Canvas", new UiRect { LocalScale = new Vector3(0.001f) });
        var image = new SceneObject("Girl", new UiRect()).With(new GirlRenderImageAddaptation { canvas = canvas.Transform });
        canvas.Holding(image).Spawn();
        Game.Step();

        // At a canvas scale of 0.001 this size comes to about 1.1547 units in the world, so a
        // smaller scale calls for a larger rectangle.
        Assert.Equal(1154.7004f, image.UiRect.SizeDelta.X, 2);
        Assert.Equal(1154.7004f, image.UiRect.SizeDelta.Y, 2);
    }
}
