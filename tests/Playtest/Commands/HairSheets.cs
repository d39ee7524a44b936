/*
 * Makes each hairstyle in turn on one shared model, times the making, counts triangles and draws
 * the result into two sheets. HairSheets owns the model, the floor and both surfaces; Place copies
 * each rendered picture into its cell and disposes of it. A style is removed before the next is
 * made, because every picture is taken of the same root.
 */
using Data;
using SkiaSharp;
using Velmora.Art.Figure;
using Velmora.Art.Hair;
using Velmora.Content;

namespace Velmora.Playtest;

/// <summary>What each hairstyle cost to make: milliseconds, and triangles of hair and of the whole model wearing it.</summary>
sealed record HairCosts(Dictionary<string, double> Milliseconds, Dictionary<string, int> Triangles, Dictionary<string, int> Dressed);

// Contact sheets of the shop's hairstyles on the model. They take no game time.
partial class Playthrough
{
    const int CellWidth = 300, CellHeight = 500, FaceWidth = 450, FaceHeight = 540;

    /// <summary>Writes hair.png (every style from the front, the side and the back) and hair-faces.png (each framing the face).</summary>
    public HairCosts HairSheets(string folder)
    {
        Directory.CreateDirectory(folder);
        // Keyed by name, so names must be unique and every id in HairModel.Ids needs a row, or the
        // lookup by id throws.
        var looks = OutfitRows.BuildHair().Select(static row => (HairConfig)row.GetObject()!).ToDictionary(static hair => hair.Name);
        var model = MakeModel();
        var floor = Floor();
        // Pictures are drawn from the model's root, so the floor has to hang under it to appear in
        // them.
        floor.Transform.SetParent(model.Root.Transform, keepWorldPlacement: false);
        var (times, triangles, dressed) = (new Dictionary<string, double>(), new Dictionary<string, int>(), new Dictionary<string, int>());
        // Counted before any hair is made, so that adding one style's triangles gives the dressed
        // total.
        int body = model.Meshes.Sum(static mesh => mesh.TriangleCount);
        using var sheet = SKSurface.Create(new SKImageInfo(CellWidth * HairModel.Ids.Count, CellHeight * 3));
        // With eight styles this is 1800 by 1080, the grid of four across and two down that i % 4
        // and i / 4 fill: style 5 lands at x 450, y 540.
        using var faces = SKSurface.Create(new SKImageInfo(FaceWidth * HairModel.Ids.Count / 2, FaceHeight * 2));
        try
        {
            var face = model.Bones[Skeleton.Head].ToWorld(new Vector3(0, 0.01f, 0.03f));
            for (int i = 0; i < HairModel.Ids.Count; i++)
            {
                string id = HairModel.Ids[i];
                HairModel? hair = null;
                // Only the making is timed; drawing the pictures comes after the clock has
                // stopped.
                times[id] = Milliseconds(() => hair = HairModel.Make(id, model, looks[id].MainColorHair, looks[id].ShadowColorHair));
                triangles[id] = hair!.Mesh.TriangleCount;
                dressed[id] = body + hair.Mesh.TriangleCount;
                Vector3[] sides = [Vector3.UnitZ, Vector3.Normalize(new Vector3(1, 0, 0.15f)), -Vector3.UnitZ];
                for (int row = 0; row < 3; row++)
                {
                    var view = Viewpoint.Looking(StandingAt + sides[row] * 5.6f + Vector3.UnitY * 0.35f, StandingAt) with { FieldOfView = 21 };
                    Place(sheet, Picture(model.Root, view, CellWidth, CellHeight), i * CellWidth, row * CellHeight);
                }

                var close = Viewpoint.Looking(face + new Vector3(0.25f, 0.05f, 1.6f), face) with { FieldOfView = 14 };
                Place(faces, Picture(model.Root, close, FaceWidth, FaceHeight), i % 4 * FaceWidth, i / 4 * FaceHeight);
                // Hidden as well as destroyed: no frame runs between styles, and the next pictures
                // show the same root.
                hair.Root.SetActive(false);
                hair.Destroy();
            }

            Save(Path.Combine(folder, "hair.png"), sheet.Snapshot());
            Save(Path.Combine(folder, "hair-faces.png"), faces.Snapshot());
        }
        finally
        {
            // Runs even when a style fails, so that the model and floor do not stay behind in the
            // world.
            model.Destroy();
            DestroyFloor(floor);
        }

        ThrowIfErrorLogged();
        return new HairCosts(times, triangles, dressed);
    }

    static void Place(SKSurface sheet, SKImage picture, int x, int y)
    {
        using (picture)
            sheet.Canvas.DrawImage(picture, x, y, SKSamplingOptions.Default);
    }
}
