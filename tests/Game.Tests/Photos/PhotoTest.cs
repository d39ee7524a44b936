using Character;
using Game;
using Installers;
using SkiaSharp;
using Velmora.Content;

namespace Velmora.Game.Tests;

/// <summary>The base of tests of the photo store: saved progress, a recording publisher, the item lookup and the photo folders.</summary>
public abstract class PhotoTest : AdsTest
{
    protected PhotoTest()
    {
        Catalogue.Register();
        World.Container.Install(new CollectionInstaller(Catalogue.Lookup));
        Screenshot.Init();
        Save.Level = 7;
    }

    private protected static Sprite? NoSpace => Preloader.CollectionsController.NoSpaceIcon;

    private protected string PhotoOf(int level) => Path.Combine(Game.Folder, "Screenshots", $"Level_{level}.png");

    private protected string PreviewOf(int level) => Path.Combine(Game.Folder, "ScreenshotsPreview", $"Level_{level}.png");

    /// <summary>A portrait picture in one colour.</summary>
    private protected static Bitmap Photo(uint colour) => new Bitmap("Photo", 90, 160).Paint(canvas => canvas.Clear(new SKColor(colour)));

    private protected static Camera PhotoCamera(int width = 90, int height = 160)
    {
        new SceneObject("Photo camera").With(new Camera { Target = new RenderTarget("Photo", width, height) }, out var camera).Spawn();
        return camera;
    }

    /// <summary>The colour in the middle of a photo file, as it decodes.</summary>
    private protected static SKColor ColourIn(string path)
    {
        using var picture = SKBitmap.Decode(path);
        return picture.GetPixel(picture.Width / 2, picture.Height / 2);
    }

    /// <summary>Files that a save left half done.</summary>
    private protected string[] Unfinished() => Directory.GetFiles(Game.Folder, "*.part", SearchOption.AllDirectories);
}
