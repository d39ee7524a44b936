/*
 * Checks how a DataFolder is opened, locked and refused, and how the two kinds of log file behave
 * when they cannot be written or grow too large. The tests use real files below Game.Folder, which
 * starts out empty.
 */
using Microsoft.Extensions.Logging;

namespace Velmora.Engine.Tests;

public sealed class DataFolderTests : WorldTest
{
    [Fact]
    public void A_missing_folder_is_made_and_refused_to_a_second_copy_until_the_first_lets_go()
    {
        string path = Path.Combine(Game.Folder, "new", "data");
        // The lock lasts as long as the using statement and holds even within one process. The
        // later Open succeeds only because Dispose has released it.
        using (DataFolder.Open(path))
            Assert.StartsWith("Another copy", Assert.Throws<StartupException>(() => DataFolder.Open(path)).Message);

        DataFolder.Open(path).Dispose();
    }

    [Theory]
    [InlineData("file", 0), InlineData("file/data", 0), InlineData("new/deeper/", 300)]
    public void A_folder_that_cannot_be_made_leaves_nothing_behind(string name, int padding)
    {
        File.WriteAllText(Path.Combine(Game.Folder, "file"), "");
        // The path is a file, lies below a file, or ends in a name of 300 characters, too long for
        // common file systems. In the last case its parents could be made first, and must be gone
        // again.
        string path = Path.Combine(Game.Folder, name + new string('x', padding));

        Assert.Contains("cannot be made", Assert.Throws<StartupException>(() => DataFolder.Open(path)).Message);
        Assert.Single(Directory.GetFileSystemEntries(Game.Folder));
    }

    [Fact]
    public void A_folder_that_takes_neither_lock_nor_log_still_opens()
    {
        // Folders standing where the lock and log files belong make both impossible to open as
        // files.
        Directory.CreateDirectory(Path.Combine(Game.Folder, ".lock"));
        using var folder = DataFolder.Open(Game.Folder);
        Directory.CreateDirectory(folder.LogFile);
        var console = new StringWriter { NewLine = "\n" };

        var log = new FileLogger(folder.LogFile, console);
        log.LogInformation("Quiet.");
        log.LogError("Loud.");

        // One warning stands for the lost log. The error still reaches the console, but the
        // information line does not.
        Assert.Matches("^Warning: The log cannot be written.*\nError: Loud.\n$", console.ToString());
    }

    [Fact]
    public void A_bounded_file_keeps_the_newest_lines_whole()
    {
        string path = Path.Combine(Game.Folder, "lines");
        var file = new BoundedFile(path, maxBytes: 15);
        for (int i = 1; i <= 7; i++)
            file.Append($"line {i}");

        Assert.Equal(["line 5", "line 6"], File.ReadAllLines(path + ".old"));
        Assert.Equal(["line 7"], File.ReadAllLines(path));
    }
}
