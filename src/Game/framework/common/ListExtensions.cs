namespace Extensions;

/// <summary>Filters of lists.</summary>
static class ListExtensions
{
    /// <summary>Each element whose key was not seen earlier in this enumeration, in order; the first of a key wins.</summary>
    public static IEnumerable<TSource> DistinctBy<TSource, TKey>(this IList<TSource> source, Func<TSource, TKey> keySelector)
    {
        HashSet<TKey> seen = [];
        foreach (var element in source)
        {
            if (seen.Add(keySelector(element)))
                yield return element;
        }
    }
}
