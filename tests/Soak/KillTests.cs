using System.Diagnostics;
using System.Globalization;

namespace Velmora.Soak;

/// <summary>The game killed at random moments of play, posts and replays among them, and started again each time.</summary>
public sealed class KillTests(ITestOutputHelper output) : SoakTest
{
    [Fact]
    public void A_killed_game_starts_again_on_the_day_that_it_stored_with_each_post_stored_whole_or_not_at_all()
    {
        int kills = Scale.Of(10, 200);
        var random = new Random(20261230);
        var lasted = new Dictionary<string, TimeSpan>();
        var stored = StoredGame.Read(Folder);
        int midway = 0;
        var run = Stopwatch.StartNew();
        for (int kill = 1; kill <= kills; kill++)
        {
            string action;
            StoredGame before;
            using (var game = new PlaytestRun(Folder, "--seed", kill.ToString(CultureInfo.InvariantCulture)))
            {
                game.Send("wait Menu");
                Assert.Equal(stored.Level, game.Send("state").GetProperty("level").GetInt32());

                // An action played through shows how long its kind takes on this machine now; the next is cut short anywhere in
                // a span a little longer than that.
                string first = "";
                if (lasted.Count == 0 || random.Next(2) == 0)
                {
                    first = Action(random, stored.Level);
                    var clock = Stopwatch.StartNew();
                    foreach (string command in first.Split('\n'))
                        game.Send(command);

                    lasted[Kind(first)] = clock.Elapsed;
                }

                before = StoredGame.Read(Folder);
                action = Action(random, before.Level);
                game.Begin(action);
                var wait = random.NextDouble() * 1.2 * lasted.GetValueOrDefault(Kind(action), lasted.Values.Max());
                Thread.Sleep(wait);
                game.Kill();
                output.WriteLine($"{run.Elapsed:mm\\:ss} kill {kill} on day {before.Level}, {wait.TotalSeconds:0.00} s into \"{action.Replace('\n', ',')}\" after \"{first.Replace('\n', ',')}\"");
            }

            var after = StoredGame.Read(Folder);
            string[] faults = [.. after.Faults(), .. after.FaultsSince(stored)];
            Assert.True(faults.Length == 0, $"After kill {kill}, during \"{action}\" from day {stored.Level}: {string.Join(" ", faults)}");
            if (!after.IsSameProgress(before))
                midway++;

            stored = after;
        }

        output.WriteLine($"{kills} kills, {midway} of them after the action they cut short had stored some progress; day {stored.Level} reached.");
    }

    // A day or two played on, a post, or a past day played again up to its post and back to the menu.
    static string Action(Random random, int level) => random.Next(level > 1 ? 3 : 2) switch
    {
        0 => $"days {1 + random.Next(2)}",
        1 => "post\nplay Menu",
        _ => $"replay {1 + random.Next(level - 1)}\npost\nplay Menu",
    };

    static string Kind(string action) => action.Split(' ', '\n')[0];
}
