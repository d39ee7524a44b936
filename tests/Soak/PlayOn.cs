namespace Velmora.Soak;

/// <summary>A day played on from a save that a test has prepared, as a player would start the game over it.</summary>
static class PlayOn
{
    /// <summary>Plays a day from the menu back to it, failing on any error that the game logs; gives its warnings.</summary>
    public static string Day(PlaytestRun game)
    {
        game.Send("wait Menu");
        game.Send("days 1");
        return game.Finish();
    }

    /// <summary><see cref="Day(PlaytestRun)"/> in a folder of its own, with the warnings of its log there.</summary>
    public static string Day(string folder)
    {
        using var game = new PlaytestRun(folder);
        Day(game);
        return File.ReadAllText(Path.Combine(folder, "log.txt"));
    }
}
