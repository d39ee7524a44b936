using Data;
using SkiaSharp;
using Velmora.Art;
using Velmora.Content;

namespace Velmora.Playtest;

/// <summary>
/// What a section's icons cost: how many, milliseconds for the first and the median of the rest, and before them for making the
/// shared parts of what they show, which whoever first wears a look pays once a run.
/// </summary>
sealed record IconCosts(int Count, double FirstMs, double NextMs, double PartsMs);

// Sheets of the icons of 3D things, loaded through the game's resources, in cells like the shop's at both sizes.
partial class Playthrough
{
    const int IconGap = 24;

    /// <summary>Writes one sheet per shop section and one of the poses, each icon shown at 128 and at 256 pixels.</summary>
    public Dictionary<string, IconCosts> IconSheets(string folder)
    {
        Directory.CreateDirectory(folder);
        var shop = ShopCustomization.Instance?.ShopCollections ?? throw new PlaytestException("The shop is not open yet: wait for the menu first.");
        var girls = shop.GetOnlyGirlCharacters()!;
        var sheets = shop.Collections.ToDictionary(
            static section => section.TypeShopCollection.ToString(),
            static section => section.GetAllNotSortShopElementCollections().Select(static element => (element.iconResources.Path, Thing: element.GetObject())).ToArray());
        sheets["Collection"] = [.. girls.Where(static girl => girl.iconGirlCollectionResources.Path != "").Select(static girl => (girl.iconGirlCollectionResources.Path, Thing: girl.GetObject()))];
        sheets["Progress"] = [.. girls.Where(static girl => girl.iconGirlProgressResources.Path != "").Select(static girl => (girl.iconGirlProgressResources.Path, Thing: girl.GetObject()))];
        sheets["Poses"] = [.. Catalogue.Poses.GetAllPoses().Select(static pose => (pose.icon, Thing: (Asset?)null))];

        var costs = new Dictionary<string, IconCosts>();
        foreach (var (name, icons) in sheets)
        {
            double parts = Milliseconds(() => Array.ForEach(icons, static icon => MakeParts(icon.Thing)));
            var times = new double[icons.Length];
            var sprites = icons.Select((icon, i) =>
            {
                Sprite? sprite = null;
                times[i] = Milliseconds(() => sprite = World.Resources.Load<Sprite>(icon.Path));
                return sprite ?? throw new PlaytestException($"No icon is registered at \"{icon.Path}\".");
            }).ToArray();
            double next = times.Skip(1).Order().ElementAtOrDefault((times.Length - 1) / 2);
            costs[name] = new IconCosts(sprites.Length, Math.Round(times[0], 1), Math.Round(next, 1), Math.Round(parts, 1));
            Save(Path.Combine(folder, name + ".png"), IconSheet(sprites));
        }

        ThrowIfErrorLogged();
        return costs;
    }

    /// <summary>Makes the shared parts of the looks that a thing's icon shows.</summary>
    static void MakeParts(Asset? thing)
    {
        Template?[] templates = thing switch
        {
            CharacterConfig model => [model.Hair.Hair, model.ClothesUp?.ClothesUp],
            HairConfig hair => [hair.Hair],
            ClothesUpConfig top => [top.ClothesUp],
            ClothesDownConfig bottom => [bottom.ClothesDown],
            _ => [],
        };
        foreach (var template in templates)
            _ = template?.Prototype;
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
