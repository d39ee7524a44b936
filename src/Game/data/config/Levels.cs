namespace Data;

/// <summary>How a level picks from a list that repeats.</summary>
static class Levels
{
    /// <summary>An index at or past the end starts the list again.</summary>
    public static int Wrap(int index, int count) => index >= count && count > 0 ? index % count : index;
}
