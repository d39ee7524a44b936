using System.Text.RegularExpressions;

namespace Character;

// Lists of the photos kept.
static partial class Screenshot
{
    /// <summary>The photo paths of the days before the one in play.</summary>
    public static List<string> LoadAllTexturesPath() => PathsBefore(InstagramFullPath);

    /// <summary>The preview paths of the days before the one in play.</summary>
    public static List<string> LoadAllPreviewTexturesPath() => PathsBefore(PreviewFullPath);

    /// <summary>
    /// Orders file names as a person would: runs of digits by their number, so that "Level_2" comes before "Level_10".
    /// Equal names keep their order.
    /// </summary>
    public static List<string> NaturalSort(IEnumerable<string> names)
    {
        var list = names.ToList();
        if (list.Count == 0)
            return list;

        int longest = list.Max(static name => name.Length);
        return [.. list.OrderBy(name => SortKey(name, longest), StringComparer.Ordinal)];
    }

    static List<string> PathsBefore(string folder) =>
        [.. Enumerable.Range(1, Math.Max(Level - 1, 0)).Select(level => FileOf(folder, LevelName, level))];

    // Each run of digits is padded with spaces, and each other run with the highest character, to one width.
    static string SortKey(string name, int width) => Runs().Replace(name, run =>
        run.Value.PadLeft(width, char.IsAsciiDigit(run.Value[0]) ? ' ' : '\uffff'));

    [GeneratedRegex("[0-9]+|[^0-9]+")]
    private static partial Regex Runs();
}
