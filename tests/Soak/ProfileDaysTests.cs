namespace Velmora.Soak;

/// <summary>Days played on from a new save, as a player would, in each shipped profile of remote settings.</summary>
public sealed class ProfileDaysTests : SoakTest
{
    [Fact]
    public void Days_from_a_new_save_end_each_at_the_menu_with_no_error_and_no_dead_end_in_every_profile()
    {
        int days = Scale.Of(4, 100);
        Cases.Play(Profiles.Names, static profile => profile, profile =>
        {
            using var game = new PlaytestRun(FolderFor(profile), "--remote-config", Profiles.PathOf(profile));
            game.Send("wait Menu");

            Assert.InRange(PlaytestRun.LevelOf(game.PlayDays(days)), 1 + days, 2 + days);
        });
    }
}
