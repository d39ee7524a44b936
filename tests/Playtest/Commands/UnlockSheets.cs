using Data;
using Game;

namespace Velmora.Playtest;

// The unlock screen in each of its arrangements, over the menu, on the first day that brings that many rewards.
partial class Playthrough
{
    const int MostUnlocks = 5;
    const int DaysLookedAt = 400;

    /// <summary>
    /// Writes the screen for one to five rewards, and for the first day that opens a pose. A number that no day of the
    /// catalogue brings is shown on the fullest day, with fabrics, accessories and a colour of later days brought forward to
    /// it for the picture and then put back.
    /// </summary>
    public PicturesWritten UnlockSheets(string folder)
    {
        // Until the game has opened its menu, that opening would still take the place of the first screen shown.
        Wait(GameScenes.Menu);
        int day = SaveData.Instance.Level;
        var rewards = Preloader.ProgressDataCreator;
        var counts = Enumerable.Range(0, DaysLookedAt).Select(key => (Key: key, Count: rewards.CreateData(key).Count)).ToList();
        var fullest = counts.MaxBy(static found => found.Count);
        List<string> written = [];
        for (int shown = 1; shown <= MostUnlocks; shown++)
        {
            int wanted = shown;
            var (key, count) = counts.Find(found => found.Count == wanted) is { Count: > 0 } found ? found : fullest;
            var putBack = BringForward(key, shown - count);
            written.Add(UnlockSheet(folder, $"Unlock-{shown}-day-{key + 1}.png", key, day));
            putBack();
        }

        int pose = counts.FindIndex(found => rewards.CreateData(found.Key).Exists(static entry => entry.IconType == ProgressIconType.Pose));
        if (pose >= 0)
            written.Add(UnlockSheet(folder, $"Unlock-pose-day-{pose + 1}.png", pose, day));

        return new PicturesWritten([.. written]);
    }

    /// <summary>Shows the screen of the rewards of a key over the menu, writes it, and goes back to the menu of the day given.</summary>
    string UnlockSheet(string folder, string name, int key, int day)
    {
        SaveData.Instance.Level = key + 1;
        Preloader.UiManager.ShowUiPanel(GameScenes.ItemsRewardPlus, false);
        Wait(GameScenes.ItemsRewardPlus);
        Run(4);
        string path = Path.Combine(folder, name);
        Shot(path);
        SaveData.Instance.Level = day;
        Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true);
        Wait(GameScenes.Menu);
        RunUntil(static () => !Preloader.UiManager.IsInitialised(GameScenes.ItemsRewardPlus));
        return path;
    }

    /// <summary>Moves so many later fabrics and accessories, in turn, and a colour to the day of a key; gives what puts them back.</summary>
    static Action BringForward(int key, int many)
    {
        var rewards = Preloader.ProgressDataCreator;
        List<BraItemDataResources>[] kinds = [rewards._allMaterials.ItemDataResources, rewards._allAccessories.ItemDataResources];
        List<(List<BraItemDataResources> Kind, int Index, int Level)> moved = [];
        for (int i = 0; moved.Count < many && i < DaysLookedAt; i++)
        {
            var kind = kinds[moved.Count % kinds.Length];
            int index = kind.FindIndex(item => item.RequiredLevel > key + 1);
            if (index < 0)
                continue;

            moved.Add((kind, index, kind[index].RequiredLevel));
            kind[index] = kind[index] with { RequiredLevel = key + 1 };
        }

        // A second colour of the day turns its colour card into one of two colours.
        var combos = rewards._comboMaterialsInfoPlus._combos;
        int colour = many > 0 ? combos.FindLastIndex(combo => combo.level > key + 1) : -1;
        int colourLevel = colour < 0 ? 0 : combos[colour].level;
        if (colour >= 0)
            combos[colour] = combos[colour] with { level = key + 1 };

        return () =>
        {
            foreach (var (kind, index, level) in moved)
                kind[index] = kind[index] with { RequiredLevel = level };

            if (colour >= 0)
                combos[colour] = combos[colour] with { level = colourLevel };
        };
    }
}
