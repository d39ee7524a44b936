namespace Data;

/// <summary>How an index past the end of a config's list is answered.</summary>
static class Indexes
{
    /// <summary>An index at or past the end starts the list again, as levels do that outnumber their sets.</summary>
    public static int Wrap(int index, int count) => index >= count && count > 0 ? index % count : index;

    /// <summary>An index at or past the end gives any element, so a save made with a longer list still plays.</summary>
    public static int RandomPastEnd(int index, int count) => index >= count ? World.Random.Range(0, count) : index;
}
