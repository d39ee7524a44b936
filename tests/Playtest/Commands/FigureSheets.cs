using SkiaSharp;
using Velmora.Art;
using Velmora.Art.Cover;
using Velmora.Art.Figure;

namespace Velmora.Playtest;

/// <summary>What the model cost to make: milliseconds, the first time and again, and triangles by mesh.</summary>
sealed record FigureCosts(double FirstMs, double AgainMs, Dictionary<string, int[]> Triangles);

// Contact sheets of the model's figure, on the boutique's backdrop. They take no game time.
partial class Playthrough
{
    const int ViewWidth = 600, ViewHeight = 1000;

    static readonly Vector3 StandingAt = new(0, 0.9f, 0);

    /// <summary>Writes figure.png (front, side and back), face.png and faces.png (three make-ups) into a folder, making it if need be.</summary>
    public FigureCosts FigureSheets(string folder)
    {
        Directory.CreateDirectory(folder);
        double first = Milliseconds(() => MakeModel().Destroy());
        var timer = System.Diagnostics.Stopwatch.StartNew();
        var model = MakeModel();
        double again = timer.Elapsed.TotalMilliseconds;
        var triangles = model.Meshes.ToDictionary(static mesh => mesh.Name, static mesh => mesh.SubMeshes.ToArray().Select(static part => part.Count / 3).ToArray());
        var floor = Floor();
        floor.Transform.SetParent(model.Root.Transform, keepWorldPlacement: false);
        try
        {
            Vector3[] sides = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ];
            var views = sides.Select(side =>
                Picture(model.Root, Viewpoint.Looking(StandingAt + side * 5.6f + Vector3.UnitY * 0.35f, StandingAt) with { FieldOfView = 21 }, ViewWidth, ViewHeight));
            Save(Path.Combine(folder, "figure.png"), Sheet([.. views]));

            var face = model.Bones[Skeleton.Head].ToWorld(new Vector3(0, 0.035f, 0.03f));
            var close = Viewpoint.Looking(face + new Vector3(0.06f, 0.05f, 1.6f), face) with { FieldOfView = 15 };
            Save(Path.Combine(folder, "face.png"), Picture(model.Root, close, 900, 1000));
            Save(Path.Combine(folder, "faces.png"), Sheet([.. new[] { MakeUp.Cocoa, MakeUp.Rose, MakeUp.Honey }.Select(look => Portrait(look, close))]));
        }
        finally
        {
            model.Destroy();
            DestroyFloor(floor);
        }

        ThrowIfErrorLogged();
        return new FigureCosts(first, again, triangles);
    }

    static FigureModel MakeModel() => Covered(FigureModel.Make(MakeUp.Rose, Color.Hex(0xFFF6EE), Color.Hex(0x7A3A28), Palette.Berry));

    /// <summary>A close view of a model wearing some make-up.</summary>
    static SKImage Portrait(MakeUp look, Viewpoint view)
    {
        var model = FigureModel.Make(look, Color.Hex(0xFFF6EE), Color.Hex(0x4A2A22), Palette.Berry);
        try
        {
            return Picture(model.Root, view with { FieldOfView = 12.5f }, ViewWidth, ViewHeight);
        }
        finally
        {
            model.Destroy();
        }
    }

    /// <summary>The figure drawn over the blush room with its mint arch.</summary>
    static SKImage Picture(SceneObject tree, Viewpoint view, int width, int height)
    {
        tree.Find<CoveredSkin>()?.Refresh();
        var drawn = Snapshot.Take(tree, view, width, height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        float floorLine = (1 - view.Project(view.Position with { Y = 0 } + Flat(view.Forward) * 6.5f).Y) * height;
        canvas.Fill(Ink.Vertical(0, height, Palette.Blush, Palette.Rose));
        float arch = width * 0.36f;
        canvas.Box(width / 2f - arch - 12, height * 0.05f - 12, 2 * arch + 24, height * 2, arch + 12, new Ink(Color.White.WithAlpha(0.7f)).Line(3));
        canvas.Box(width / 2f - arch, height * 0.05f, 2 * arch, height * 2, arch, Palette.Mint);
        canvas.Box(0, floorLine, width, height - floorLine, 0, Ink.Vertical(floorLine, height, Color.Hex(0xECC3CC), Palette.Blush));
        using var figure = drawn.ToImage();
        canvas.DrawImage(figure, 0, 0, SKSamplingOptions.Default);
        drawn.Destroy();
        return surface.Snapshot();
    }

    static SKImage Sheet(SKImage[] views)
    {
        using var surface = SKSurface.Create(new SKImageInfo(ViewWidth * views.Length, ViewHeight));
        for (int i = 0; i < views.Length; i++)
        {
            surface.Canvas.DrawImage(views[i], i * ViewWidth, 0, SKSamplingOptions.Default);
            views[i].Dispose();
        }

        return surface.Snapshot();
    }

    static void Save(string path, SKImage image)
    {
        using (image)
        using (var png = image.Encode(SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(path, png.ToArray());
    }

    static Vector3 Flat(Vector3 direction) => Vector3.Normalize(direction with { Y = 0 });

    /// <summary>An unseen floor round her feet that takes her shadow, fading out towards its edge.</summary>
    static SceneObject Floor() => Content.StageSet.Floor(1.5f);

    /// <summary>Destroys the floor's own mesh and material; the floor goes with whatever holds it.</summary>
    static void DestroyFloor(SceneObject floor)
    {
        var shown = floor.Find<MeshRenderer>()!;
        shown.Mesh!.Destroy();
        shown.SharedMaterial.Destroy();
    }
}
