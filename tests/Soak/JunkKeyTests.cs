using System.Text.Json.Nodes;

namespace Velmora.Soak;

/// <summary>
/// Each stored key of a played save replaced by junk: another type, a huge or negative number, garbage. The game plays on and
/// names in its log the values that it passed over.
/// </summary>
public sealed class JunkKeyTests(PlayedSave save, ITestOutputHelper output) : SoakTest
{
    static readonly string[] Sections = ["ints", "floats", "strings"];

    // For a value of each section, in the order of the sections: what takes its place.
    static readonly (string Name, Func<string, JsonNode> Ints, Func<string, JsonNode> Floats, Func<string, JsonNode> Strings)[] Junk =
    [
        ("another type", _ => "seven", _ => "7.5", _ => 7),
        ("huge", _ => int.MaxValue, _ => float.MaxValue, _ => "99999999999999999999999999"),
        ("negative", _ => int.MinValue, _ => -1e30f, _ => "-987654321"),
        ("garbage", _ => 0x5EED5EED, _ => "NaN", key => "\u0001{[\"" + key + "\u00e9\u2603 ]"),
    ];

    [Fact]
    public void A_day_plays_on_with_every_key_of_a_played_save_replaced_by_junk_at_once()
    {
        var keys = Keys();

        // In full, each kind of junk everywhere; in short, the kinds taken in turn, key by key, in one game.
        IEnumerable<int[]> runs = Scale.IsLong
            ? Enumerable.Range(0, Junk.Length).Select(kind => Enumerable.Repeat(kind, keys.Length).ToArray())
            : [[.. keys.Select((_, index) => index % Junk.Length)]];
        foreach (int[] kinds in runs)
        {
            string log = PlayWith(keys.Zip(kinds));

            Assert.Contains("Warning: The saved value \"LEVEL\"", log);
            string[] named = [.. keys.Where(key => log.Contains($"\"{key.Key}\"", StringComparison.Ordinal)).Select(key => key.Key)];
            output.WriteLine($"{string.Join(", ", kinds.Distinct().Select(kind => Junk[kind].Name))}: {keys.Length} keys, {named.Length} named in a warning: {string.Join(", ", named)}");
        }
    }

    [Fact]
    public void A_day_plays_on_with_any_one_key_of_a_played_save_replaced_by_junk()
    {
        var keys = Keys();
        var random = new Random(11);
        foreach (var key in Scale.IsLong ? keys : [keys[random.Next(keys.Length)]])
        {
            int kind = random.Next(Junk.Length);
            output.WriteLine($"\"{key.Key}\" replaced by {Junk[kind].Name} junk");
            PlayWith([(key, kind)]);
        }
    }

    (string Section, string Key)[] Keys()
    {
        var stored = JsonNode.Parse(File.ReadAllText(save.PathOf("preferences.json")))!;
        return [.. Sections.SelectMany(section => stored[section]!.AsObject().Select(pair => (section, pair.Key)))];
    }

    // Plays a day on a copy of the save in which each of the keys holds junk of its kind; gives the log.
    string PlayWith(IEnumerable<((string Section, string Key) Key, int Junk)> damages)
    {
        Directory.Delete(Folder, recursive: true);
        save.CopyTo(Folder);
        var stored = JsonNode.Parse(File.ReadAllText(PathOf("preferences.json")))!;
        foreach (var ((section, key), junk) in damages)
        {
            var (_, ints, floats, strings) = Junk[junk];
            var value = section switch { "ints" => ints(key), "floats" => floats(key), _ => strings(key) };
            stored[section]!.AsObject().Remove(key);
            string target = value.GetValueKind() switch
            {
                System.Text.Json.JsonValueKind.String => "strings",
                _ when section == "floats" && value.GetValueKind() == System.Text.Json.JsonValueKind.Number => "floats",
                _ => "ints",
            };
            stored[target]!.AsObject()[key] = value;
        }

        File.WriteAllText(PathOf("preferences.json"), stored.ToJsonString());
        return PlayOn.Day(Folder);
    }
}
