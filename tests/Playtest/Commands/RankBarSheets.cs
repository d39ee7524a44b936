using Data;
using Game;

namespace Velmora.Playtest;

/// <summary>The pictures that a command wrote.</summary>
sealed record PicturesWritten(string[] Pictures);

// The menu on days that show each kind of its rank bar, in the mode that the remote settings choose.
partial class Playthrough
{
    /// <summary>The first day, days between ranks with few and with many stops, a bonus day, and days past the last rank.</summary>
    static readonly int[] RankBarDays = [1, 5, 9, 20, 37, 43, 50, 81, 123456];

    /// <summary>Shows the menu on each of those days and writes it; the save's day is put back afterwards.</summary>
    public PicturesWritten RankBarSheets(string folder)
    {
        int day = SaveData.Instance.Level;
        List<string> written = [];
        foreach (int level in RankBarDays)
        {
            ShowMenuOn(level);
            string path = Path.Combine(folder, $"RankBar-{level}.png");
            Shot(path);
            written.Add(path);
        }

        ShowMenuOn(day);
        return new PicturesWritten([.. written]);
    }

    void ShowMenuOn(int level)
    {
        SaveData.Instance.Level = level;
        Preloader.UiManager.ReloadPanel(GameScenes.Menu, true);
        Wait(GameScenes.Menu);
        Run(1);
    }
}
