/*
 * Checks that Disk.WriteWhole swaps content in one go: whichever step fails, the target still
 * holds its old text, and after success it holds the new. FaultyDisk brings about the failure at
 * the step named by each case.
 */
namespace Velmora.Engine.Tests;

public sealed class DiskTests : WorldTest
{
    readonly FaultyDisk disk = new();

    string Target => Path.Combine(Game.Folder, "record");

    [Theory]
    [InlineData(null, "new"), InlineData("Create", "old"), InlineData("Write", "old"), InlineData("Flush", "old"), InlineData("Replace", "old")]
    public void A_whole_write_without_a_backup_leaves_one_file_holding_the_old_content_or_the_new(string? failing, string left)
    {
        // An existing target gives the failing cases something to lose and makes the last step a
        // Replace.
        File.WriteAllText(Target, "old");
        disk.Failing = failing;

        var thrown = Record.Exception(() => disk.WriteWhole(Target, "new"u8.ToArray(), Target + ".tmp"));

        // The types must match exactly: success throws nothing, and a failed step passes its
        // IOException on to the caller.
        Assert.Equal(failing is null ? null : typeof(IOException), thrown?.GetType());
        Assert.Equal(left, File.ReadAllText(Target));
        Assert.DoesNotContain(Directory.GetFiles(Game.Folder), static name => name.EndsWith(".bak", StringComparison.Ordinal));
    }
}
