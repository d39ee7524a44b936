namespace Velmora.Core.Ui;

/// <summary>Small operations on dictionaries that the screens share.</summary>
static class DictionaryExtensions
{
    public static void AddOrUpdate<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;

    public static TValue AddOrUpdate<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary, TKey key, Func<TKey, TValue> addValueFactory,
        Func<TKey, TValue, TValue> updateValueFactory) =>
        dictionary[key] = dictionary.TryGetValue(key, out var old) ? updateValueFactory(key, old) : addValueFactory(key);

    public static TValue GetOrDefault<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue defaultValue) =>
        dictionary.TryGetValue(key, out var value) ? value : defaultValue;

    public static TValue GetValueOrDefault<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key, TValue ifNotFound)
        where TKey : notnull => dictionary.GetOrDefault(key, ifNotFound);

    /// <summary>Adds each pair whose key is missing; keys that are there keep their values.</summary>
    public static void AddRange<TKey, TValue>(
        this IDictionary<TKey, TValue> source, IEnumerable<KeyValuePair<TKey, TValue>>? collection)
    {
        if (collection is null)
            throw new ArgumentNullException(nameof(collection), "Collection is null");

        foreach (var (key, value) in collection)
            source.TryAdd(key, value);
    }

    public static bool ContainsKeyWithValue<TKey, TValue>(
        this IDictionary<TKey, TValue>? dictionary, TKey? key, params TValue[]? values) =>
        dictionary is not null && values is [_, ..] && key is not null && dictionary.TryGetValue(key, out var stored)
        && values.Contains(stored);

    /// <summary>Looks up or adds under the dictionary's own lock, so that other threads may do the same.</summary>
    public static TValue GetOrAddThreadSafe<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary, TKey key, Func<TKey, TValue> factory)
    {
        lock (dictionary)
        {
            if (!dictionary.TryGetValue(key, out var value))
                dictionary[key] = value = factory(key);

            return value;
        }
    }

    /// <summary>Also takes no dictionary, unlike the dictionary's own, which a call on a dictionary reaches first.</summary>
    public static bool TryAdd<TKey, TValue>(this Dictionary<TKey, TValue>? dictionary, TKey key, TValue value)
        where TKey : notnull
    {
        if (dictionary is null || dictionary.ContainsKey(key))
            return false;

        dictionary.Add(key, value);
        return true;
    }

    public static bool TryRemove<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, out TValue? value) =>
        dictionary.TryGetValue(key, out value) && dictionary.Remove(key);

    /// <summary>Removes the pair only when the key holds exactly this value.</summary>
    public static bool TryRemove<TKey, TValue>(this ICollection<KeyValuePair<TKey, TValue>> collection, TKey key, TValue value) =>
        collection.Remove(new KeyValuePair<TKey, TValue>(key, value));

    public static object? TryGet(this IDictionary<string, object> values, string key) =>
        values.TryGetValue(key, out var value) ? value : null;
}
