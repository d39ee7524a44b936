/*
 * Checks Bitmap.Halved on a small picture with means worked out by hand, and the two states in
 * which it must refuse. Pixels are four bytes each, in rows that start at the bottom.
 */
namespace Velmora.Engine.Tests;

public sealed class BitmapTests
{
    [Fact]
    public void Halving_gives_each_pixel_the_rounded_mean_of_the_four_that_it_covers_and_leaves_an_odd_edge_out()
    {
        // Five by three: the last column and the top row have no partners, and are left out.
        byte[][] pixels =
        [
            [0, 0, 0, 255], [255, 255, 255, 255], [10, 20, 30, 40], [10, 20, 30, 40], [200, 200, 200, 200],
            [0, 0, 0, 255], [1, 1, 1, 255], [11, 21, 31, 41], [11, 21, 31, 41], [200, 200, 200, 200],
            [200, 200, 200, 200], [200, 200, 200, 200], [200, 200, 200, 200], [200, 200, 200, 200], [200, 200, 200, 200],
        ];
        var picture = new Bitmap("Picture", 5, 3) { HasMipmaps = false, OnlyDrawn = true };
        pixels.SelectMany(static pixel => pixel).ToArray().CopyTo(picture.Pixels, 0);

        // The first block gives (0 + 255 + 0 + 1) / 4 = 64. The second gives 42 / 4 = 10.5, which
        // must become 11, so halves round up. A 200 taken from the left-out edges would shift
        // these values.
        var half = picture.Halved();

        Assert.Equal(("Picture", 2, 1, false, true), (half.Name, half.Width, half.Height, half.HasMipmaps, half.OnlyDrawn));
        Assert.Equal([64, 64, 64, 255, 11, 21, 31, 41], half.Pixels);
    }

    [Fact]
    public void A_picture_too_thin_to_halve_or_whose_pixels_are_gone_is_refused()
    {
        // For a picture marked OnlyDrawn, Copied lets the pixels go, so there is nothing left to
        // average.
        var gone = new Bitmap("Gone", 4, 4) { OnlyDrawn = true };
        gone.Copied();

        // Half of a width of 1 is no column at all, however tall the picture is.
        Assert.Throws<InvalidOperationException>(() => new Bitmap("Thin", 1, 4).Halved());
        Assert.Throws<InvalidOperationException>(gone.Halved);
    }
}
