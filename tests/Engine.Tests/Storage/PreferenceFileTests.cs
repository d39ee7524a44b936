/*
 * Checks that preferences survive failing steps, crashes and damaged files without losing the last
 * whole state. SaveDays prepares the main file and its backup, Open starts Preferences on the
 * faulty disk, and PlayDay makes one frame of changes. DayIn then reads the result as a new run
 * would. A day is stored under two keys that must agree, so a half-stored state shows.
 */
namespace Velmora.Engine.Tests;

public sealed class PreferenceFileTests : WorldTest
{
    readonly FaultyDisk disk = new();

    string MainFile => Path.Combine(Game.Folder, "preferences.json");

    [Theory]
    [InlineData("Create"), InlineData("Write"), InlineData("Flush"), InlineData("Replace")]
    public void A_failing_step_keeps_the_earlier_state_warns_once_and_is_tried_again(string step)
    {
        SaveDays(1, 2);
        var preferences = Open();
        disk.Failing = step;
        PlayDay(preferences, 3);
        PlayDay(preferences, 4);
        // Both days failed to reach the disk, yet there is one warning for the two.
        Assert.Equal(2, DayIn(MainFile));
        Assert.Single(Game.Warnings);

        disk.Failing = null;
        preferences.Close();
        // The backup holds day 2, the last state that was really stored, and not day 3, which
        // never reached the disk.
        Assert.Equal((4, 2), (DayIn(MainFile), DayIn(MainFile + ".bak")));
    }

    [Fact]
    public void A_failed_write_is_made_good_without_waiting_for_another_change()
    {
        using var written = new ManualResetEventSlim();
        var preferences = Open();
        // There is no main file yet, so the first save ends in a Move and not in a Replace.
        disk.Failing = "Move";
        PlayDay(preferences, 1);

        // Any finished step sets the event, which shows that a new attempt has begun without a
        // change. Close then waits for the outcome.
        disk.Done = _ => written.Set();
        disk.Failing = null;
        Assert.True(written.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
        preferences.Close();
        Assert.Equal(1, DayIn(MainFile));
    }

    [Fact]
    public void An_action_after_storing_sees_its_changes_on_disk_waits_for_a_commit_and_for_a_failing_disk()
    {
        List<int> seen = [];
        var preferences = Open();
        preferences.Hold();
        preferences.Set("LEVEL", 1);
        preferences.Set("DAY", "day 1");
        // The action reads the file itself, so it can add day 1 only if both keys are already
        // stored.
        preferences.AfterStored(() => seen.Add(DayIn(MainFile)));
        PlayDay(preferences, 1);
        // PlayDay ended a frame and waited for the disk, but the hold kept the changes and the
        // action back.
        Assert.Empty(seen);

        disk.Failing = "Move";
        preferences.Commit();
        // The commit alone is not enough: while the Move fails, the action must go on waiting.
        preferences.EndFrame();
        preferences.WaitForDisk();
        Assert.Empty(seen);

        disk.Failing = null;
        preferences.Close();
        Assert.Equal([1], seen);
    }

    [Theory]
    [InlineData(false, "Create 2, Half 2, Write 2, Flush 2, Replace 3")]
    [InlineData(true, "Move 1, Create 1, Half 1, Write 1, Flush 1, Move 3")]
    public void A_crash_after_any_step_leaves_a_whole_state(bool damaged, string daysAfterEachStep)
    {
        SaveDays(1, 2);
        if (damaged)
            File.WriteAllText(MainFile, "{");

        List<string> found = [];
        // Each step is followed by a copy of the folder, as if the run had stopped there. Loading
        // from the copy keeps the reader from setting aside files that the save still needs.
        // GetFiles leaves out subfolders, so earlier copies are not copied again.
        disk.Done = step =>
        {
            string copy = Directory.CreateDirectory(Path.Combine(Game.Folder, $"crash-{found.Count}")).FullName;
            foreach (var left in new DirectoryInfo(Game.Folder).GetFiles())
                left.CopyTo(Path.Combine(copy, left.Name));

            found.Add($"{step} {DayIn(Path.Combine(copy, "preferences.json"))}");
        };

        // In the whole case the main file gives day 2 until Replace brings 3. In the damaged case
        // it is first moved aside, the backup answers with day 1, and with no main file left the
        // save ends in a Move.
        var file = new PreferenceFile(MainFile, disk);
        file.Load();
        file.Save(Day(3));
        Assert.Equal(daysAfterEachStep, string.Join(", ", found));
    }

    [Theory]
    [InlineData(""), InlineData("\0\0\0\0\0\0\0\0"), InlineData("null"), InlineData("[]"), InlineData("{}")]
    [InlineData("""{ "ints": { "LEVEL": 2 }, "stri""")]
    [InlineData("""{ "ints": { "LEVEL": "2" } }"""), InlineData("""{ "ints": { "LEVEL": 2.5 } }""")]
    [InlineData("""{ "ints": [2] }"""), InlineData("""{ "strings": { "DAY": null } }""")]
    public void An_unreadable_file_is_set_aside_and_the_backup_takes_its_place(string text)
    {
        SaveDays(1, 2);
        File.WriteAllText(MainFile, text);
        // The name with number 1 is taken, so the new damaged file must go to number 2 and leave
        // this one alone.
        File.WriteAllText(MainFile + ".damaged-1", "an older accident");

        Open().Close();

        Assert.Single(Game.Warnings);
        // Read directly, because DayIn would fall back on the backup and pass even if the main
        // file had not been restored.
        Assert.Equal(Day(1), PreferenceFormat.Read(File.ReadAllText(MainFile)));
        Assert.Equal(1, DayIn(MainFile + ".bak"));
        Assert.Equal("an older accident", File.ReadAllText(MainFile + ".damaged-1"));
        Assert.Equal(text, File.ReadAllText(MainFile + ".damaged-2"));
    }

    [Fact]
    public void Unreadable_files_are_not_overwritten_even_while_they_cannot_be_set_aside()
    {
        File.WriteAllText(MainFile, "junk");
        File.WriteAllText(MainFile + ".bak", "more junk");
        disk.Failing = "Move";
        var preferences = Open();
        Assert.False(preferences.Has("LEVEL"));
        // The day cannot be stored, because writing it would destroy a file that has not yet been
        // moved aside.
        PlayDay(preferences, 1);
        Assert.Equal("junk", File.ReadAllText(MainFile));

        disk.Failing = null;
        preferences.Close();
        Assert.Equal(1, DayIn(MainFile));
        Assert.Equal("junk", File.ReadAllText(MainFile + ".damaged-1"));
        Assert.Equal("more junk", File.ReadAllText(MainFile + ".bak.damaged-1"));
    }

    [Fact]
    public void Awkward_values_come_back()
    {
        // The values must keep their types: 2f has to come back as a float and not as the int 2.
        Dictionary<string, object> values =
            new() { ["a\"\n+"] = "Zoë 🌸", ["nan"] = float.NaN, ["whole"] = 2f, [""] = int.MinValue };
        // Cutting the flower after one char leaves half of a surrogate pair, which cannot be
        // encoded and comes back as U+FFFD.
        new PreferenceFile(MainFile, disk).Save(new(values) { ["cut"] = "🌸"[..1] });

        Assert.Equal(new(values) { ["cut"] = "\uFFFD" }, new PreferenceFile(MainFile, disk).Load());
    }

    static Dictionary<string, object> Day(int day) => new() { ["LEVEL"] = day, ["DAY"] = $"day {day}" };

    static void PlayDay(Preferences preferences, int day)
    {
        preferences.Set("LEVEL", day);
        preferences.Set("DAY", $"day {day}");
        preferences.EndFrame();
        preferences.WaitForDisk();
    }

    /// <summary>The day that a new run would find, which must be whole.</summary>
    static int DayIn(string path)
    {
        // A plain Disk keeps this reading clear of Failing, and of Done, whose handler calls this
        // method.
        var values = new PreferenceFile(path, new Disk()).Load();
        int day = (int)values["LEVEL"];
        Assert.Equal(Day(day), values);
        return day;
    }

    Preferences Open() => new(new PreferenceFile(MainFile, disk));

    /// <summary>
    /// Each save moves the state before it to the backup, so saving 1 and 2 leaves 2 in the main
    /// file and 1 in .bak.
    /// </summary>
    void SaveDays(params int[] days)
    {
        foreach (int day in days)
            new PreferenceFile(MainFile, disk).Save(Day(day));
    }
}
