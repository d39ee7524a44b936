using Data;
using UI.Instagram;

namespace UI;

/// <summary>
/// The feed's days: one cell a past day and a run of empty days after them in the main tab, one a bonus level in the bonus
/// tab. After each build it finds the cell of the day being posted, for the new photo to fly into.
/// </summary>
sealed class InstagramPaginationManager : Component
{
    const int MainTabModulo = 3;

    internal required InstagramScrollView _instagramScrollView;
    internal int _additionalRows = 5;
    internal int _amountInSingleRow = 3;

    /// <summary>The cell of the played day, one frame after the grid is built; null when the grid holds none.</summary>
    public static event Action<SceneObject?>? LastDayAvailable;

    /// <summary>A cell was clicked, with its day.</summary>
    public event Action<int>? LevelSelected;

    public InstagramScrollView ScrollView => _instagramScrollView;

    static SaveData Save => SaveData.Instance;
    static bool Replay => GameManager.Instance is { IsReloadLevel: true };

    /// <param name="game">The feed follows a played level; only the bonus tab reads it.</param>
    public void Init(bool game, bool bonus)
    {
        int jumpOffset;
        var list = bonus ? GetBonusItemData(game, out jumpOffset) : GetInstagramItemData(out jumpOffset);
        int wanted = Replay ? UIParameters.PreviewLevel : SaveData.MaxLevel;
        int index = list.FindIndex(cell => cell.Day == wanted);

        _instagramScrollView.UpdateContents(list);
        _instagramScrollView.UpdateSelection(index);
        _instagramScrollView.JumpTo(index + jumpOffset, InstagramScrollView.GetAlignment(Alignment.Middle));
        _instagramScrollView.OnCellClicked(OnCellClicked);
        StartRoutine(AnnounceLastDay(index));
    }

    /// <summary>The main tab: the days played, then empty days to fill the row and a few rows more.</summary>
    public List<ItemData> GetInstagramItemData(out int jumpOffset)
    {
        (int fill, jumpOffset) = RowFill(Save.PhotosCount, MainTabModulo);
        int extra = _amountInSingleRow * _additionalRows;
        int[] excluded = Save.ExcludedLevels;
        bool replay = Replay;
        int maxLevel = SaveData.MaxLevel;
        int photos = Save.PhotosCount;

        var cells = new List<ItemData>(maxLevel + fill + extra);
        for (int day = 1; day < maxLevel; day++)
            cells.Add(new ItemData(day, Fake: replay && day == UIParameters.PreviewLevel));

        int last = maxLevel - 1;
        for (int j = 0; j < fill + extra + excluded.Length; j++)
        {
            int day = last + 1 + j;
            if (!excluded.Contains(day))
                cells.Add(new ItemData(day, Fake: !replay && day == maxLevel, CurrentDay: day == photos, Additional: true));
        }

        var bonusDays = ShopCustomization.Instance?.GetAllPrevBonusLevel() ?? [];
        foreach (int removed in bonusDays.Concat(excluded))
        {
            int at = cells.FindIndex(cell => cell.Day == removed);
            if (at >= 0)
                cells.RemoveAt(at);
        }

        return cells;
    }

    /// <summary>The bonus tab: the bonus levels played, then the coming ones.</summary>
    public List<ItemData> GetBonusItemData(bool game, out int jumpOffset)
    {
        int photos = Save.BonusPhotoCount;
        (int fill, jumpOffset) = RowFill(photos, _amountInSingleRow);
        int extra = _amountInSingleRow * _additionalRows;
        bool replay = Replay;
        var shop = ShopCustomization.Instance;

        var cells = new List<ItemData>();
        var played = shop?.GetAllPrevBonusLevel() ?? [];
        for (int i = 0; i < played.Count; i++)
        {
            int day = played[i];
            bool waits = game && (replay ? day == UIParameters.PreviewLevel : photos == i + 1);
            cells.Add(new ItemData(day, Fake: waits, Bonus: true));
        }

        foreach (int day in shop?.GetRangeLevelsToCurrentLevel(fill + extra) ?? [])
            cells.Add(new ItemData(day, Additional: true));

        return cells;
    }

    /// <summary>How many empty cells complete the last row of photos, and where to jump from the played day's cell.</summary>
    internal (int Fill, int JumpOffset) RowFill(int photos, int modulo)
    {
        int perRow = _amountInSingleRow;
        int rest = photos <= perRow ? photos : photos % modulo;
        return (photos > perRow && rest == 0) || perRow - rest == 0 ? (0, -1) : (perRow - rest, 0);
    }

    IEnumerable<Wait> AnnounceLastDay(int index)
    {
        yield return Wait.EndOfFrame;
        LastDayAvailable?.Invoke(_instagramScrollView.GetLastPhotoChild(index));
    }

    void OnCellClicked(int day) => LevelSelected?.Invoke(day);
}
