namespace Velmora.Soak;

/// <summary>A data folder that takes no writes, full or read-only: the game plays on, says so, and keeps the save it had.</summary>
public sealed class UnwritableFolderTests(PlayedSave save) : SoakTest
{
    [Theory]
    [InlineData("full"), InlineData("read-only")]
    public void A_day_plays_in_a_folder_that_takes_no_writes_and_the_game_warns_that_it_cannot_save_and_keeps_the_save(string kind)
    {
        save.CopyTo(Folder);
        byte[] saved = File.ReadAllBytes(PathOf("preferences.json"));
        using var game = kind == "full" ? PrivateMount.Full(Folder) : PrivateMount.ReadOnly(Folder);

        string warnings = PlayOn.Day(game);

        Assert.Contains("Warning: Progress could not be saved, and will be tried again", warnings);
        Assert.Contains("Warning: The log cannot be written", warnings);
        Assert.Equal(saved, File.ReadAllBytes(PathOf("preferences.json")));
    }
}
