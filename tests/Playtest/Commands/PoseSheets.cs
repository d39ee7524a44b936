/*
 * Renders one model in many poses and tiles the pictures into sheets. All of them share one
 * SkeletonPose and one set of bones: Shown rewrites both for each picture, while Face moves only
 * through the lids and keeps the body as the last Shown call left it. Grid does the tiling, and
 * the photo sheets use it too.
 */
using SkiaSharp;
using Velmora.Art.Poses;

namespace Velmora.Playtest;

// Contact sheets of the model's poses, on the boutique's backdrop. They take no game time.
partial class Playthrough
{
    const int PoseWidth = 300, PoseHeight = 500;

    /// <summary>Writes poses.png (each catalogue pose from the front and three-quarters), idle.png and shy.png (frames in time), blink.png.</summary>
    public object PoseSheets(string folder)
    {
        Directory.CreateDirectory(folder);
        var model = MakeModel();
        var floor = Floor();
        floor.Transform.SetParent(model.Root.Transform, keepWorldPlacement: false);
        var lids = Eyelids.AddTo(model);
        var pose = new SkeletonPose(model.Bones);
        try
        {
            SKImage Shown(string state, float seconds, Vector3 from)
            {
                // Cleared first, so that nothing the previous state wrote carries over into this
                // one.
                pose.Clear();
                PoseAnimator.All[state].Write(seconds, pose);
                pose.ApplyTo(model.Bones);
                var view = Viewpoint.Looking(StandingAt + from * 5.6f + Vector3.UnitY * 0.35f, StandingAt) with { FieldOfView = 21 };
                return Picture(model.Root, view, PoseWidth, PoseHeight);
            }

            // Normalised so that the camera stands as far off as from the front: (0.75, 0, 1) has
            // length 1.25 and becomes (0.6, 0, 0.8).
            var threeQuarter = Vector3.Normalize(new Vector3(0.75f, 0, 1));
            // The query is lazy: the pictures are drawn when the spread below runs through it, and
            // a second pass would draw them all again.
            var catalogue = PoseAnimator.Catalogue.Select(PoseAnimator.Trigger)
                .SelectMany(state => new[] { Shown(state, 1.2f, Vector3.UnitZ), Shown(state, 1.2f, threeQuarter) });
            // Eight columns hold four poses a row, each with its two views side by side.
            Save(Path.Combine(folder, "poses.png"), Grid([.. catalogue], 8));
            Save(Path.Combine(folder, "idle.png"), Grid([.. new[] { 0f, 1, 2, 3, 4, 5 }.Select(t => Shown(PoseAnimator.Idle, t, Vector3.UnitZ))], 6));
            Save(Path.Combine(folder, "shy.png"), Grid([.. new[] { 0f, 0.15f, 0.35f, 0.7f, 1.2f, 1.7f }.Select(t => Shown(PoseAnimator.Shy, t, threeQuarter))], 6));

            // Read after the shy frames, so the close-up aims at the head where the frame at 1.7 s
            // left it.
            var face = model.Bones[Art.Figure.Skeleton.Head].ToWorld(new Vector3(0, 0.035f, 0.03f));
            var close = Viewpoint.Looking(face + new Vector3(0.06f, 0.05f, 1.6f), face) with { FieldOfView = 8 };
            SKImage Face(float seconds)
            {
                lids.Blink(seconds, pose);
                return Picture(model.Root, close, PoseWidth, PoseHeight);
            }

            Save(Path.Combine(folder, "blink.png"), Grid([Face(1), Face(3.45f)], 2));
        }
        finally
        {
            lids.Destroy();
            model.Destroy();
            DestroyFloor(floor);
        }

        ThrowIfErrorLogged();
        return new { poses = PoseAnimator.All.Count };
    }

    /// <summary>Views of one size in rows of so many, each disposed once drawn.</summary>
    static SKImage Grid(SKImage[] views, int columns)
    {
        // Rounds up, so a part-filled last row still gets its space: 13 views in 8 columns make
        // (13 + 7) / 8 = 2 rows.
        int rows = (views.Length + columns - 1) / columns;
        // The first view sets the cell size, so there must be at least one.
        var (width, height) = (views[0].Width, views[0].Height);
        using var surface = SKSurface.Create(new SKImageInfo(width * columns, height * rows));
        for (int i = 0; i < views.Length; i++)
        {
            surface.Canvas.DrawImage(views[i], i % columns * width, i / columns * height, SKSamplingOptions.Default);
            views[i].Dispose();
        }

        return surface.Snapshot();
    }
}
