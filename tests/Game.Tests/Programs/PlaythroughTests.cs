/*
 * Checks the playthrough driver itself: what it counts, lists, taps and reports. The constructor
 * brings the game to the menu, and tests then add a routine or lay their own objects over it with
 * Overlay. Box gives those objects a known size and place.
 */
using Velmora.Playtest;

namespace Velmora.Game.Tests.Programs;

public sealed class PlaythroughTests : IDisposable
{
    readonly Playthrough game = new(new PlaySettings { Size = (640, 360) });

    public PlaythroughTests() => game.Wait(GameScenes.Menu);

    // That the menu at rest allocates nothing is measured in a process of its own, by the playtest's protocol test: here,
    // other tests allocate on other threads, and the runtime now and then counts a share of that against this one.
    [Fact]
    public void A_single_allocation_in_a_second_of_frames_shows()
    {
        game.Run(2);
        // The allocation falls half a second into the frames counted below. KeepAlive stops the
        // compiler from dropping an array that nobody uses.
        World.Routines.Start(Routine.After(Wait.Seconds(0.5f), static () => GC.KeepAlive(new byte[1])));
        Assert.True(game.Frames(60).BytesPerFrame > 0);
    }

    [Fact]
    public void Targets_are_what_nothing_covers_under_unique_names_and_a_tap_reaches_the_one_named()
    {
        List<int> clicks = [];
        Overlay(Enumerable.Range(1, 3).Select(number =>
        {
            var button = new Button();
            button.Clicked += () => clicks.Add(number);
            return Box("Swatch", y: number * 300 - 600).With(new Image { BlocksPointer = true }, button);
        }));

        // The boxes sit at -300, 0 and 300, and 300 units come to 56 pixels here. Targets count y
        // downwards from the top, so the lowest box is at 180 + 56 = 236. The menu's own buttons
        // are missing because the overlay blocks the pointer.
        Assert.Equal([new("Swatch", 320, 236), new("Swatch-2", 320, 180), new("Swatch-3", 320, 124)], game.Targets());
        game.Tap("Swatch-3");
        game.Tap("Swatch");
        Assert.Equal([3, 1], clicks);
    }

    [Fact]
    public void Only_texts_that_can_be_seen_are_listed()
    {
        // Each text but the first is hidden in a different way. The last sits 400 units up in a
        // masked window that reaches only 100 units from its middle.
        Overlay(
            Text("Seen"),
            Text("Off").SetActive(false),
            Text("Beyond the edge", y: 1200),
            Box("Group").With(new CanvasGroup { Alpha = 0 }).Holding(Text("Faded")),
            Box("Window").With(new Mask()).Holding(Text("Scrolled away", y: 400)));

        // Intersect leaves out the menu's own texts, which may be listed as well.
        Assert.Equal(["Seen"], game.State().Texts.Intersect(["Seen", "Off", "Beyond the edge", "Faded", "Scrolled away"]));

        static SceneObject Text(string text, float y = 0) => Box("Text", y).With(new Label { Text = text });
    }

    [Fact]
    public void An_exception_in_the_game_fails_the_command_during_which_it_is_thrown()
    {
        World.Routines.Start(Routine.After(Wait.Seconds(1), static () => throw new InvalidOperationException("Torn seam")));

        // The routine throws after one second, so this half second passes and the next run, which
        // covers that moment, must fail.
        game.Run(0.5f);
        Assert.Contains("Torn seam", Assert.Throws<PlaytestException>(() => game.Run(1)).Message);
    }

    public void Dispose() => game.Dispose();

    static SceneObject Box(string name, float y = 0) => new(name, new UiRect { SizeDelta = new(200), AnchoredPosition = new(0, y) });

    static void Overlay(params IEnumerable<SceneObject> children) =>
        new SceneObject("Overlay", new UiRect().Stretch())
            .With(new Canvas { SortOrder = int.MaxValue }, new Image { BlocksPointer = true })
            .Holding(children)
            .Spawn();
}
