using Data;
using Extensions;
using Tutorial;
using Velmora.Art;
using Velmora.Content;
using static Velmora.Content.Kit;

namespace Velmora.Playtest;

// Pictures of the show's finger hints, which the show panel carries: over a board of stand-in controls laid over the
// window, at each step of the first day's path and along the slider's glide.
partial class Playthrough
{
    /// <summary>Writes a picture of each moment of the show's hints into a folder. Nothing is stored as done.</summary>
    public void HintSheets(string folder)
    {
        Directory.CreateDirectory(folder);
        // Read before the try block, since the level is overwritten below and this is the only
        // copy kept here.
        int day = SaveData.Instance.Level;
        void Moment(string name, float after)
        {
            // The time is counted from the previous moment, not from the start: the slider's
            // pictures fall 1.1, 1.6 and 2.2 seconds after its hints begin.
            Run(after);
            Shot(Path.Combine(folder, name + ".png"));
        }

        try
        {
            SaveData.Instance.Level = 1;
            using (var board = new HintBoard())
            {
                board.Controller.InitTutorial();
                Moment("1-pose", 0.7f);
                // Must be a button that the board registered: Poses[2] carries pose id 1, and
                // Backgrounds[1] below carries background id 0.
                board.Poses[2].Click();
                Moment("2-section", 1.9f);
                board.Section.Click();
                Moment("3-background", 1.2f);
                board.Backgrounds[1].Click();
                Moment("4-photo", 1.9f);
            }

            SaveData.Instance.Level = 2;
            // A fresh board, made after the level changes, so that the slider's hints start with
            // none of the first board's clicks.
            using (var board = new HintBoard())
            {
                board.Controller.InitTutorial();
                Moment("5-slider-pressed", 1.1f);
                Moment("6-slider-glide", 0.5f);
                Moment("7-slider-end", 0.6f);
            }
        }
        finally
        {
            SaveData.Instance.Level = day;
        }

        ThrowIfErrorLogged();
    }

    /// <summary>Stand-ins for the show's poses, section button, backgrounds, photo button and slider, with the show's hints over them.</summary>
    sealed class HintBoard : IDisposable
    {
        readonly SceneObject root;

        public HintBoard()
        {
            var slider = Kit.Picture(Plates.Card(Palette.White, 30), 640, 60).At(Anchor.Bottom, y: 760).Holding(
                Box("Left", 1, 1).At(Anchor.Left, x: 40), Box("Handle", 1, 1).At(Anchor.Centre), Box("Right", 1, 1).At(Anchor.Right, x: 40));
            var board = Group("HintBoard",
                Row(Poses, Icon.Star, y: 520),
                Pill("Backgrounds", Tone.White, Section, width: 440, height: 112).At(Anchor.Bottom, x: -240, y: 380),
                Row(Backgrounds, Icon.Heart, y: 230),
                Disc(Icon.Camera, Tone.Teal, Photo, size: 150).At(Anchor.BottomRight, Kit.Margin, 60),
                slider);
            // Children follow the order in which the slider holds them: left, handle, right. The
            // tuple wants the handle first, so reordering the boxes above means changing these
            // indices.
            var ends = (slider.Transform.Children[1], slider.Transform.Children[0], slider.Transform.Children[2]);
            var hints = Tutorials.Show(Photo, Section, out var controller, sizeSlider: ends);
            Controller = controller;
            root = Group("Hints", board, hints).With(new Canvas { SortOrder = (int)PanelDepth.Effects }).Spawn();
            for (int i = 1; i < Poses.Count; i++)
            {
                // Ids lag the list by one: button 1 gets id 0 and button 3 gets id 2, while button
                // 0 is left unregistered. This happens in the constructor, ahead of InitTutorial.
                ContainerExtensions.AddPanelsParams(TutorialData.Id(TutorialData.PoseElementKey, i - 1), Poses[i]);
                ContainerExtensions.AddPanelsParams(TutorialData.Id(TutorialData.BackgroundElementKey, i - 1), Backgrounds[i]);
            }
        }

        public Button Photo { get; } = new();
        public Button Section { get; } = new();
        /// <summary>
        /// Spread into a list once, so the buttons drawn, registered and clicked are the same
        /// objects. Initialisers run before the constructor body, which already needs them for its
        /// rows.
        /// </summary>
        public List<Button> Poses { get; } = [.. Enumerable.Range(0, 4).Select(static _ => new Button())];
        public List<Button> Backgrounds { get; } = [.. Enumerable.Range(0, 4).Select(static _ => new Button())];
        public ShowTutorialController Controller { get; }

        public void Dispose() => root.Destroy();
    }

    /// <summary>
    /// The width is worked out for four buttons: 4 × 150 + 3 × 24 = 672. A longer list needs a
    /// wider box.
    /// </summary>
    static SceneObject Row(List<Button> buttons, Glyph icon, float y) =>
        Box("Row", 4 * 150 + 3 * 24, 150).With(LayoutGroup.Row(24)).At(Anchor.Bottom, x: 0, y: y)
            .Holding(buttons.Select(button => Disc(icon, Tone.White, button, size: 150)));
}
