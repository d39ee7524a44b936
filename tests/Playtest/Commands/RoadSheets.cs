using Data;
using Game;

namespace Velmora.Playtest;

// The progress road as it opens on a first day, a day in the early ranks and a late day, over the menu.
partial class Playthrough
{
    static readonly int[] RoadDays = [1, 12, 60];

    /// <summary>Writes the road as it opens on each of those days, then puts the save's day back.</summary>
    public PicturesWritten RoadSheets(string folder)
    {
        var (day, max) = (SaveData.Instance.Level, SaveData.MaxLevel);
        List<string> written = [];
        foreach (int shown in RoadDays)
        {
            (SaveData.Instance.Level, SaveData.MaxLevel) = (shown, shown);
            Preloader.UiManager.ShowUiPanel(GameScenes.Progress, true);
            Wait(GameScenes.Progress);
            Run(1);
            string path = Path.Combine(folder, $"Road-day-{shown}.png");
            Shot(path);
            written.Add(path);
            (SaveData.Instance.Level, SaveData.MaxLevel) = (day, max);
            Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true);
            Wait(GameScenes.Menu);
        }

        return new PicturesWritten([.. written]);
    }
}
