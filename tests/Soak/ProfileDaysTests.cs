namespace Velmora.Soak;

/// <summary>Days played on from a new save, as a player would, in each shipped profile of remote settings.</summary>
public sealed class ProfileDaysTests : SoakTest
{
    public static readonly TheoryData<string> Profiles = ["standard", "adverts", "classic", "classic-adverts", "defaults"];

    [Theory]
    [MemberData(nameof(Profiles))]
    public void Days_from_a_new_save_end_each_at_the_menu_with_no_error_and_no_dead_end(string profile)
    {
        int days = Scale.Of(4, 100);
        string settings = Path.Combine(AppContext.BaseDirectory, "Settings", profile + ".json");
        using var game = new PlaytestRun(Folder, "--remote-config", settings);

        game.Send("wait Menu");
        game.Send($"days {days}");

        Assert.Equal(1 + days, game.Send("state").GetProperty("level").GetInt32());
    }
}
