using System.Globalization;

namespace Game;

/// <summary>
/// A day's stored combination, "recipe#brassiere#model": three decimal indexes. Four fields take the model from the fourth;
/// fewer than three read the missing indexes as 0.
/// </summary>
readonly record struct LevelRecord(int Combo, int Bra, int Girl)
{
    /// <summary>The record in a stored text, or null when there is none or a field is not a whole number of at least 0.</summary>
    public static LevelRecord? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        string[] fields = text.Split('#');
        int[] numbers = new int[fields.Length];
        for (int i = 0; i < fields.Length; i++)
        {
            if (!int.TryParse(fields[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }

        return numbers switch
        {
            [var combo] => new LevelRecord(combo, 0, 0),
            [var combo, var bra] => new LevelRecord(combo, bra, 0),
            [var combo, var bra, _, var girl] => new LevelRecord(combo, bra, girl),
            [var combo, var bra, var girl, ..] => new LevelRecord(combo, bra, girl),
            _ => null,
        };
    }
}
