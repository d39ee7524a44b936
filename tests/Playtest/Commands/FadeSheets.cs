using SkiaSharp;
using Velmora.Art.Poses;

namespace Velmora.Playtest;

// Contact sheets of cross-fades between poses that hold the arms far apart, frame by frame; the game runs on meanwhile.
partial class Playthrough
{
    static readonly (string From, string To)[] Fades =
    [
        ("HairTouch", "HandOnHip"), ("HairTouch", "LookBack"), ("Twirl", "ArmsCrossed"), ("Wave", "Curtsy"), ("ArmsCrossed", "Twirl"),
        ("ArmsCrossed", "LookBack"), ("HandOnHip", "ArmsCrossed"), ("Walk", "Stride"),
    ];

    /// <summary>Writes fades.png: a row for each fade, from the front, at even steps from its start to its end.</summary>
    public object FadeSheets(string folder)
    {
        Directory.CreateDirectory(folder);
        var model = MakeModel();
        var floor = Floor();
        floor.Transform.SetParent(model.Root.Transform, keepWorldPlacement: false);
        var animator = PoseAnimator.Make(model.Bones);
        model.Root.With(animator).Spawn();
        var views = new List<SKImage>();
        try
        {
            var view = Viewpoint.Looking(StandingAt + Vector3.Normalize(new Vector3(0.4f, 0, 1)) * 5.6f + Vector3.UnitY * 0.35f, StandingAt) with { FieldOfView = 21 };
            foreach (var (from, to) in Fades)
            {
                animator.Play(PoseAnimator.Trigger(from));
                Run(1);
                animator.SetTrigger(PoseAnimator.Trigger(to));
                for (int step = 0; step < 7; step++)
                {
                    views.Add(Picture(model.Root, view, PoseWidth, PoseHeight));
                    Run(PoseAnimator.All[PoseAnimator.Trigger(to)].FadeIn / 6);
                }
            }

            Save(Path.Combine(folder, "fades.png"), Grid([.. views], 7));
        }
        finally
        {
            model.Root.Destroy();
            model.Destroy();
            DestroyFloor(floor);
        }

        ThrowIfErrorLogged();
        return new { fades = Fades.Length };
    }
}
