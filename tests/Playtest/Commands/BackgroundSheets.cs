using Character;
using SkiaSharp;
using Velmora.Art.Backgrounds;
using Velmora.Content;

namespace Velmora.Playtest;

// Contact sheets of the backgrounds on the stage's wall, behind the model as the menu and the show's camera see her.
partial class Playthrough
{
    const int BackgroundWidth = 270, BackgroundHeight = 480;

    /// <summary>The camera path's places that are filmed: its start, where the show opens, its middle and its far end.</summary>
    static readonly float[] AlongPath = [0, 0.5f, 1];

    /// <summary>
    /// Writes a sheet for each background (Studio.png): the menu's view without its panel, then the show's camera at the start,
    /// the middle and the end of its path, then the background's icon; backgrounds.png, all the rows together at half the size;
    /// icons.png, the icons at their own size; and walls.png, the three pictures of each background side by side. Waits for the
    /// menu first, stands the set in place of the plain wall whatever the remote settings say, and leaves the stage as it was.
    /// </summary>
    public object BackgroundSheets(string folder)
    {
        Directory.CreateDirectory(folder);
        Wait("Menu");
        var wall = GameManager.Instance.LevelManager.WallLocation ?? throw new PlaytestException("The stage has no decor wall.");
        var plain = World.Running<global::Game.WallVersions>().Single()._mainWall;
        bool custom = wall.SceneObject.ActiveSelf;
        wall.SceneObject.SetActive(true);
        plain.SetActive(false);
        var backgrounds = Catalogue.Backgrounds.PlusCombo.BackgroundData;
        var camera = CameraManager.Instance;
        var path = SplineManager.Instance;
        var menu = global::Game.Preloader.UiManager.FindInitialisedUiPanel("Menu")!.SceneObject;
        menu.SetActive(false);
        var rows = new List<SKImage>();
        var pictures = new List<SKImage>();
        var missing = new List<string>();
        var icons = new List<SKImage>();
        foreach (var background in backgrounds)
        {
            var views = new List<SKImage>();
            var textures = background.BackgroundLocation;
            wall.Init(textures);
            camera.Reset();
            views.Add(Framed(Look()));
            camera.ResetToModule(2);
            path.SetState(true);
            foreach (float along in AlongPath)
            {
                path.SetSplineValue(along);
                views.Add(Framed(Look()));
            }

            path.SetState(false);
            views.Add(Iconed(background.BackgroundIcon));
            if (background.BackgroundIcon?.Texture is Bitmap icon)
                icons.Add(Scaled(icon, icon.Height));
            using var row = Grid([.. views], views.Count);
            using (var png = row.Encode(SKEncodedImageFormat.Png, 100))
                File.WriteAllBytes(Path.Combine(folder, $"{background.Name}.png"), png.ToArray());
            rows.Add(Scaled(row, row.Height / 2));
            if (textures.Any(static texture => texture is not Bitmap))
                missing.Add(background.Name);
            else
                pictures.AddRange(textures.Select((_, surface) => Repainted(background.Name, surface)));
        }

        camera.Reset();
        menu.SetActive(true);
        wall.SceneObject.SetActive(custom);
        plain.SetActive(!custom);
        if (custom)
            wall.InitOnStartLevel();
        Save(Path.Combine(folder, "backgrounds.png"), Grid([.. rows], 1));
        if (icons.Count > 0)
            Save(Path.Combine(folder, "icons.png"), Grid([.. icons], 6));
        if (pictures.Count > 0)
            Save(Path.Combine(folder, "walls.png"), Rows([.. pictures], 3));
        ThrowIfErrorLogged();
        if (missing.Count > 0)
            throw new PlaytestException($"These backgrounds lack a picture: {string.Join(", ", missing)}.");

        return new { backgrounds = backgrounds.Select(static background => background.Name) };
    }

    /// <summary>The window's picture at the sheet's size.</summary>
    static SKImage Framed(Bitmap look) => Scaled(look, BackgroundHeight, BackgroundWidth);

    /// <summary>An icon in the middle of a cell of the sheet.</summary>
    static SKImage Iconed(Sprite? icon)
    {
        using var surface = SKSurface.Create(new SKImageInfo(BackgroundWidth, BackgroundHeight));
        surface.Canvas.Clear(new SKColor(0xFF3D2145));
        if (icon?.Texture is Bitmap picture)
        {
            using var image = picture.ToImage();
            surface.Canvas.DrawImage(image, new SKRect(7, 105, 263, 361), new SKSamplingOptions(SKFilterMode.Linear));
        }

        return surface.Snapshot();
    }

    /// <summary>A background's picture for a surface at the sheet's height: the stage's own keep no pixels once drawn.</summary>
    static SKImage Repainted(string name, int surface)
    {
        var picture = BackgroundArt.Picture(name, surface);
        try
        {
            return Scaled(picture, 360);
        }
        finally
        {
            picture.Destroy();
        }
    }

    /// <summary>A picture brought to a height, keeping its shape, or to a given width and height.</summary>
    static SKImage Scaled(Bitmap picture, int height, int? width = null)
    {
        using var image = picture.ToImage();
        return Scaled(image, height, width);
    }

    static SKImage Scaled(SKImage image, int height, int? width = null)
    {
        int wide = width ?? (int)MathF.Round(image.Width * (float)height / image.Height);
        using var surface = SKSurface.Create(new SKImageInfo(wide, height));
        surface.Canvas.DrawImage(image, new SKRect(0, 0, wide, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return surface.Snapshot();
    }

    /// <summary>Pictures of one height but any widths, so many a row, each row as wide as it needs.</summary>
    static SKImage Rows(SKImage[] pictures, int columns)
    {
        var rows = pictures.Chunk(columns).ToArray();
        int width = rows.Max(static row => row.Sum(static picture => picture.Width)), height = pictures[0].Height;
        using var surface = SKSurface.Create(new SKImageInfo(width, height * rows.Length));
        for (int r = 0; r < rows.Length; r++)
        {
            int x = 0;
            foreach (var picture in rows[r])
            {
                surface.Canvas.DrawImage(picture, x, r * height, SKSamplingOptions.Default);
                x += picture.Width;
                picture.Dispose();
            }
        }

        return surface.Snapshot();
    }
}
