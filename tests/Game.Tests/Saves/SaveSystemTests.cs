/*
 * Saves and loads small records through SaveSystem<T> in the test game's real data folder, then
 * checks three things: the value that comes back, the errors logged and the files left on disk.
 * Two record types share the name "profile" in some tests, so that a file of one type can be
 * offered to the other. Tests that expect a refusal or a failed save first write a good file and
 * keep its bytes, since the rule under test is that an earlier save survives whatever follows it.
 */
using Velmora.Core;

namespace Velmora.Game.Tests.Saves;

/// <summary>The framework's store of one record a file, in the data folder.</summary>
public sealed class SaveSystemTests : GameTest
{
    static readonly Profile Saved = new("Ines", 4, ["lace", "satin"]);
    static readonly Profile Later = new("Maren", 9, []);

    string ProfileFile => Game.Folder + "/profile.velmora";

    [Fact]
    public void A_record_comes_back_equal_from_its_named_file_and_a_second_save_replaces_the_first()
    {
        SaveSystem<Profile>.SaveData(Saved, "profile");
        // Compared member by member, because a record's own equality compares the Pieces arrays by
        // reference and a loaded copy has an array of its own.
        Assert.Equivalent(Saved, SaveSystem<Profile>.LoadData("profile"), strict: true);

        SaveSystem<Profile>.SaveData(Later, "profile");
        Assert.Equivalent(Later, SaveSystem<Profile>.LoadData("profile"), strict: true);
        // Lists the whole folder, so a leftover temporary copy or a second file beside the profile
        // would fail here too.
        Assert.Equal([ProfileFile], FilesInDataFolder());
    }

    [Fact]
    public void A_name_never_saved_gives_none_and_says_where_it_looked()
    {
        Assert.Null(SaveSystem<Profile>.LoadData("never"));
        Assert.Equal(["!!!!!!!!!!! no file found by path: " + Game.Folder + "/never.velmora !!!!!!!!!!!!!!!!"], Game.TakeErrors());
    }

    /// <summary>
    /// The contents go from no JSON at all, through JSON of the wrong shape, to a right Record name
    /// whose Data is missing, a list or null. The last one names a system type under "$type", and
    /// it must be treated as damage like the rest.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("{"), InlineData("null"), InlineData("[]"), InlineData("\u0089PNG\r\n\u001a\n")]
    [InlineData("""{ "Record": "Velmora.Game.Tests.Saves.Profile" }""")]
    [InlineData("""{ "Record": "Velmora.Game.Tests.Saves.Profile", "Data": [4] }""")]
    [InlineData("""{ "Record": "Velmora.Game.Tests.Saves.Profile", "Data": null }""")]
    [InlineData("""{ "Record": 7, "Data": { "Name": "Ines" } }""")]
    [InlineData("""{ "$type": "System.IO.FileInfo", "Name": "Ines", "Level": 4 }""")]
    public void A_damaged_file_gives_none_and_one_logged_error(string content)
    {
        File.WriteAllText(ProfileFile, content);
        Assert.Null(SaveSystem<Profile>.LoadData("profile"));
        Assert.Single(Game.TakeErrors());
    }

    [Fact]
    public void A_file_of_another_record_type_is_not_read_as_this_one()
    {
        // A whole file of another type gives null without a logged error, unlike a damaged one.
        // The last check shows that the refused load left the wardrobe readable.
        SaveSystem<Wardrobe>.SaveData(new Wardrobe(["lace"], 3), "profile");
        Assert.Null(SaveSystem<Profile>.LoadData("profile"));
        Assert.Empty(Game.TakeErrors());
        Assert.Equal(["lace"], SaveSystem<Wardrobe>.LoadData("profile")!.Pieces);
    }

    [Theory]
    [InlineData("../{folder}/profile"), InlineData("sub/../profile"), InlineData("./profile"), InlineData(".."), InlineData(".")]
    [InlineData(""), InlineData("/tmp/profile"), InlineData("C:profile"), InlineData("sub\\profile"), InlineData("pro\0file")]
    [InlineData("pro*file"), InlineData("pro\nfile"), InlineData("../velmora-escaped")]
    public void A_name_that_is_not_a_plain_file_name_is_refused_both_ways_and_touches_no_file(string name)
    {
        // Attribute arguments must be constants, so the folder's name is put in here.
        // "../{folder}/profile" then leads back to the real profile file, which shows that the
        // name itself is refused and not just a path that ends outside the folder.
        name = name.Replace("{folder}", Path.GetFileName(Game.Folder), StringComparison.Ordinal);
        SaveSystem<Profile>.SaveData(Saved, "profile");
        byte[] before = File.ReadAllBytes(ProfileFile);

        SaveSystem<Profile>.SaveData(Later, name);
        Assert.Null(SaveSystem<Profile>.LoadData(name));

        string[] errors = Game.TakeErrors();
        // One error from the save and one from the load.
        Assert.Equal(2, errors.Length);
        Assert.All(errors, static error => Assert.Contains("cannot name a saved record", error, StringComparison.Ordinal));
        Assert.Equal([ProfileFile], FilesInDataFolder());
        Assert.Equal(before, File.ReadAllBytes(ProfileFile));
        // "../velmora-escaped" would land beside the data folder, where FilesInDataFolder does not
        // look, so it needs a check of its own.
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(Game.Folder)!, "velmora-escaped.velmora")));
    }

    [Fact]
    public void A_save_that_fails_keeps_the_earlier_file_whole_and_says_so()
    {
        SaveSystem<Profile>.SaveData(Saved, "profile");
        byte[] before = File.ReadAllBytes(ProfileFile);

        // A folder where the unfinished copy would be written makes the first step of the save fail.
        Directory.CreateDirectory(ProfileFile + ".tmp");
        SaveSystem<Profile>.SaveData(Later, "profile");

        Assert.Contains("could not be saved", Assert.Single(Game.TakeErrors()), StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(ProfileFile));
        Assert.Equivalent(Saved, SaveSystem<Profile>.LoadData("profile"), strict: true);
    }

    /// <summary>
    /// Returns files only, not folders, in an order the platform does not promise; the tests
    /// compare it with a list of one.
    /// </summary>
    string[] FilesInDataFolder() => Directory.GetFiles(Game.Folder, "*", SearchOption.AllDirectories);
}

public sealed record Profile(string Name, int Level, string[] Pieces);

public sealed record Wardrobe(string[] Pieces, int Hangers);
