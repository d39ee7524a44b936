/*
 * Passes arrays through a private wrapper in both directions, so the root of the JSON is an
 * object; growing an array copies it and leaves the old one unchanged.
 */
using System.Text.Json;

namespace Extensions;

/// <summary>Arrays grown by one, and arrays written as JSON inside a record with the one member "_items".</summary>
static class JsonUtilityArrayExtensions
{
    /// <summary>
    /// The serializer skips fields by default; without IncludeFields, _items would be neither
    /// written nor read.
    /// </summary>
    static readonly JsonSerializerOptions Plain = OwnJson.Options(new() { IncludeFields = true });
    static readonly JsonSerializerOptions Pretty = OwnJson.Options(new() { IncludeFields = true, WriteIndented = true, NewLine = "\n" });

    public static T[]? Add<T>(T[]? target, T item)
    {
        if (target is null)
        {
            Log.Error("target is null");
            return null;
        }

        return [.. target, item];
    }

    /// <summary>
    /// JSON "null", a missing _items and a null _items all give an empty array; malformed text
    /// throws.
    /// </summary>
    public static T[] FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, Plain)?._items ?? [];

    public static string ToJson<T>(T[] array) => ToJson(array, prettyPrint: false);

    public static string ToJson<T>(T[] array, bool prettyPrint) =>
        JsonSerializer.Serialize(new Wrapper<T> { _items = array }, prettyPrint ? Pretty : Plain);

    sealed class Wrapper<T>
    {
        public T[] _items = [];
    }
}
