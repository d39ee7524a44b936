using System.Text.Json;

namespace Velmora.Soak;

/// <summary>What the game holds at the menu after many days against what it held after ten.</summary>
public sealed class MemoryTests : SoakTest
{
    // The menu shows more as the days open more of the game, and each garment or background met since is made once and
    // kept until the next design stage lets go of what nothing shows: so counts may rise by a half. A leak of one material
    // a day would double them in a hundred days.
    static readonly (string Count, double Low, double High)[] Bounds =
        [("objects", 0.75, 1.5), ("materials", 0.75, 1.5), ("textures", 0.75, 1.5), ("heap", 0, 1.25)];

    [Fact]
    public void After_many_days_the_menu_holds_about_what_it_held_after_ten_in_every_profile()
    {
        int days = Scale.Of(20, 100);
        Cases.Play(Profiles.Names, static profile => profile, profile =>
        {
            using var game = new PlaytestRun(FolderFor(profile), "--remote-config", Profiles.PathOf(profile));
            game.Send("wait Menu");
            var early = game.PlayDays(10);
            var late = game.PlayDays(days - 10);

            foreach (var (count, low, high) in Bounds)
            {
                double before = Of(early, count), after = Of(late, count);
                Assert.True(after >= low * before && after <= high * before,
                    $"{after} {count} on day {PlaytestRun.LevelOf(late)} against {before} on day {PlaytestRun.LevelOf(early)}");
            }
        });
    }

    static double Of(JsonElement state, string count) => state.GetProperty(count).GetDouble();
}
