/*
 * Plays one day in a real window on a virtual X display, driving the playtest process line by
 * line: each command written to it is answered by one line of JSON.
 */
using System.Text.Json.Nodes;

namespace Velmora.Game.Tests.Programs;

public sealed class WindowDayTests : ProgramTest
{
    [Fact(Skip = NeedsLinux, SkipUnless = nameof(IsLinux), SkipType = typeof(ProgramTest))]
    public void A_whole_day_is_played_in_a_window_from_the_menu_to_the_menu()
    {
        // Declared before the playtest, the display is disposed after it.
        using var display = new VirtualDisplay();
        using var playtest = ChildProcess.Playtest(["--window", "--data-dir", Folder], display.Variable, ("SDL_AUDIO_DRIVER", "dummy"));

        Ask("wait Menu");
        var panels = Ask("days 1")["panels"]?.AsArray().Select(static panel => (string?)panel).ToList() ?? [];
        Assert.Equal(2, (int?)Ask("state")["level"]);

        string[] day = [GameScenes.Menu, GameScenes.MainUI, GameScenes.PersonalizationPlus, "Show", "InstagramPhoto", "Instgram", GameScenes.Menu];
        // Panels outside the expected day are dropped, but order and repeats still count, so the
        // menu must come first and last.
        Assert.Equal(day, panels.Where(day.Contains));

        var (status, _, errors) = playtest.Finish();
        Assert.True(status == 0, errors);

        JsonNode Ask(string command)
        {
            playtest.WriteLine(command);
            string line = playtest.ReadLine();
            Assert.StartsWith("""{"ok":true""", line);
            return Assert.IsType<JsonObject>(JsonNode.Parse(line));
        }
    }
}
