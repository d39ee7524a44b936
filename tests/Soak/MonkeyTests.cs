using System.Globalization;

namespace Velmora.Soak;

/// <summary>Seeded random input in every profile, after which a player can still finish a day.</summary>
public sealed class MonkeyTests : SoakTest
{
    [Fact]
    public void After_random_input_in_every_profile_a_day_still_ends_at_the_menu()
    {
        // 100,000 steps in all in the long form: four seeds of 5,000 in each of the five profiles.
        var (seeds, steps) = (Scale.Of(1, 4), Scale.Of(600, 5000));
        var runs = Profiles.Names.SelectMany(profile => Enumerable.Range(1, seeds).Select(seed => (Profile: profile, Seed: seed)));
        Cases.Play(runs, run => $"{run.Profile}, seed {run.Seed}, {steps} steps", run =>
        {
            using var game = new PlaytestRun(FolderFor($"{run.Profile}-{run.Seed}"),
                "--remote-config", Profiles.PathOf(run.Profile), "--seed", run.Seed.ToString(CultureInfo.InvariantCulture));
            game.Send("wait Menu");
            game.Monkey(steps);
            int level = PlaytestRun.LevelOf(game.Send("state"));

            Assert.InRange(PlaytestRun.LevelOf(game.PlayDays(1)), level + 1, level + 2);
        });
    }
}
