/*
 * Builds a board of gradient samples, lets game time run, takes one screenshot and returns its
 * path. GradientSheets assembles the tree from AngleRow, Caption, Fixed and CycleCard, then spawns
 * it on a canvas at the effects depth. CycleCard also appends its gradient to a list that
 * GradientSheets owns, and the loop after the spawn starts those gradients one by one. The board
 * is destroyed once the shot is taken.
 */
using System.Globalization;
using Effects;
using Velmora.Art;
using Velmora.Content;
using static Velmora.Content.Kit;

namespace Velmora.Playtest;

// A sheet of interface gradients laid over the window: each angle on a wide card with the ratio ignored and kept, a
// title, a half-clear picture over a band, and a three-entry cycle caught at moments along its run.
partial class Playthrough
{
    /// <summary>
    /// Each angle takes a row 200 units below the last: tops at 200, 400, 600 and 800, with plates
    /// 150 high. The last row ends at 950, and a fifth would begin at 1000, on top of the title
    /// sample.
    /// </summary>
    static readonly float[] GradientAngles = [0, 45, 90, 180];
    const float CycleStep = 0.45f;
    const int Moments = 6;

    public PicturesWritten GradientSheets(string folder)
    {
        Directory.CreateDirectory(folder);
        // All the cycle cards share this config, so they differ only in how long each has been
        // running.
        var cycle = new GradientConfig("Cycle")
        {
            m_gradients =
            [
                new(Palette.Gold, Palette.Berry, 0), new(Palette.White, Palette.Teal, 90), new(Palette.Rose, Palette.Plum, 45),
            ],
            lerpDuration = 1,
        };
        // Filled by CycleCard as the tree is built. Indexing it by moment relies on the cards
        // being made once, in order from 0, before the loop below.
        List<UIGradient> moments = [];
        var root = Group("Gradients",
                Box("Backdrop").Filling().With(new Image { Color = Palette.Blush }),
                Title("Gradients", 64).At(Anchor.Top, y: 40),
                Text("Ratio ignored", 34, width: 400).At(Anchor.TopLeft, 180, 130),
                Text("Ratio kept", 34, width: 400).At(Anchor.TopLeft, 610, 130))
            .Holding(GradientAngles.SelectMany(static (angle, row) => AngleRow(angle, 200 + row * 200)))
            .Holding(
                Caption("Text", 1070),
                Title("Atelier", 130, Palette.White, width: 830).At(Anchor.TopLeft, 180, 1000)
                    .With(Fixed(Palette.Gold, Palette.Berry, 0)),
                Caption("Half clear", 1290),
                Kit.Picture(Plates.Flat(20), 830, 60, Palette.Plum).At(Anchor.TopLeft, 180, 1285),
                Kit.Picture(Plates.Flat(28), 830, 150, Palette.White.WithAlpha(0.5f)).At(Anchor.TopLeft, 180, 1240)
                    .With(Fixed(Palette.Teal, Palette.Berry, 90)),
                Caption("Cycle", 1525))
            .Holding(Enumerable.Range(0, Moments).Select(moment => CycleCard(moment, cycle, moments)))
            .With(new Canvas { SortOrder = (int)PanelDepth.Effects })
            .Spawn();

        // The card of moment j begins its cycle j steps before the picture, so that the row reads along the cycle's run.
        for (int moment = Moments - 1; moment >= 0; moment--)
        {
            // Counting down starts the last card first. At the shot, card 5 has run for 5 × 0.45 +
            // 1/60, about 2.27 seconds, and card 0 for a sixtieth.
            moments[moment].SetColors(cycle);
            Run(moment == 0 ? 1 / 60f : CycleStep);
        }

        string path = Path.Combine(folder, "Gradients.png");
        Shot(path);
        // A further frame runs before the error check, so that errors logged while the board goes
        // away also fail the command.
        root.Destroy();
        Run(1 / 60f);
        ThrowIfErrorLogged();
        return new PicturesWritten([path]);
    }

    static IEnumerable<SceneObject> AngleRow(float angle, float top) =>
    [
        Caption($"{angle}°", top + 40),
        Kit.Picture(Plates.Flat(28), 400, 150).At(Anchor.TopLeft, 180, top).With(Fixed(Palette.Gold, Palette.Berry, angle)),
        Kit.Picture(Plates.Flat(28), 400, 150).At(Anchor.TopLeft, 610, top)
            .With(Fixed(Palette.Gold, Palette.Berry, angle, ignoreRatio: false)),
    ];

    static SceneObject CycleCard(int moment, GradientConfig cycle, List<UIGradient> moments)
    {
        var gradient = new UIGradient { config = cycle };
        moments.Add(gradient);
        // Cards are 120 wide with gaps of 22. Card 5 starts at 180 + 5 × 142 = 890 and ends at
        // 1010, in line with the right edge of the wide samples above.
        float left = 180 + moment * 142;
        string time = (moment * CycleStep).ToString("0.##", CultureInfo.InvariantCulture);
        return Box($"Moment {moment}", 120, 190).At(Anchor.TopLeft, left, 1480).Holding(
            Kit.Picture(Plates.Flat(24), 120, 120).At(Anchor.Top).With(gradient),
            Text($"{time} s", 30, Palette.Plum, width: 130).At(Anchor.Bottom));
    }

    static SceneObject Caption(string text, float top) => Text(text, 34, Palette.Plum, width: 150).At(Anchor.TopLeft, 20, top);

    /// <summary>A gradient that holds one entry, authored as the layouts author theirs.</summary>
    static UIGradient Fixed(Color far, Color near, float angle, bool ignoreRatio = true) => new()
    {
        m_ignoreRatio = ignoreRatio,
        config = new GradientConfig($"{far} to {near}") { m_gradients = [new(far, near, angle)] },
    };
}
