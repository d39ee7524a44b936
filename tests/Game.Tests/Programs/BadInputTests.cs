/*
 * Starts the game as a child process with options it must refuse or can answer without playing.
 * The tests compare exit status, output and error text, and take listings of the test's folder to
 * show that nothing was written.
 */
namespace Velmora.Game.Tests.Programs;

public sealed class BadInputTests : ProgramTest
{
    [Theory(Skip = NeedsLinux, SkipUnless = nameof(IsLinux), SkipType = typeof(ProgramTest))]
    [InlineData("--fullscreen now", null, "--fullscreen")]
    [InlineData("--data-dir", null, "--data-dir")]
    [InlineData("--remote-config ~/missing.json", null, "missing.json\" does not exist")]
    [InlineData("--remote-config ~/broken.json", null, "broken.json\" is malformed")]
    [InlineData("--data-dir ~/broken.json/saves", null, "cannot be made")]
    [InlineData("--data-dir ~/held", null, "Another copy")]
    [InlineData("--data-dir ~/new", "DISPLAY=", "needs a display")]
    [InlineData("--data-dir ~/new", "DISPLAY=:none", "needs a display")]
    [InlineData("--data-dir ~/new", "MESA_GL_VERSION_OVERRIDE=2.1", "needs OpenGL 3.3")]
    public void A_start_that_is_refused_says_why_in_one_line_and_changes_nothing(string options, string? variable, string reason)
    {
        // The JSON is cut off in the middle. The same file serves as a malformed configuration
        // and, in the row with broken.json/saves, as a plain file where a folder would be needed.
        File.WriteAllText(PathOf("broken.json"), """{ "rewarded": """);
        // Holding this folder open makes the game meet a data folder that is already in use.
        using var otherCopy = DataFolder.Open(PathOf("held"));
        using var display = new VirtualDisplay();
        var before = Contents();

        // Later variables overwrite earlier ones, so a row's DISPLAY= replaces the virtual display
        // with an empty value. A row without a variable just sets the display twice.
        using var game = ChildProcess.Game(
            [.. options.Split(' ').Select(word => word.Replace("~", Folder, StringComparison.Ordinal))],
            display.Variable,
            ("XDG_DATA_HOME", Folder),
            variable?.Split('=') is [var name, var value] ? (name, value) : display.Variable);
        var (status, output, errors) = game.Finish();

        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.InRange(status, 1, 2);
        Assert.Empty(output);
        Assert.Equal(before, Contents());
    }

    [Theory]
    [InlineData("--help", "--remote-config <FILE>"), InlineData("--version", @"^\d+\.\d+\.\d+\s*$")]
    public void Help_and_version_are_answered_without_starting_the_game(string option, string pattern)
    {
        using var game = ChildProcess.Game([option], ("XDG_DATA_HOME", Folder));
        var (status, output, errors) = game.Finish();

        Assert.Equal((0, ""), (status, errors));
        Assert.Matches(pattern, output);
        Assert.Empty(Contents());
    }

    /// <summary>
    /// Pairs each path with its last write time, so a new, removed or rewritten entry makes two
    /// listings differ. Sorting makes them comparable in order.
    /// </summary>
    List<(string, DateTime)> Contents() =>
    [
        .. Directory.GetFileSystemEntries(Folder, "*", SearchOption.AllDirectories).Order()
            .Select(static path => (path, File.GetLastWriteTimeUtc(path))),
    ];
}
