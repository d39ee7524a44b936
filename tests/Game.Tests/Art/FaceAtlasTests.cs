/*
 * Checks that a painted face can be taken apart into bare skin and separate make-up layers and put
 * together again, and that it can be painted at a smaller size. Two theories run once for each
 * look, and the last test compares two sizes of one sample face. Pixels are read straight from the
 * buffers, row by row and four bytes to a pixel, the fourth being how much the paint covers.
 */
using Velmora.Art.Figure;

namespace Velmora.Game.Tests;

public sealed class FaceAtlasTests : GameTest
{
    /// <summary>The three sample faces, and the shop's models.</summary>
    static readonly MakeUp[] Faces = [MakeUp.Rose, MakeUp.Cocoa, MakeUp.Honey, .. Velmora.Content.ModelRows.Looks().Select(static model => model.Look)];

    /// <summary>
    /// The theories are handed an index into Faces, which Look turns back into the make-up.
    /// </summary>
    public static TheoryData<int> Looks => [.. Enumerable.Range(0, Faces.Length)];

    static MakeUp Look(int look) => Faces[look];

    [Theory]
    [MemberData(nameof(Looks))]
    public void Each_make_up_layer_fits_inside_its_rectangle(int look)
    {
        foreach (var area in FaceAtlas.Layers)
        {
            Assert.True(area.X >= 0 && area.Y >= 0 && area.X + area.Width <= FaceAtlas.Side && area.Y + area.Height <= FaceAtlas.Side);
            var layer = FaceAtlas.Layer(area, Look(look));
            for (int row = 0; row < area.Height; row++)
            {
                for (int column = 0; column < area.Width; column++)
                {
                    bool border = row == 0 || column == 0 || row == area.Height - 1 || column == area.Width - 1;
                    // Paint that reaches the outermost pixels would be cut off by the rectangle,
                    // so the fourth byte there must be 0. In an area 10 wide, row 2, column 0 is
                    // read at (2 * 10 + 0) * 4 + 3 = 83.
                    if (border)
                        Assert.True(layer.Pixels[(row * area.Width + column) * 4 + 3] == 0, $"{area.Name} is cut at {column}, {row}");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void Make_up_layers_laid_over_the_skin_give_the_painted_atlas(int look)
    {
        var face = Look(look);
        var painted = FaceAtlas.Paint(face);
        var laid = FaceAtlas.Skin(face);
        // Without any make-up on the face, laying the layers would prove nothing.
        Assert.NotEqual(laid.Pixels, painted.Pixels);
        foreach (var area in FaceAtlas.Layers)
        {
            var layer = FaceAtlas.Layer(area, face);
            for (int row = 0; row < area.Height; row++)
            {
                for (int column = 0; column < area.Width; column++)
                {
                    int from = (row * area.Width + column) * 4, to = ((area.Y + row) * FaceAtlas.Side + area.X + column) * 4;
                    int cover = 255 - layer.Pixels[from + 3];
                    // The layer's colour already has its cover multiplied in, so only what lies
                    // below is scaled, and 127 rounds to the nearest level. A layer value of 100
                    // with alpha 155 over 200 gives 100 + (200 * 100 + 127) / 255 = 178.
                    for (int channel = 0; channel < 4; channel++)
                        laid.Pixels[to + channel] = (byte)(layer.Pixels[from + channel] + (laid.Pixels[to + channel] * cover + 127) / 255);
                }
            }
        }

        // Faint paint on a clear layer keeps fewer levels than on skin, so they differ a little.
        int worst = 0;
        for (int i = 0; i < painted.Pixels.Length; i++)
            worst = Math.Max(worst, Math.Abs(painted.Pixels[i] - laid.Pixels[i]));
        Assert.InRange(worst, 0, 12);
    }

    [Fact]
    public void An_atlas_painted_smaller_is_the_full_one_seen_coarser()
    {
        // Block is a whole number, so the full side must be a multiple of 512 for the blocks to
        // cover it.
        const int Side = 512, Block = FaceAtlas.Side / Side;
        var (full, small) = (FaceAtlas.Paint(MakeUp.Rose), FaceAtlas.Paint(MakeUp.Rose, Side));
        Assert.Equal(Side, small.Width);
        long total = 0;
        for (int row = 0; row < Side; row++)
        {
            for (int column = 0; column < Side; column++)
            {
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = 0;
                    for (int y = 0; y < Block; y++)
                        for (int x = 0; x < Block; x++)
                            sum += full.Pixels[(((row * Block + y) * FaceAtlas.Side) + column * Block + x) * 4 + channel];

                    total += Math.Abs(sum / (Block * Block) - small.Pixels[(row * Side + column) * 4 + channel]);
                }
            }
        }

        // Lines finer than a small pixel smooth out differently; anything painted out of place would move the mean by levels.
        Assert.InRange(total / (double)(Side * Side * 4), 0, 0.5);
    }
}
