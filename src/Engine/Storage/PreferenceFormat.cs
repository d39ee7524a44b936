/*
 * Turns a dictionary of mixed values into indented JSON and back. Write sorts values into sections
 * by their runtime type, and Read merges the sections into one dictionary. Read reports unusable
 * text as a JsonException, on which PreferenceFile sets the file aside.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Engine;

/// <summary>Preferences as JSON text: an object with a section for each type of value.</summary>
static class PreferenceFormat
{
    /// <summary>
    /// The named literals let NaN and infinite floats be written, which the serializer otherwise
    /// refuses.
    /// </summary>
    static readonly JsonSerializerOptions Options = OwnJson.Options(new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        WriteIndented = true,
    });

    public static byte[] Write(Dictionary<string, object> values) => JsonSerializer.SerializeToUtf8Bytes(
        new Sections(Section<int>(values), Section<float>(values), Section<string>(values)), Options);

    /// <exception cref="JsonException">The text is not a whole set of preferences.</exception>
    public static Dictionary<string, object> Read(string text)
    {
        var sections = JsonSerializer.Deserialize<Sections>(text, Options);
        // The text {} leaves all three sections null and is refused, while {"ints": {}} passes as
        // an empty set.
        if (sections is null or (null, null, null))
            throw new JsonException("It holds no preferences.");

        Dictionary<string, object> values = [];
        // Later sections win: a key in both Strings and Ints ends up as the int.
        Add(values, sections.Strings);
        Add(values, sections.Floats);
        Add(values, sections.Ints);
        return values;
    }

    /// <summary>
    /// Ordinal order makes the text independent of insertion order.
    /// </summary>
    static Dictionary<string, T> Section<T>(Dictionary<string, object> values) => values
        .Where(pair => pair.Value is T)
        .OrderBy(pair => pair.Key, StringComparer.Ordinal)
        .ToDictionary(pair => pair.Key, pair => (T)pair.Value);

    static void Add<T>(Dictionary<string, object> values, Dictionary<string, T>? section)
    {
        // An absent section adds nothing.
        foreach (var (key, value) in section ?? [])
            values[key] = value ?? throw new JsonException($"\"{key}\" has no value.");
    }

    sealed record Sections(Dictionary<string, int>? Ints, Dictionary<string, float>? Floats, Dictionary<string, string>? Strings);
}
