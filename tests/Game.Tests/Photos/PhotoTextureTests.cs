/*
 * Checks that the photo store and the photo panel let go of the textures and sprites they replace.
 * The tests take pictures through a camera, step a frame, and then either count the live assets or
 * ask single ones whether they still exist. Cycle is one full round of taking, saving, loading and
 * destroying.
 */
using Character;

namespace Velmora.Game.Tests;

public sealed class PhotoTextureTests : PhotoTest
{
    [Fact]
    public void Taking_saving_and_loading_a_hundred_times_leaves_as_many_textures_and_sprites_alive()
    {
        var camera = PhotoCamera();
        // One round runs before the count, so that whatever the store keeps alive after a round is
        // part of the baseline.
        Cycle(camera);
        (int Textures, int Sprites) before = (Asset.CountLive<Texture>(), Asset.CountLive<Sprite>());

        for (int i = 0; i < 100; i++)
            Cycle(camera);

        Assert.Equal(before, (Asset.CountLive<Texture>(), Asset.CountLive<Sprite>()));
    }

    [Fact]
    public void Two_pictures_taken_in_a_row_leave_only_the_second_alive()
    {
        var camera = PhotoCamera();
        var first = Screenshot.Take(camera);
        var second = Screenshot.Take(camera);
        Game.Step();

        Assert.False(first.Exists());
        Assert.True(second.Exists());
        Assert.Equal("TargetTexture", camera.Target?.Name);
    }

    [Fact]
    public void The_photo_panel_shows_each_photo_it_takes_and_lets_the_last_one_go()
    {
        var image = new Image();
        var panel = new ScreenshotPanel { camera = PhotoCamera(), image = image };
        new SceneObject("Panel", new UiRect()).With(image, panel).Spawn();

        panel.TakeScreenshot();
        // Held here because the second shot replaces it in the image, and its end could not be
        // checked otherwise.
        var first = image.Sprite;
        panel.TakeScreenshot();
        Game.Step();

        Assert.True(File.Exists(PhotoOf(7)));
        Assert.NotSame(NoSpace, image.Sprite);
        Assert.True(image.Sprite.Exists());
        Assert.False(first.Exists());
    }

    // Every caller destroys the sprites that it loaded; the photo taken stays the store's.
    void Cycle(Camera camera)
    {
        Screenshot.SaveTexture(Screenshot.Take(camera), true);
        Screenshot.SaveManualPreviewImage(camera);
        // Day 8 comes last because it was never saved: the check below covers the first four only,
        // which must be real pictures and not the NoSpace icon.
        Sprite?[] loaded = [Screenshot.LoadSprite(7), Screenshot.LoadPreviewSprite(7), Screenshot.LoadManualPreview(),
            Screenshot.LoadLastTexture(), Screenshot.LoadPreviewSprite(8)];
        Assert.DoesNotContain(NoSpace, loaded[..4]);
        foreach (var sprite in loaded)
            sprite?.Destroy();

        Game.Step();
    }
}
