/*
 * Checks what the photo store writes to disk and reads back: the day's photo with its preview, the
 * customized girl's picture, and a picture in a folder given by the caller. The tests save
 * one-colour pictures through Screenshot, then read the files themselves, by first bytes, decoded
 * size or middle colour. The level comes from the base class, which sets it to 7, unless a test
 * sets TemporaryLevel. The last test clears the store and checks that its folder and the saved
 * progress are gone.
 */
using Character;
using SkiaSharp;

namespace Velmora.Game.Tests;

public sealed class PhotoSaveTests : PhotoTest
{
    /// <summary>
    /// The last number is the preview's side: 256 when resizing is asked for, 2 when it is not. The
    /// full photo stays 90 by 160 in each case.
    /// </summary>
    [Theory]
    [InlineData(false, true, "Screenshots", "ScreenshotsPreview", "Level_7", 256)]
    [InlineData(false, false, "Screenshots", "ScreenshotsPreview", "Level_7", 2)]
    [InlineData(true, true, "Screenshots/Bonus", "Screenshots/BonusPreview", "BonusLevel_7", 256)]
    public void A_day_is_kept_as_a_jpeg_photo_and_a_square_jpeg_preview_under_png_names(
        bool bonus, bool resize, string photoFolder, string previewFolder, string name, int previewSide)
    {
        var photo = Photo(0xFFC22A5A);
        string? saved = bonus ? Screenshot.SaveBonusTexture(photo, resize) : Screenshot.SaveTexture(photo, resize);

        string photoPath = $"{Game.Folder}/{photoFolder}/{name}.png", previewPath = $"{Game.Folder}/{previewFolder}/{name}.png";
        Assert.Equal(photoPath, saved);
        // FF D8 opens a JPEG stream, which shows that the content is JPEG although the name ends
        // in .png.
        Assert.All(new[] { photoPath, previewPath }, path => Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(path)[..2]));
        using var full = SKBitmap.Decode(photoPath);
        using var preview = SKBitmap.Decode(previewPath);
        Assert.Equal((90, 160), (full.Width, full.Height));
        Assert.Equal((previewSide, previewSide), (preview.Width, preview.Height));
        Assert.Empty(Unfinished());
        Assert.Empty(Publisher.Calls);
    }

    [Fact]
    public void Saving_a_replayed_day_replaces_its_photo_and_preview()
    {
        Screenshot.SaveTexture(Photo(0xFFFF0000), true);
        // TemporaryLevel sends the next two saves to day 3, so day 7 must stay red while day 3
        // goes from green to blue.
        Save.TemporaryLevel = 3;
        Screenshot.SaveTexture(Photo(0xFF00FF00), true);
        Screenshot.SaveTexture(Photo(0xFF0000FF), true);

        Assert.True(ColourIn(PhotoOf(7)).Red > 200);
        Assert.All(new[] { PhotoOf(3), PreviewOf(3) }, path => Assert.True(ColourIn(path) is { Blue: > 200, Green: < 50 }));
    }

    [Fact]
    public void The_customized_girl_is_kept_as_a_png_of_the_size_taken_and_read_back()
    {
        Assert.Null(Screenshot.LoadManualPreview());

        Screenshot.SaveManualPreviewImage(PhotoCamera(120, 200));

        string path = $"{Game.Folder}/Screenshots/Customization/ManualPreviewImage.png";
        // These are the first four bytes of the PNG signature; unlike the day photos, this picture
        // really is a PNG.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(path)[..4]);
        var picture = Screenshot.LoadManualPreview();
        Assert.Equal(new Vector2(120, 200), picture?.Size);
        Assert.Equal("Instance sprite of ManualPreviewImage texture", picture?.Name);
    }

    [Fact]
    public void A_picture_kept_in_a_folder_of_its_own_is_scaled_when_asked_and_the_folder_made()
    {
        string folder = Path.Combine(Game.Folder, "Elsewhere", "Deeper");
        // The fraction is cut off, not rounded: a width of 45.9 gives 45 pixels. Neither level of
        // the folder exists before the call.
        string? saved = Screenshot.SaveTexture(folder, Photo(0xFF12968F), new Vector2(45.9f, 80));

        Assert.Equal(folder + "/Photo.png", saved);
        using var picture = SKBitmap.Decode(saved);
        Assert.Equal((45, 80), (picture.Width, picture.Height));
    }

    [Fact]
    public void Clearing_forgets_progress_and_deletes_every_photo_even_when_some_folders_are_gone()
    {
        Screenshot.SaveTexture(Photo(0xFFFF0000), true);
        // With the preview folder already gone, clearing must pass over it and still delete the
        // rest.
        Directory.Delete(Path.Combine(Game.Folder, "ScreenshotsPreview"), recursive: true);

        Screenshot.ClearAllTextures();

        Assert.False(World.Preferences.Has("LEVEL"));
        Assert.False(Directory.Exists(Path.Combine(Game.Folder, "Screenshots")));
        // A second call finds nothing left to delete; the test passes if it does not throw.
        Screenshot.ClearAllTextures();
    }
}
