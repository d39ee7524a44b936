/*
 * Runs the game in a real window on a virtual display and judges it by screenshots. Rehearse first
 * plays the same menu in-process to learn where Play is and how it looks at rest and pressed. The
 * window tests then wait until the screen resembles one picture rather than the other. Endings go
 * through AssertQuitsCleanly, which reads the exit status and the files left in the data folder.
 */
using System.Text.Json;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Programs;

public sealed class RealWindowTests : ProgramTest
{
    const int Width = 1280, Height = 720;

    [Fact(Skip = NeedsLinux, SkipUnless = nameof(IsLinux), SkipType = typeof(ProgramTest))]
    public void The_game_reaches_the_menu_follows_a_resize_is_clicked_and_closes()
    {
        var (play, resting, pressed) = Rehearse();
        using var display = new VirtualDisplay();
        using var game = ChildProcess.Game([], display.Variable, ("XDG_DATA_HOME", Folder), ("SDL_AUDIO_DRIVER", "none"));

        long window = WaitForWindow(game, display);
        Assert.Contains("540x960", display.Do($"getwindowgeometry {window}"));
        // At the screen's corner, window and screen coordinates agree, so positions from the
        // rehearsal can be used as they are. The size must match the rehearsal too, for pictures
        // are compared byte by byte. The pointer is parked at 5, 5 before the resting picture is
        // awaited.
        display.Do($"windowmove {window} 0 0 windowsize {window} {Width} {Height} mousemove 5 5 windowfocus {window}");
        game.WaitUntil("the menu is shown", () => Resembles(display.Look(Width, Height), resting, unlike: pressed));

        display.Do($"mousemove {(int)play.X} {(int)play.Y} mousedown 1");
        // The button stays down until the pressed look has been seen; a quick click could be over
        // between two screenshots.
        game.WaitUntil("Play is pressed", () => Resembles(display.Look(Width, Height), pressed, unlike: resting));

        display.Do("mouseup 1");
        game.WaitUntil("Play is released", () => !Resembles(display.Look(Width, Height), pressed, unlike: resting));

        display.AskToClose(window);
        AssertQuitsCleanly(game, PathOf("velmora-atelier"));
    }

    [Theory(Skip = NeedsLinux, SkipUnless = nameof(IsLinux), SkipType = typeof(ProgramTest))]
    [InlineData("TERM"), InlineData("INT")]
    public void A_signal_quits_the_game_in_the_ordinary_way(string signal)
    {
        using var display = new VirtualDisplay();
        // env replaces itself with the program it starts, so the process id is the game's own and
        // the signal reaches it directly.
        using var game = new ChildProcess(
            // A test run in the background inherits an ignored SIGINT.
            "env", ["--default-signal", "dotnet", ChildProcess.GamePath, "--data-dir", Folder],
            display.Variable, ("SDL_AUDIO_DRIVER", "dummy"));
        game.WaitUntil("the game has loaded", () => File.Exists(PathOf("analytics.jsonl")));

        game.Signal(signal);

        AssertQuitsCleanly(game, Folder);
    }

    [Fact(Skip = NeedsPublishing, SkipUnless = nameof(IsPublished), SkipType = typeof(RealWindowTests))]
    public void The_published_game_started_from_elsewhere_reaches_the_menu_and_quits_keeping_its_save()
    {
        // The rehearsal keeps its own data folder, so that its save can be compared with the one
        // the published game leaves.
        var (rehearsal, elsewhere, player) = (PathOf("rehearsal"), PathOf("elsewhere"), PathOf("player"));
        var (_, resting, pressed) = Rehearse(rehearsal);
        Directory.CreateDirectory(elsewhere);
        using var display = new VirtualDisplay();
        using var game = new ChildProcess(
            "env", ["--chdir", elsewhere, Path.Combine(PublishedFolder!, "VelmoraAtelier")],
            display.Variable, ("XDG_DATA_HOME", player), ("SDL_AUDIO_DRIVER", "none"));

        long window = WaitForWindow(game, display);
        display.Do($"windowmove {window} 0 0 windowsize {window} {Width} {Height}");
        game.WaitUntil("the menu is shown", () => Resembles(display.Look(Width, Height), resting, unlike: pressed));
        display.AskToClose(window);

        string save = Path.Combine(player, "velmora-atelier");
        AssertQuitsCleanly(game, save);
        // The first set is the allowed one: the published game may save fewer names than the
        // rehearsal, but none that the rehearsal lacks.
        Assert.Subset(SavedNames(rehearsal), SavedNames(save));
        // The game was started with this as its working folder, so a file here would mean that it
        // writes relative to where it is started.
        Assert.Empty(Directory.EnumerateFileSystemEntries(elsewhere));
    }

    const string NeedsPublishing = "It needs the game published for Linux, as ./test does first.";

    /// <summary>The game published for this system with its own runtime, which ./test names.</summary>
    static string? PublishedFolder => Environment.GetEnvironmentVariable("VELMORA_PUBLISHED");

    public static bool IsPublished => IsLinux && PublishedFolder is not null;

    /// <summary>Where the playtest finds Play, and how the menu looks there before and during a press.</summary>
    static (Vector2 Play, Bitmap Resting, Bitmap Pressed) Rehearse(string? dataFolder = null)
    {
        using var game = new Playthrough(new PlaySettings { Size = (Width, Height), DataDir = dataFolder });
        game.Wait(GameScenes.Menu);
        // Two seconds pass before the resting picture, and half a second of holding before the
        // pressed one, to give the menu time to settle in either state.
        game.Run(2);
        var (play, resting) = (game.Locate("Play"), game.Look());
        game.Down(play);
        game.Run(0.5f);
        return (play, resting, game.Look());
    }

    static long WaitForWindow(ChildProcess game, VirtualDisplay display)
    {
        long window = 0;
        // A window id of 0 stands for not found yet, and the assignment inside the condition keeps
        // the id that ended the wait.
        game.WaitUntil("its window opens", () => (window = display.FindWindow("Velmora.Atelier") ?? 0) != 0);
        return window;
    }

    /// <summary>Whether a picture is like the first of two at most of the points where those differ.</summary>
    static bool Resembles(Bitmap seen, Bitmap like, Bitmap unlike)
    {
        // Only bytes in which the two pictures differ by more than 40 can tell them apart. A seen
        // byte must come within 16 of the wanted one, so it cannot match both. With 200 wanted
        // against 100, a seen 190 counts and 180 does not. More than 80 percent must match, which
        // leaves room for small differences in drawing.
        var telling = Enumerable.Range(0, like.Pixels.Length).Where(i => Math.Abs(like.Pixels[i] - unlike.Pixels[i]) > 40).ToList();
        // Without differing bytes the answer would stay false, and a caller would wait until its
        // patience ran out.
        Assert.NotEmpty(telling);
        return telling.Count(i => Math.Abs(like.Pixels[i] - seen.Pixels[i]) < 16) > 0.8 * telling.Count;
    }

    static void AssertQuitsCleanly(ChildProcess game, string dataFolder)
    {
        // Call this after the game has been asked to quit, as Finish only closes its input and
        // waits. The files are read once the process has ended.
        var (status, _, errors) = game.Finish();
        Assert.True(status == 0, $"Status {status}: {errors}");
        Assert.DoesNotContain("Error:", File.ReadAllText(Path.Combine(dataFolder, "log.txt")));
        Assert.Contains("application_loaded", File.ReadAllText(Path.Combine(dataFolder, "analytics.jsonl")));
    }

    /// <summary>The names of the values in a data folder's save, whatever their kind.</summary>
    static HashSet<string> SavedNames(string dataFolder)
    {
        // The save groups values by kind, so { "ints": { "LEVEL": 4 } } yields LEVEL. Values are
        // left out, as they may differ between two runs.
        using var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataFolder, "preferences.json")));
        return [.. save.RootElement.EnumerateObject().SelectMany(kind => kind.Value.EnumerateObject()).Select(value => value.Name)];
    }
}
