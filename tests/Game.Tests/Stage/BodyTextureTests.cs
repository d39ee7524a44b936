/*
 * Checks how extra pictures are laid over a body texture, byte by byte, on bitmaps of a few pixels
 * with four bytes each: red, green, blue and alpha. One test mixes a single pixel into an overlay,
 * and the others run the whole combination into a render target. Extras can be laid in rectangles
 * or over the whole picture, and both ways must give the same colours.
 */
using Character;

namespace Velmora.Game.Tests.Stage;

public sealed class BodyTextureTests : GameTest
{
    /// <summary>
    /// An alpha of 0.502 is 128 of 255. Over a clear pixel the red is stored at full strength with
    /// that alpha; over opaque blue it gives equal parts and stays opaque.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 0, 0, 0 }, 1, 0, 0, 0.502f, new byte[] { 255, 0, 0, 128 })]
    [InlineData(new byte[] { 0, 0, 255, 255 }, 1, 0, 0, 0.502f, new byte[] { 128, 0, 128, 255 })]
    [InlineData(new byte[] { 0, 0, 255, 255 }, 1, 0.5f, 0, 1, new byte[] { 255, 128, 0, 255 })]
    [InlineData(new byte[] { 10, 20, 30, 40 }, 1, 1, 1, 0, new byte[] { 10, 20, 30, 40 })]
    public void An_extra_pixel_replaces_mixes_with_or_leaves_what_is_there(byte[] there, float r, float g, float b, float a, byte[] after)
    {
        // The mix writes into the array it is given, so it gets a clone of the row's data.
        var overlay = (byte[])there.Clone();
        CombineRenderTextures.Overlay.Mix(overlay, 0, new Vector4(r, g, b, a));
        Assert.Equal(after, overlay);
    }

    [Fact]
    public void Without_extras_the_result_is_the_body_texture_itself_and_opaque()
    {
        var main = Filled(4, 4, [200, 100, 50, 255]);
        var result = Combine(main, [], []);

        Assert.Equal(main.Pixels, result.Pixels);
        Assert.NotSame(main, result);
    }

    [Fact]
    public void The_middle_of_an_extra_picture_fills_its_rectangle_and_nothing_else()
    {
        var main = Filled(8, 8, [200, 100, 50, 255]);
        var extra = Filled(6, 6, [0, 0, 255, 255]);
        // The rectangle is 2 by 2, so the middle of the 6 by 6 extra begins at (2, 2). Reddening
        // that pixel shows that it lands on the corner (1, 3), unscaled.
        extra.Pixels[(2 * 6 + 2) * 4] = 255;
        var result = Combine(main, [extra], [new() { UVMinOffset = new(1, 3), UVMaxOffset = new(3, 5) }]);

        byte[] At(int x, int y) => result.Pixels[((y * 8 + x) * 4)..((y * 8 + x) * 4 + 4)];
        Assert.Equal([255, 0, 255, 255], At(1, 3));
        Assert.Equal([0, 0, 255, 255], At(2, 4));
        // The maximum corner is exclusive: x = 3 is already outside.
        Assert.Equal([200, 100, 50, 255], At(3, 3));
        Assert.Equal([200, 100, 50, 255], At(1, 2));
        Assert.All(Enumerable.Range(0, 64), i => Assert.Equal(255, result.Pixels[i * 4 + 3]));
    }

    /// <summary>
    /// The extra's colour counts as already multiplied by its alpha. In the half-clear row blue
    /// becomes 128 + 50 * 127 / 255, about 153, and red 200 * 127 / 255, about 100.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 0, 0, 0 }, new byte[] { 200, 100, 50, 255 })]
    [InlineData(new byte[] { 0, 0, 128, 128 }, new byte[] { 100, 50, 153, 255 })]
    [InlineData(new byte[] { 0, 0, 255, 255 }, new byte[] { 0, 0, 255, 255 })]
    public void An_extra_picture_leaves_clear_mixes_by_half_and_covers_opaque_whether_laid_in_a_rectangle_or_over_all(
        byte[] extraPixel, byte[] shown)
    {
        var inRectangle = Combine(Filled(4, 4, [200, 100, 50, 255]), [Filled(4, 4, extraPixel)],
            [new() { UVMaxOffset = new(4, 4) }]);
        var overAll = new CombineRenderTextures().Combine(
            new RenderTarget("target", 4, 4), Filled(4, 4, [200, 100, 50, 255]), [Filled(4, 4, extraPixel)], isAlpha: false);

        Assert.Equal(Filled(4, 4, shown).Pixels, inRectangle.Pixels);
        Assert.Equal(Filled(4, 4, shown).Pixels, overAll.Pixels);
    }

    static Bitmap Combine(Bitmap main, Texture[] extras, CombineRenderTextures.UVOffset[] offsets) =>
        new CombineRenderTextures().Combine(new RenderTarget("target", main.Width, main.Height), main, extras, offsets, isAlpha: false);

    static Bitmap Filled(int width, int height, byte[] pixel)
    {
        var bitmap = new Bitmap("picture", width, height);
        for (int i = 0; i < bitmap.Pixels.Length; i += 4)
            pixel.CopyTo(bitmap.Pixels, i);

        return bitmap;
    }
}
