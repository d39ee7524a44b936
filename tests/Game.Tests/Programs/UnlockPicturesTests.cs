/*
 * Plays the game at 270 by 480 from a temporary folder, has it write its unlock pictures there,
 * and then compares each with a shot of the menu taken from the same run. The game lives in an
 * inner block so that it is disposed before the folder holding its data is deleted.
 */
using SkiaSharp;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Programs;

/// <summary>The playtest's pictures of the unlock screen, asked for as soon as the game starts.</summary>
public sealed class UnlockPicturesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("velmora-unlocks-").FullName;

    [Fact]
    public void Every_picture_shows_the_unlock_screen_and_none_the_menu_beneath_it()
    {
        using (var game = new Playthrough(new PlaySettings { DataDir = Path.Combine(folder, "data"), Size = (270, 480) }))
        {
            var written = game.UnlockSheets(folder).Pictures;
            game.Shot(Path.Combine(folder, "menu.png"));
            // An empty list would pass the check on all pictures below, so it is ruled out first.
            Assert.NotEmpty(written);

            using var menu = SKBitmap.Decode(Path.Combine(folder, "menu.png"));
            // A difference of 0.1 means that the sampled channels are about 25 of 255 levels apart
            // on average.
            Assert.All(written, path => Assert.True(Difference(path, menu) > 0.1, $"{Path.GetFileName(path)} looks like the menu"));
        }

        // The mean difference of the channels, from 0 for the same picture to 1.
        static double Difference(string path, SKBitmap menu)
        {
            using var picture = SKBitmap.Decode(path);
            double sum = 0;
            for (int y = 0; y < menu.Height; y += 4)
            {
                for (int x = 0; x < menu.Width; x += 4)
                {
                    var (a, b) = (picture.GetPixel(x, y), menu.GetPixel(x, y));
                    sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
                }
            }

            return sum / (3 * 255.0 * (menu.Width / 4) * (menu.Height / 4));
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
