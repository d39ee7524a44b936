/*
 * Builds each look in turn as a dressed figure, photographs it from several viewpoints and copies
 * the pictures onto four surfaces that outlive the loop. Hair, tops and bottoms are matched to the
 * looks by index, so row n of each table dresses look n and the tables need at least as many rows
 * as there are looks. Each figure is torn down before the next is built. The sheets are written
 * only after the last one, so a failure midway leaves no new pictures.
 */
using Data;
using SkiaSharp;
using Velmora.Art;
using Velmora.Art.Cover;
using Velmora.Art.Figure;
using Velmora.Art.Hair;
using Velmora.Art.Poses;
using Velmora.Art.Wear;
using Velmora.Content;

namespace Velmora.Playtest;

// Contact sheets of the shop's models, each in the hair, top and bottom that she arrives in. They take no game time.
partial class Playthrough
{
    const int PortraitSide = 540, EyesWidth = 600, EyesHeight = 240;

    /// <summary>
    /// Writes models.png (the eight side by side from the front), model-faces.png (each as the shop's face camera frames her),
    /// model-faces-turned.png (the same, turned to her left), model-eyes.png (her eyes open, at mid-blink and closed) and
    /// model-atlas.png (the last one's atlas), and returns each model's triangles, dressed, with her lids closed.
    /// </summary>
    public Dictionary<string, int> ModelSheets(string folder)
    {
        Directory.CreateDirectory(folder);
        var hair = OutfitRows.BuildHair().Select(static row => (HairConfig)row.GetObject()!).ToArray();
        var tops = OutfitRows.BuildTops().Select(static row => row.GetObject()!.Name).ToArray();
        var bottoms = OutfitRows.BuildBottoms().Select(static row => row.GetObject()!.Name).ToArray();
        var colours = OutfitRows.ClothesColours();
        var looks = ModelRows.Looks().ToArray();
        var triangles = new Dictionary<string, int>();
        using var lineup = SKSurface.Create(new SKImageInfo(CellWidth * looks.Length, CellHeight));
        // The layout is for eight looks: 540 * 8 / 2 = 2160 pixels is four columns, and look 5
        // lands at column 5 % 4 = 1, row 5 / 4 = 1.
        using var faces = SKSurface.Create(new SKImageInfo(PortraitSide * looks.Length / 2, PortraitSide * 2));
        using var turned = SKSurface.Create(new SKImageInfo(PortraitSide * looks.Length / 2, PortraitSide * 2));
        using var eyes = SKSurface.Create(new SKImageInfo(EyesWidth * 3, EyesHeight * looks.Length));
        for (int row = 0; row < looks.Length; row++)
        {
            var model = Covered(FigureModel.Make(looks[row].Look, Palette.Cream, hair[row].MainColorBrows, Palette.Berry));
            var floor = Floor();
            // As a child of the root that is handed to Picture, the floor turns with her in the
            // 40° view.
            floor.Transform.SetParent(model.Root.Transform, keepWorldPlacement: false);
            var style = HairModel.Make(hair[row].Name, model, hair[row].MainColorHair, hair[row].ShadowColorHair);
            Garment[] worn = [.. new[] { tops[row], bottoms[row] }.Select(id => Wear(model, id, colours[id]))];
            var lids = Eyelids.AddTo(model);
            try
            {
                // Refreshed once hair and garments are on, and before anything is counted or
                // drawn, so that both go by the skin this outfit leaves.
                model.Root.Get<CoveredSkin>().Refresh();
                triangles[looks[row].Id] = Drawn(model) + style.Mesh.TriangleCount
                    + worn.Sum(static garment => garment.Mesh.TriangleCount) + lids.Mesh.TriangleCount;
                var whole = Viewpoint.Looking(StandingAt + Vector3.UnitZ * 5.6f + Vector3.UnitY * 0.35f, StandingAt) with { FieldOfView = 21 };
                Place(lineup, Picture(model.Root, whole, CellWidth, CellHeight), row * CellWidth, 0);
                Place(faces, Picture(model.Root, ShopFace, PortraitSide, PortraitSide), row % 4 * PortraitSide, row / 4 * PortraitSide);
                model.Root.Transform.LocalEuler = new Vector3(0, 40, 0);
                Place(turned, Picture(model.Root, ShopFace, PortraitSide, PortraitSide), row % 4 * PortraitSide, row / 4 * PortraitSide);
                // She must face front again here: the eye point below is read in world space, and
                // its camera stands straight ahead along Z.
                model.Root.Transform.LocalEuler = Vector3.Zero;

                var eye = model.Bones[Skeleton.Head].ToWorld(new Vector3(0, 0.0575f, 0.03f));
                // A 2.2° field from 1.6 away spans about 2 * 1.6 * tan(1.1°) = 0.06, little more
                // than the eyes.
                var close = Viewpoint.Looking(eye + new Vector3(0, 0, 1.6f), eye) with { FieldOfView = 2.2f };
                Place(eyes, Picture(model.Root, close, EyesWidth, EyesHeight), 0, row * EyesHeight);
                var pose = new SkeletonPose(model.Bones);
                // Column 0 was taken before the first Blink call, so these two times only fill the
                // columns at 600 and 1200 pixels.
                foreach (var (seconds, column) in (ReadOnlySpan<(float, int)>)[(3.38f, 1), (3.45f, 2)])
                {
                    lids.Blink(seconds, pose);
                    Place(eyes, Picture(model.Root, close, EyesWidth, EyesHeight), column * EyesWidth, row * EyesHeight);
                }
            }
            finally
            {
                // Runs even when a picture throws; lids, garments and hair go before the model
                // they were put on.
                lids.Destroy();
                foreach (var garment in worn)
                    garment.Destroy();
                style.Destroy();
                model.Destroy();
                DestroyFloor(floor);
            }
        }

        Save(Path.Combine(folder, "models.png"), lineup.Snapshot());
        Save(Path.Combine(folder, "model-faces.png"), faces.Snapshot());
        Save(Path.Combine(folder, "model-faces-turned.png"), turned.Snapshot());
        // Painted afresh from the last look, since the figures are already destroyed by now.
        var atlas = FaceAtlas.Paint(looks[^1].Look);
        File.WriteAllBytes(Path.Combine(folder, "model-atlas.png"), atlas.EncodePng());
        atlas.Destroy();
        Save(Path.Combine(folder, "model-eyes.png"), eyes.Snapshot());
        // Checked after saving, so the sheets are there to look at even when the command fails.
        ThrowIfErrorLogged();
        return triangles;
    }

    /// <summary>The shop's face camera: head and shoulders, 0.6 m of the stage about 1.57 m up, through a 16° lens.</summary>
    static Viewpoint ShopFace => Viewpoint.Looking(new Vector3(0, 1.57f, 0.3f / MathF.Tan(float.DegreesToRadians(8))), new Vector3(0, 1.57f, 0))
        with
    { FieldOfView = 16 };
}
