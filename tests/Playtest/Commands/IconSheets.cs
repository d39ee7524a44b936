using SkiaSharp;
using Data;
using Velmora.Art;
using Velmora.Content;

namespace Velmora.Playtest;

/// <summary>What a section's icons cost to draw: how many, and milliseconds for the first and the median of the rest.</summary>
sealed record IconCosts(int Count, double FirstMs, double NextMs);

// Sheets of the icons of 3D things, loaded through the game's resources, in cells like the shop's at both sizes.
partial class Playthrough
{
    const int IconGap = 24;

    /// <summary>Writes one sheet per shop section and one of the poses, each icon shown at 128 and at 256 pixels.</summary>
    public Dictionary<string, IconCosts> IconSheets(string folder)
    {
        Directory.CreateDirectory(folder);
        var shop = ShopCustomization.Instance?.ShopCollections ?? throw new PlaytestException("The shop is not open yet: wait for the menu first.");
        var sheets = shop.Collections.ToDictionary(
            static section => section.TypeShopCollection.ToString(),
            static section => section.GetAllNotSortShopElementCollections().Select(static element => element.iconResources.Path).ToArray());
        sheets["Collection"] = [.. shop.GetOnlyGirlCharacters()!.Select(static element => element.iconGirlCollectionResources.Path).Where(static path => path != "")];
        sheets["Progress"] = [.. shop.GetOnlyGirlCharacters()!.Select(static element => element.iconGirlProgressResources.Path).Where(static path => path != "")];
        sheets["Poses"] = [.. Catalogue.Poses.GetAllPoses().Select(static pose => pose.icon)];

        var costs = new Dictionary<string, IconCosts>();
        foreach (var (name, paths) in sheets)
        {
            var times = new double[paths.Length];
            var icons = paths.Select((path, i) =>
            {
                Sprite? icon = null;
                times[i] = Milliseconds(() => icon = World.Resources.Load<Sprite>(path));
                return icon ?? throw new PlaytestException($"No icon is registered at \"{path}\".");
            }).ToArray();
            costs[name] = new IconCosts(icons.Length, Math.Round(times[0], 1), Math.Round(times.Skip(1).Order().ElementAtOrDefault((times.Length - 1) / 2), 1));
            Save(Path.Combine(folder, name + ".png"), IconSheet(icons));
        }

        ThrowIfErrorLogged();
        return costs;
    }

    /// <summary>Cells at 128 pixels over cells at 256, four to a band, on the boutique's blush.</summary>
    static SKImage IconSheet(Sprite[] icons)
    {
        const int Columns = 4;
        int[] sizes = [128, 256];
        int band = sizes.Sum(static size => size + IconGap), bands = (icons.Length + Columns - 1) / Columns;
        int width = IconGap + Math.Min(icons.Length, Columns) * (sizes[^1] + IconGap), height = IconGap + bands * band;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Fill(Ink.Vertical(0, height, Palette.Blush, Palette.Rose));
        for (int i = 0; i < icons.Length; i++)
        {
            float top = IconGap + i / Columns * band;
            foreach (int size in sizes)
            {
                float left = IconGap + i % Columns * (sizes[^1] + IconGap) + (sizes[^1] - size) / 2f;
                canvas.Box(left, top + size * 0.03f, size, size, size * 0.14f, new Ink(Palette.Shadow).Blurred(size * 0.03f));
                canvas.Box(left, top, size, size, size * 0.14f, Palette.Cream);
                using var image = ((Bitmap)icons[i].Texture).ToImage();
                canvas.DrawImage(image, new SKRect(left, top, left + size, top + size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                top += size + IconGap;
            }
        }

        return surface.Snapshot();
    }
}
