namespace Velmora.Soak;

/// <summary>Days played from a new save under seeded random combinations of the remote flags.</summary>
public sealed class FlagCombinationTests : SoakTest
{
    [Fact]
    public void Days_under_random_remote_flags_end_each_at_the_menu_with_no_error_and_no_dead_end()
    {
        var (combinations, days) = (Scale.Of(4, 50), Scale.Of(3, 10));
        Cases.Play(Enumerable.Range(1, combinations), static seed => $"Seed {seed}, {RandomSettings.Of(seed)}", seed =>
        {
            string settings = PathOf($"settings-{seed}.json");
            File.WriteAllText(settings, RandomSettings.Of(seed));
            using var game = new PlaytestRun(FolderFor($"seed-{seed}"), "--remote-config", settings);
            game.Send("wait Menu");

            Assert.InRange(PlaytestRun.LevelOf(game.PlayDays(days)), 1 + days, 2 + days);
        });
    }
}
