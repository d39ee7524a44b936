/*
 * Checks what the photo store does when saving, reading or making folders fails. Replacing
 * Screenshot.Disk with a FailingDisk makes a chosen write or move throw, while real files in the
 * game's folder show what survived. Loading tells two cases apart: a missing picture is silent, an
 * undecodable one is logged, and both give the NoSpace card, or null for the customized girl.
 */
using Character;

namespace Velmora.Game.Tests;

public sealed class PhotoFailureTests : PhotoTest
{
    /// <summary>
    /// The number says which call of the step fails, so the save breaks at the first write, the
    /// second write or the first move.
    /// </summary>
    [Theory]
    [InlineData("Write", 1), InlineData("Write", 2), InlineData("Move", 1)]
    public void A_failed_save_keeps_the_days_earlier_pair_reports_no_space_and_the_new_photo_is_still_shown(string step, int call)
    {
        Screenshot.SaveTexture(Photo(0xFFFF0000), true);
        // Both files are read before the disk is replaced, as the state that the failed save must
        // leave untouched.
        byte[] photo = File.ReadAllBytes(PhotoOf(7)), preview = File.ReadAllBytes(PreviewOf(7));
        Screenshot.Disk = new FailingDisk(step, call);

        var taken = Screenshot.Take(PhotoCamera());
        Assert.Null(Screenshot.SaveTexture(taken, true));

        Assert.Equal(photo, File.ReadAllBytes(PhotoOf(7)));
        Assert.Equal(preview, File.ReadAllBytes(PreviewOf(7)));
        // The failing write leaves half its bytes on disk, and the save has to clear them away.
        Assert.Empty(Unfinished());
        Assert.Equal(["no_space_error \"7\" \"No space left on device\""], Publisher.Calls);
        Assert.Equal(["No space left on device"], Game.Warnings);
        // The new photo is on no disk, so it can only come from memory.
        Assert.Same(taken, Screenshot.LoadLastTexture()?.Texture);
    }

    [Fact]
    public void A_failed_save_of_the_customized_girl_keeps_her_earlier_picture_and_sends_nothing()
    {
        Screenshot.SaveManualPreviewImage(PhotoCamera(40, 60));
        Screenshot.Disk = new FailingDisk("Write", 1);

        Screenshot.SaveManualPreviewImage(PhotoCamera(80, 120));

        // The size tells the pictures apart: 40 by 60 is the earlier one, 80 by 120 the one that
        // failed.
        Assert.Equal(new Vector2(40, 60), Screenshot.LoadManualPreview()?.Size);
        Assert.Empty(Unfinished());
        // Unlike a day's photo, this failure sends no event and only logs a warning.
        Assert.Empty(Publisher.Calls);
        Assert.Single(Game.Warnings);
    }

    [Theory]
    [InlineData(new byte[0]), InlineData(new byte[] { 1, 2, 3 })]
    public void A_photo_that_does_not_decode_counts_as_missing(byte[] junk)
    {
        File.WriteAllBytes(PreviewOf(3), junk);
        // A real photo cut to its first hundred bytes begins correctly and breaks off, unlike the
        // junk in the other two files.
        File.WriteAllBytes(PhotoOf(3), [.. File.ReadAllBytes(Screenshot.SaveTexture(Photo(0xFFFF0000), true)!)[..100]]);
        File.WriteAllBytes($"{Game.Folder}/Screenshots/Customization/ManualPreviewImage.png", junk);

        Assert.Same(NoSpace, Screenshot.LoadPreviewSprite(3));
        Assert.Same(NoSpace, Screenshot.LoadSprite(3));
        Assert.Null(Screenshot.LoadManualPreview());
        Assert.Equal(3, Game.Warnings.Count);
    }

    [Fact]
    public void A_missing_photo_is_the_soft_camera_card_and_a_missing_customized_girl_is_nothing()
    {
        Assert.Equal("NoSpace", NoSpace?.Name);
        // An empty path and a last photo that was never taken also lead to the card.
        Assert.All(new[] { Screenshot.LoadPreviewSprite(3), Screenshot.LoadSprite(3), Screenshot.LoadBonusSprite(3),
            Screenshot.LoadPreviewBonusSprite(3), Screenshot.LoadSprite(""), Screenshot.LoadLastTexture() }, sprite => Assert.Same(NoSpace, sprite));
        Assert.Null(Screenshot.LoadManualPreview());
        Assert.Empty(Game.Warnings);
    }

    [Fact]
    public void A_photo_folder_that_cannot_be_made_is_logged_and_the_others_are_made()
    {
        Directory.Delete(Path.Combine(Game.Folder, "Screenshots"), recursive: true);
        Directory.Delete(Path.Combine(Game.Folder, "ScreenshotsPreview"), recursive: true);
        // A file under the folder's name keeps the directory from being created.
        File.WriteAllText(Path.Combine(Game.Folder, "Screenshots"), "in the way");

        Screenshot.Init();

        Assert.True(Directory.Exists(Path.Combine(Game.Folder, "ScreenshotsPreview")));
        // Init goes on after a failure: four folders are reported, and the preview folder is still
        // made.
        Assert.Equal(4, Game.Warnings.Count(warning => warning.StartsWith("The photo folder", StringComparison.Ordinal)));
        Assert.Null(Screenshot.SaveTexture(Photo(0xFFFF0000), true));
    }
}
