using SkiaSharp;
using Velmora.Art.Figure;
using Velmora.Art.Poses;
using Velmora.Art.Wear;
using Velmora.Content;

namespace Velmora.Playtest;

// Contact sheets of the wardrobe in motion: each top over a bottom in every pose, at both ends of the bust slider.
partial class Playthrough
{
    const int DressedWidth = 240, DressedHeight = 400;

    /// <summary>The bust slider's ends, as the scale of the breast bones.</summary>
    static readonly float[] SliderEnds = [0.65f, 1.25f];

    /// <summary>
    /// Writes outfit_NN_bust_SSS.png for each top worn over a bottom (or only outfit N) and each end of the bust slider: a
    /// column for each pose, the catalogue's in order and then the rest, and rows from the front, the side and the back.
    /// Gives the milliseconds that cutting each garment takes, twice over.
    /// </summary>
    public object DressedSheets(string folder, int? only = null)
    {
        Directory.CreateDirectory(folder);
        var colours = OutfitRows.ClothesColours();
        var model = MakeModel();
        var floor = Floor();
        floor.Transform.SetParent(model.Root.Transform, keepWorldPlacement: false);
        var pose = new SkeletonPose(model.Bones);
        string[] states = [.. PoseAnimator.Catalogue.Select(PoseAnimator.Trigger), .. PoseAnimator.All.Keys.Where(static state => !state.StartsWith("root_Pose_", StringComparison.Ordinal))];
        string[] tops = [.. Garment.Ids.Where(static id => id.StartsWith("top_", StringComparison.Ordinal))];
        string[] bottoms = [.. Garment.Ids.Where(static id => id.StartsWith("bottom_", StringComparison.Ordinal))];
        Vector3[] sides = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ];
        try
        {
            for (int i = 0; i < tops.Length; i++)
            {
                if (only is { } wanted && wanted != i + 1)
                    continue;
                var worn = new[] { tops[i], bottoms[i] }.Select(id => Wear(model, id, colours[id])).ToArray();
                foreach (float bust in SliderEnds)
                {
                    var views = new SKImage[states.Length * sides.Length];
                    for (int s = 0; s < states.Length; s++)
                    {
                        pose.Clear();
                        PoseAnimator.All[states[s]].Write(1.2f, pose);
                        pose.ApplyTo(model.Bones);
                        foreach (int breast in Skeleton.Breasts)
                            model.Bones[breast].LocalScale = new Vector3(bust);
                        for (int v = 0; v < sides.Length; v++)
                        {
                            var view = Viewpoint.Looking(StandingAt + sides[v] * 5.6f + Vector3.UnitY * 0.35f, StandingAt) with { FieldOfView = 21 };
                            views[v * states.Length + s] = Picture(model.Root, view, DressedWidth, DressedHeight);
                        }
                    }

                    Save(Path.Combine(folder, $"outfit_{i + 1:D2}_bust_{bust * 100:000}.png"), Grid(views, states.Length));
                }

                foreach (var garment in worn)
                {
                    garment.Root.Transform.SetParent(null);
                    garment.Destroy();
                }
            }
        }
        finally
        {
            model.Destroy();
            DestroyFloor(floor);
        }

        ThrowIfErrorLogged();
        var cut = Garment.Ids.ToDictionary(static id => id, static id => new[] { Milliseconds(() => Garment.Cut(id).Destroy()), Milliseconds(() => Garment.Cut(id).Destroy()) });
        return new { poses = states.Length, cut_ms = cut };
    }
}
