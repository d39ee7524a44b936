/*
 * Tests how a day's photo and preview are replaced by a new pair in two steps. PreparePost writes
 * copies beside the old pair, PlacePost stores a record of the post under CONST_PLACING_PHOTOS,
 * and the copies take their place in a later frame or at the next Screenshot.Init. Calling Init a
 * second time plays the part of a restart. The pairs are red or blue, so the colour read back
 * tells which one is in place.
 */
using Character;
using Data;

namespace Velmora.Game.Tests;

public sealed class PhotoPlacingTests : PhotoTest
{
    const string Red = "red", Blue = "blue";

    [Fact]
    public void A_post_stored_before_its_pair_took_its_place_is_read_from_its_copies_and_gets_its_place_at_the_next_start()
    {
        Screenshot.SaveTexture(Photo(0xFFFF0000), true);
        Screenshot.PreparePost(Photo(0xFF0000FF), bonus: false);
        // A leftover of another day must be swept as well: Unfinished searches all subfolders for
        // .part files.
        File.WriteAllBytes(PhotoOf(5) + ".1f.part", [1, 2, 3]);
        Assert.Equal((Red, Red), (Colour(PhotoOf(7)), Colour(PreviewOf(7))));

        // The post is stored, and the run ends before the frame that writes it.
        Screenshot.PlacePost();
        Assert.Equal(Red, Colour(PhotoOf(7)));
        // Once the record is stored, loading shows the new picture while the file under the
        // photo's own name is still the old one.
        Assert.Equal(Blue, ColourOf(Screenshot.LoadSprite(7)));
        Screenshot.Init();

        Assert.Equal((Blue, Blue), (Colour(PhotoOf(7)), Colour(PreviewOf(7))));
        Assert.Empty(Unfinished());
        Assert.False(SaveService.HasKey(SaveData.CONST_PLACING_PHOTOS));
        Assert.Empty(Game.Warnings);
    }

    [Fact]
    public void Once_the_post_is_on_disk_its_pair_takes_its_place_and_a_post_never_stored_keeps_the_pair_before()
    {
        Screenshot.SaveTexture(Photo(0xFFFF0000), true);
        Screenshot.PreparePost(Photo(0xFF0000FF), bonus: false);
        Screenshot.PlacePost();
        Game.Step();
        Assert.Equal((Blue, Blue), (Colour(PhotoOf(7)), Colour(PreviewOf(7))));

        // A replay cut short after its photo: its copies are left over at the next start.
        Screenshot.PreparePost(Photo(0xFFFF0000), bonus: false);
        // PlacePost was not called, so no record vouches for the red copies and Init drops them.
        Screenshot.Init();

        Assert.Equal((Blue, Blue), (Colour(PhotoOf(7)), Colour(PreviewOf(7))));
        Assert.Empty(Unfinished());
    }

    [Theory]
    [InlineData(""), InlineData("7 0 ../../x"), InlineData("7 2 .1f"), InlineData("1234567 0 .1f"), InlineData("7 0 .1f extra")]
    public void A_stored_post_that_names_no_pair_is_reported_and_forgotten_and_moves_nothing(string junk)
    {
        Screenshot.SaveTexture(Photo(0xFFFF0000), true);
        // Some of the junk records name this very suffix, so reading them leniently would move
        // three bytes that are no picture over the red photo.
        File.WriteAllBytes(PhotoOf(7) + ".1f.part", [1, 2, 3]);
        SaveService.SaveStringValue(SaveData.CONST_PLACING_PHOTOS, junk);

        Screenshot.Init();

        Assert.Equal(Red, Colour(PhotoOf(7)));
        Assert.Empty(Unfinished());
        Assert.False(SaveService.HasKey(SaveData.CONST_PLACING_PHOTOS));
        Assert.Equal([$"The saved value \"{SaveData.CONST_PLACING_PHOTOS}\" does not name a post; its default is used."], Game.Warnings);
    }

    static string Colour(string path) => Named(ColourIn(path).Red, ColourIn(path).Blue);

    static string ColourOf(Sprite? sprite)
    {
        var picture = (Bitmap)sprite!.Texture!;
        // Pixels lie row by row, four bytes each: for 90 by 160 the middle is (80 * 90 + 45) * 4 =
        // 28980, with red at that byte and blue two further on.
        int middle = ((picture.Height / 2 * picture.Width) + (picture.Width / 2)) * 4;
        return Named(picture.Pixels[middle], picture.Pixels[middle + 2]);
    }

    /// <summary>
    /// The wide limits allow for the colour shift of JPEG coding; a colour between them becomes
    /// "other" and fails the comparison.
    /// </summary>
    static string Named(byte red, byte blue) => (red, blue) switch
    {
        ( > 200, < 50) => Red,
        ( < 50, > 200) => Blue,
        _ => "other",
    };
}
