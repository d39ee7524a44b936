using System.Text.Json.Nodes;

namespace Velmora.Soak;

/// <summary>
/// The preferences file spoilt as a whole, with its backup whole, spoilt or gone: the game plays on from the newest save that
/// it can read, and names each file that it could not read and sets it aside, untouched.
/// </summary>
public sealed class DamagedPreferencesTests(PlayedSave save) : SoakTest
{
    const string Main = "preferences.json", Backup = "preferences.json.bak";

    static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["truncated"] = static bytes => bytes[..(bytes.Length / 2)],
        ["garbage"] = static bytes => [.. bytes.Select(static (_, index) => (byte)(index * 7919 % 251))],
        ["empty"] = static _ => [],
        ["another shape"] = static _ => """{ "ints": [1, 2], "strings": "LEVEL" }"""u8.ToArray(),
    };

    [Theory]
    [InlineData("truncated", "whole"), InlineData("another shape", "whole"), InlineData("garbage", "garbage"), InlineData("empty", "gone")]
    public void A_day_plays_on_from_the_newest_readable_save_and_each_unreadable_file_is_named_and_set_aside(string file, string backup)
    {
        save.CopyTo(Folder);
        int day = backup == "whole" ? (int)JsonNode.Parse(File.ReadAllText(PathOf(Backup)))!["ints"]!["LEVEL"]! : 1;
        Dictionary<string, byte[]> unreadable = new() { [Main] = Damages[file](File.ReadAllBytes(PathOf(Main))) };
        if (backup == "garbage")
            unreadable[Backup] = Damages[backup](File.ReadAllBytes(PathOf(Backup)));
        else if (backup == "gone")
            File.Delete(PathOf(Backup));

        foreach (var (name, bytes) in unreadable)
            File.WriteAllBytes(PathOf(name), bytes);

        using var game = new PlaytestRun(Folder);
        game.Send("wait Menu");
        Assert.Equal(day, game.Send("state").GetProperty("level").GetInt32());
        PlayOn.Day(game);

        string log = File.ReadAllText(PathOf("log.txt"));
        foreach (var (name, bytes) in unreadable)
        {
            Assert.Contains($"Warning: {PathOf(name)} cannot be read and is set aside", log);
            Assert.Equal(bytes, File.ReadAllBytes(PathOf(name + ".damaged-1")));
        }
    }
}
