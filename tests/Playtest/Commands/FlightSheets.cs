using SkiaSharp;
using Velmora.Art;
using Velmora.Content;
using Velmora.Core.Effects.CollectEffect;
using static Velmora.Content.Kit;

namespace Velmora.Playtest;

// Contact sheets of rewards in flight over the menu, from a heart card in the middle of the screen to the counters in its
// top right corner: hearts across the interface, stars from the scene into it, and a star shower's particles.
partial class Playthrough
{

    public PicturesWritten FlightSheets(string folder)
    {
        Directory.CreateDirectory(folder);
        using var board = new FlightBoard();
        var stars = new CollectItem.NewInfo(null, Trinkets.Star, Trinkets.StarLook);
        string[] written =
        [
            FlightSheet(folder, "1-hearts-across-the-interface", board, [0.2f, 0.45f, 0.7f, 0.95f, 1.25f], () => board.Controller.ResourceFlight(
                CollectTypeFly.UiToUi, board.Card, board.Hearts, 12, CollectFlights.Hearts, null, board.Tell)),
            FlightSheet(folder, "2-stars-from-the-scene", board, [0.25f, 0.5f, 0.75f, 1, 1.3f], () => board.Controller.ResourceFlight(
                CollectTypeFly.WorldToUi, board.Source, board.Stars, 10, null, stars, board.Tell), inScene: true),
            FlightSheet(folder, "3-star-shower", board, [0.25f, 0.6f, 0.72f, 0.85f, 1], () => board.Shower.MoveItemLerp(
                30, board.Stars.Transform, board.Complete, null, board.Pay)),
        ];

        ThrowIfErrorLogged();
        return new PicturesWritten(written);
    }

    /// <summary>Launches a flight and writes a sheet of its moments, side by side; the flight must then end in full.</summary>
    string FlightSheet(string folder, string name, FlightBoard board, float[] moments, Action launch, bool inScene = false)
    {
        board.Reset(inScene);
        launch();
        float at = 0;
        var frames = new List<SKImage>();
        foreach (float moment in moments)
        {
            Run(moment - at);
            at = moment;
            frames.Add(Look().ToImage());
        }

        Run(2);
        if (!board.Ended)
            throw new PlaytestException($"The flight of {name} had not ended in full after {at + 2} seconds.");

        var (width, height) = (frames[0].Width, frames[0].Height);
        using var surface = SKSurface.Create(new SKImageInfo(frames.Count * width + (frames.Count - 1) * 8, height));
        surface.Canvas.Clear(SKColors.White);
        for (int i = 0; i < frames.Count; i++)
        {
            surface.Canvas.DrawImage(frames[i], i * (width + 8), 0, SKSamplingOptions.Default);
            frames[i].Dispose();
        }

        string path = Path.Combine(folder, name + ".png");
        using (var image = surface.Snapshot())
        using (var png = image.Encode(SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(path, png.ToArray());

        return path;
    }

    /// <summary>A heart card in the middle of the screen and two counters in the top right, with the flights over them.</summary>
    sealed class FlightBoard : IDisposable
    {
        const int Reward = 30;

        readonly SceneObject board;
        readonly SceneObject flights;
        readonly SceneObject shower;
        float landed;
        int paid;
        bool completed;

        public FlightBoard()
        {
            board = Group("FlightBoard",
                Card(380, 460, radius: 56, color: Palette.White).At(Anchor.Centre).Holding(
                    Symbol(Icon.Heart, 220, Palette.Berry).At(Anchor.Centre, y: 30),
                    Title("+12", 64, Palette.Berry).At(Anchor.Bottom, y: 70)).As(out var card),
                Counter(Icon.Heart, Palette.Berry, "1,280").At(Anchor.TopRight, Margin, 300).As(out var hearts),
                Counter(Icon.Star, Palette.Amber, "86").At(Anchor.TopRight, Margin, 410).As(out var stars))
                .With(new Canvas { SortOrder = (int)PanelDepth.Effects }).Spawn();
            (Card, Hearts, Stars) = (card, hearts.Transform.Children[0].SceneObject, stars.Transform.Children[0].SceneObject);

            // The scene's source, a large heart in place of the card, stands three metres ahead of the camera where the card is seen.
            var camera = Camera.Main ?? throw new PlaytestException("The menu has no main camera.");
            var place = camera.ScreenToRay(Card.Transform.Position.XY()).At(3);
            Source = new SceneObject("Source", new Transform { LocalPosition = place, LocalScale = new Vector3(0.075f) })
                .With(new MeshRenderer { Mesh = Trinkets.Heart, SharedMaterial = Trinkets.HeartLook, CastsShadow = false }).Spawn();
            Source.Transform.LookAt(place + (place - camera.Transform.Position));
            flights = CollectFlights.Flights(out var controller).Spawn();
            shower = CollectFlights.StarShower(out var effect).Spawn();
            shower.UiRect.LocalPosition = Card.Transform.Position;
            (Controller, Shower) = (controller, effect);
        }

        public SceneObject Card { get; }
        public SceneObject Hearts { get; }
        public SceneObject Stars { get; }
        public SceneObject Source { get; }
        public CollectController Controller { get; }
        public CollectEffect Shower { get; }

        /// <summary>Every item has landed, or the whole reward has been paid and the shower has ended.</summary>
        public bool Ended => landed >= 1 || (completed && paid == Reward);

        public void Tell(float share) => landed = share;

        public void Pay(int part) => paid += part;

        public void Complete() => completed = true;

        /// <summary>Readies the board for a flight: the card for one from the interface, the large heart for one from the scene.</summary>
        public void Reset(bool inScene)
        {
            (landed, paid, completed) = (0, 0, false);
            Card.SetActive(!inScene);
            Source.SetActive(inScene);
        }

        public void Dispose()
        {
            board.Destroy();
            flights.Destroy();
            shower.Destroy();
            Source.Destroy();
        }

        /// <summary>A white pill with an icon on its left, which the flights aim at, and a count.</summary>
        static SceneObject Counter(Glyph icon, Color colour, string count) =>
            Kit.Picture(Plates.Card(Palette.White, 44), 250, 88).Holding(
                Symbol(icon, 64, colour).At(Anchor.Left, 18),
                Title(count, 46, Palette.Plum, width: 150).At(Anchor.Right, 22));
    }
}
