using System.Globalization;

namespace UI.ShopCustomizationAdditional;

/// <summary>The player's own model's name as it may be kept: one line of at most <see cref="Longest"/> characters.</summary>
static class ModelName
{
    public const int Longest = 16;

    /// <summary>
    /// The typed name without control characters, trimmed and cut to length by whole characters; a name that comes to
    /// nothing keeps the one before.
    /// </summary>
    public static string Clean(string? typed, string before)
    {
        string plain = new([.. (typed ?? "").Where(static c => !IsControl(c))]);
        var letters = StringInfo.GetTextElementEnumerator(plain.Trim());
        var kept = new System.Text.StringBuilder();
        for (int count = 0; count < Longest && letters.MoveNext(); count++)
            kept.Append(letters.GetTextElement());

        string name = kept.ToString().TrimEnd();
        return name.Length == 0 ? before : name;
    }

    static bool IsControl(char c) =>
        char.IsControl(c) || CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
