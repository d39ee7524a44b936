using System.Globalization;
using System.Text.Json;
using Game;

namespace Data;

// The day in play, and what is kept for each day.
sealed partial class SaveData
{
    /// <summary>
    /// The highest day that a save holds, far beyond any player's: the feed lists every day, and a day above it is junk. The
    /// game stays on it once there.
    /// </summary>
    public const int LastDay = 100_000;

    public static int MaxLevel
    {
        get => ReadInt(CONST_MAX_LEVEL, least: 1, most: LastDay) ?? 1;
        set => SaveService.SaveIntValue(CONST_MAX_LEVEL, Math.Min(value, LastDay));
    }

    /// <summary>The day in play. While there is a <see cref="TemporaryLevel"/>, reading and writing reach only that.</summary>
    public int Level
    {
        get => TemporaryLevel ?? StoredLevel;
        set
        {
            if (TemporaryLevel is not null)
            {
                TemporaryLevel = value;
                return;
            }

            SaveService.SaveIntValue(CONST_LEVEL, Math.Min(value, LastDay));
            if (MaxLevel < value)
                MaxLevel = value;
        }
    }

    /// <summary>A day that stands in for the player's own, as in a replay, until it is set to null. It is never stored.</summary>
    public int? TemporaryLevel { get; set; }

    /// <summary>The player's own day, whatever is being played.</summary>
    public int StoredLevel => ReadInt(CONST_LEVEL, least: 1, most: LastDay) ?? 1;

    /// <summary>The day from which bonus levels are counted: the one on which this was first read.</summary>
    public int StartInitBonusLevel
    {
        get
        {
            if (ReadInt(CONST_START_INIT_BONUS_LEVEL, least: 1) is { } first)
                return first;

            SaveService.SaveIntValue(CONST_START_INIT_BONUS_LEVEL, Level);
            return Level;
        }
    }

    /// <summary>The days whose bonus offer was skipped.</summary>
    public int[] ExcludedLevels
    {
        get => SaveService.TryGetJson(CONST_EXCLUDEDLEVELS, out int[]? levels) ? levels : [];
        set => SaveService.SaveStringValue(CONST_EXCLUDEDLEVELS, JsonSerializer.Serialize(value));
    }

    public void NextLevel()
    {
        Level++;
        SaveService.SaveIntValue(TutorialKey, 1);
    }

    public void SaveLevel(int level, int indexComboMaterial, int indexBraConfig, int indexGirl) => SaveService.SaveStringValue(
        Numbered(CONST_SAVER_LEVEL, level),
        string.Create(CultureInfo.InvariantCulture, $"{indexComboMaterial}#{indexBraConfig}#{indexGirl}"));

    public string LoadLevel(int level) => ReadText(Numbered(CONST_SAVER_LEVEL, level));

    /// <summary>The day's stored record; null when it has none, or has one that cannot be read, which is reported.</summary>
    public LevelRecord? LoadLevelRecord(int level)
    {
        string text = LoadLevel(level);
        var record = LevelRecord.Parse(text);
        if (record is null && text.Length > 0)
            SaveService.ReportUnusable(Numbered(CONST_SAVER_LEVEL, level), "does not parse");

        return record;
    }

    public void SaveVariantsLevel(int indexBraVariants) =>
        SaveService.SaveIntValue(Numbered(CONST_VARIANTS_LEVEL, Level), indexBraVariants);

    public int LoadVariantsLevel(int level) => ReadInt(Numbered(CONST_VARIANTS_LEVEL, level)) ?? 0;

    public void SaveLastBrassiere(string indexes) => SaveService.SaveStringValue(CONST_SAVER_LAST_BRASSIERE, indexes);

    public string LoadLastBrassiere() => ReadText(CONST_SAVER_LAST_BRASSIERE);

    public void SaveLastColorBrassiere(int index) => SaveService.SaveIntValue(CONST_SAVER_LAST_COLOR_BRASSIERE, index);

    public int LoadLastColorBrassiere() => ReadInt(CONST_SAVER_LAST_COLOR_BRASSIERE) ?? 0;
}
