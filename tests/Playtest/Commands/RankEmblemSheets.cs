using SkiaSharp;
using Velmora.Art;
using Velmora.Content;

namespace Velmora.Playtest;

// A sheet of the ranks' emblems, each rank a row: the large one at the sizes of the new-rank card and of the ranks list,
// then the small one at the sizes of the rank bar and the feed, on the blush of the menu and on a white card.
partial class Playthrough
{
    public PicturesWritten RankEmblemSheets(string folder)
    {
        Directory.CreateDirectory(folder);
        var ranks = Catalogue.Ranks.configShopCollection.GetRanks();
        int[] large = [280, 80], small = [62, 40];
        const int Gap = 20;
        int width = Gap + (large.Sum() + small.Sum() + Gap * 4) * 2, row = large[0] + Gap;
        using var surface = SKSurface.Create(new SKImageInfo(width, Gap + ranks.Count * row));
        var canvas = surface.Canvas;
        canvas.Fill(Palette.Blush);
        canvas.Box(width / 2f, 0, width / 2f, Gap + ranks.Count * row, 0, Palette.White);
        for (int r = 0; r < ranks.Count; r++)
        {
            var pictures = new[] { ranks[r].RankSprite, ranks[r].MiniRankSprite };
            for (int half = 0; half < 2; half++)
            {
                float left = Gap + half * width / 2f;
                foreach (var (sprite, size) in large.Select(size => (pictures[0], size)).Concat(small.Select(size => (pictures[1], size))))
                {
                    using var image = ((Bitmap)(sprite ?? throw new PlaytestException($"The rank \"{ranks[r].name}\" has no emblem.")).Texture).ToImage();
                    float top = Gap + r * row + (large[0] - size) / 2f;
                    canvas.DrawImage(image, new SKRect(left, top, left + size, top + size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                    left += size + Gap;
                }
            }
        }

        string path = Path.Combine(folder, "RankEmblems.png");
        Save(path, surface.Snapshot());
        ThrowIfErrorLogged();
        return new PicturesWritten([path]);
    }
}
