using System.Globalization;

namespace Data;

// The forms in which values are stored.
sealed partial class SaveData
{
    const string OutOfRange = "is out of range";

    static int? ReadInt(string key, int least = 0, int most = int.MaxValue)
    {
        if (!SaveService.TryGetSavedIntValue(key, out int value))
            return null;

        if (value >= least && value <= most)
            return value;

        SaveService.ReportUnusable(key, OutOfRange);
        return null;
    }

    /// <summary>A flag is on only when it holds 1.</summary>
    static bool ReadFlag(string key, bool missing = false) => ReadYesNo(key) is { } value ? value == 1 : missing;

    /// <summary>A switch is on when it holds anything but 0.</summary>
    internal static bool ReadSwitch(string key, bool missing = false) => ReadYesNo(key) is { } value ? value != 0 : missing;

    // The game stores only 0 and 1 for a yes or no; anything else is read by the rule of its kind, and reported.
    static int? ReadYesNo(string key)
    {
        if (!SaveService.TryGetSavedIntValue(key, out int value))
            return null;

        if (value is not (0 or 1))
            SaveService.ReportOdd(key, $"holds {value} where 0 or 1 is stored");

        return value;
    }

    internal static void WriteBool(string key, bool value) => SaveService.SaveIntValue(key, value ? 1 : 0);

    static string ReadText(string key, string missing = "") =>
        SaveService.TryGetSavedStringValue(key, out string text) ? text : missing;

    /// <summary>Counts outgrow an int, so they are kept as text.</summary>
    static long ReadCount(string key)
    {
        bool parsed = long.TryParse(ReadText(key, missing: "0"), CultureInfo.InvariantCulture, out long count);
        if (parsed && count >= 0)
            return count;

        SaveService.ReportUnusable(key, parsed ? OutOfRange : "does not parse");
        return 0;
    }

    static void WriteCount(string key, long count) =>
        SaveService.SaveStringValue(key, count.ToString(CultureInfo.InvariantCulture));

    /// <summary>Only a marker's presence counts, never what it holds.</summary>
    static bool IsMarked(string key) => SaveService.HasKey(key);

    static void Mark(string key) => SaveService.SaveObject(key, true);

    static void MarkOnce(string key)
    {
        if (!IsMarked(key))
            Mark(key);
    }
}
