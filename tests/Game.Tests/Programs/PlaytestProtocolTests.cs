/*
 * Talks to the playtest program as a script would, with commands on its input or in a file and
 * JSON lines on its output. Answers come back in the order of the commands, so a test must read
 * them in step. The first tests hold a conversation; the last two check how a failed command and a
 * bad option end the program.
 */
using System.Text.Json.Nodes;

namespace Velmora.Game.Tests.Programs;

public sealed class PlaytestProtocolTests : ProgramTest
{
    [Fact]
    public void Each_command_is_answered_at_once_with_one_line_that_holds_its_fields()
    {
        // A saved level of 4 is put in place before the start, so that the state below shows
        // whether the data folder was read.
        File.WriteAllText(PathOf("preferences.json"), """{ "ints": { "LEVEL": 4 }, "floats": {}, "strings": {} }""");
        using var playtest = ChildProcess.Playtest("--data-dir", Folder, "--seed", "7", "--size", "640x360");

        // This sends a comment and then an empty line. Were either answered, that answer would be
        // taken for the reply to the wait, and later ones would be out of step.
        playtest.WriteLine("# Comments and empty lines have no answer.\n");
        Assert.Equal("""{"ok":true}""", Ask("wait Menu  # the first screen").ToJsonString());

        // Nothing is drawn before a picture is needed, and textures are made as they are drawn.
        Ask($"shot {PathOf("new folder/menu.png")}");
        var shot = Bitmap.Decode("Shot", File.ReadAllBytes(PathOf("new folder/menu.png")));
        Assert.Equal((640, 360), (shot?.Width, shot?.Height));

        var state = Ask("state");
        Assert.Equal(("""["Menu"]""", 4), (state["panels"]?.ToJsonString(), (int?)state["level"]));
        Assert.NotEmpty(Assert.IsType<JsonArray>(state["texts"]));
        Assert.All(["objects", "textures", "heap"], field => Assert.True((long?)state[field] > 0, field));
        Assert.NotNull(state["materials"]);

        // The pictures drawn for the shot have copies on the graphics card, counted within what the process holds.
        var memory = Ask("memory");
        var (resident, peak, heap) = ((long?)memory["resident_mb"], (long?)memory["peak_resident_mb"], (long?)memory["heap_mb"]);
        // The order heap < resident <= peak must hold, as the managed heap is part of what the
        // process holds and the peak cannot lie below the present value.
        Assert.True(heap > 0 && resident > heap && peak >= resident, memory.ToJsonString());
        Assert.Contains(Assert.IsType<JsonArray>(memory["largest"]), group => ((string?)group)?.Contains(" on card (") == true);

        var play = Assert.Single(Assert.IsType<JsonArray>(Ask("targets")["targets"]), found => (string?)found?["name"] == "Play");
        // In a 640 by 360 picture this puts Play within 100 pixels of the middle column and in the
        // lower half. A missing coordinate becomes 0 and fails.
        Assert.InRange((int?)play?["x"] ?? 0, 220, 420);
        Assert.InRange((int?)play?["y"] ?? 0, 180, 360);

        // At rest, a frame allocates nothing.
        var frames = Ask("frames 60");
        Assert.All(["median_ms", "p99_ms", "floor_ms", "update_ms"], field => Assert.True((double?)frames[field] > 0, field));
        Assert.Equal(0, (long?)frames["bytes_per_frame"]);

        Array.ForEach(["down 5 5", "move -20 8.5", "up", "tap 5 5", "run 0.5", "tap Play"], command => Ask(command));
        var (status, output, _) = playtest.Finish();
        // Earlier answers were read one by one, so empty remaining output proves that no command
        // gave a second line.
        Assert.Equal((0, ""), (status, output));

        // Sends one command, reads one line and insists on success, so even calls whose result is
        // dropped are checked.
        JsonNode Ask(string command)
        {
            playtest.WriteLine(command);
            string line = playtest.ReadLine();
            Assert.StartsWith("""{"ok":true""", line);
            return Assert.IsType<JsonObject>(JsonNode.Parse(line));
        }
    }

    [Fact]
    public void A_timed_day_is_played_frame_by_frame_drawn_and_tells_its_slowest_frames_with_their_screens()
    {
        using var playtest = ChildProcess.Playtest("--data-dir", Folder);
        // Three commands go out in one write, and their three answers are then read in the same
        // order.
        playtest.WriteLine("wait Menu\ntimed days 1\nstate");
        Assert.Equal("""{"ok":true}""", playtest.ReadLine());
        var day = Assert.IsType<JsonObject>(JsonNode.Parse(playtest.ReadLine()));
        // The folder starts without a save, and the day played moves the level to 2.
        Assert.Equal(2, (int?)Assert.IsType<JsonObject>(JsonNode.Parse(playtest.ReadLine()))["level"]);

        string[] panels = [.. Assert.IsType<JsonArray>(day["panels"]).Select(static panel => (string)panel!)];
        Assert.Equal(("Menu", "Menu"), (panels[0], panels[^1]));
        Assert.Contains("Show", panels);

        var slowest = Assert.IsType<JsonArray>(day["slowest"]).Select(static frame => frame!).ToList();
        Assert.Equal(8, slowest.Count);
        // The slowest frame comes first, so its time has to equal the day's maximum.
        Assert.Equal((double?)day["max_ms"], (double?)slowest[0]["ms"]);
        Assert.True((double?)day["floor_ms"] > 0 && (double?)day["median_ms"] <= (double?)day["max_ms"]);
        Assert.All(slowest, frame =>
        {
            Assert.InRange((int?)frame["frame"] ?? -1, 0, ((int?)day["frames"] ?? 0) - 1);
            // double.Epsilon is the smallest positive double, so drawing must take some time, but
            // no longer than its whole frame.
            Assert.InRange((double?)frame["draw_ms"] ?? 0, double.Epsilon, (double?)frame["ms"] ?? 0);
            Assert.Contains((string?)frame["panel"], panels);
        });
    }

    [Theory]
    [InlineData("dance", "no command"), InlineData("run -1", "run SECONDS"), InlineData("frames 0", "frames N")]
    [InlineData("wait Nowhere", "Shown: Menu"), InlineData("tap Nothing", "no target"), InlineData("type hello", "No field")]
    public void A_command_that_fails_says_why_and_ends_the_script(string command, string reason)
    {
        File.WriteAllLines(PathOf("script"), ["run 0.1", command, "state"]);
        using var playtest = ChildProcess.Playtest(PathOf("script"));
        var (status, output, _) = playtest.Finish();

        var answers = output.TrimEnd().Split('\n').Select(static line => JsonNode.Parse(line)).ToList();
        // The script has three commands but only two answers: the failure stops it before state is
        // run.
        Assert.Equal([true, false], answers.Select(static answer => (bool?)answer?["ok"]));
        Assert.Contains(reason, (string?)answers[1]?["error"]);
        Assert.Equal(1, status);
    }

    [Theory]
    [InlineData("--size", "540"), InlineData("--seed", "many"), InlineData("--window", "--fast")]
    public void A_bad_option_is_refused_in_one_line(string first, string second)
    {
        using var playtest = ChildProcess.Playtest(first, second);
        var (status, output, errors) = playtest.Finish();

        // The message must quote the second word, which is the bad value in two rows and an
        // unknown option in the third.
        Assert.Contains(second, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.InRange(status, 1, 2);
        Assert.Empty(output);
    }
}
