using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Data;

/// <summary>
/// Typed access to the stored preferences. A value that cannot be used reads as missing, with one warning a key.
/// </summary>
static class SaveService
{
    static readonly JsonSerializerOptions Pretty = OwnJson.Options(new() { IncludeFields = true, WriteIndented = true, NewLine = "\n" });
    static readonly HashSet<string> Reported = [];

    public static bool HasKey(string key) => World.Preferences.Has(key);

    public static bool TryGetSavedIntValue(string key, out int value) => TryGet(key, out value);

    public static void SaveIntValue(string key, int value) => World.Preferences.Set(key, value);

    public static bool TryGetSavedFloatValue(string key, out float value) => TryGet(key, out value);

    public static void SaveFloatValue(string key, float value) => World.Preferences.Set(key, value);

    public static bool TryGetSavedStringValue(string key, out string value)
    {
        bool found = TryGet(key, out string? text);
        value = text ?? "";
        return found;
    }

    public static void SaveStringValue(string key, string value) => World.Preferences.Set(key, value);

    public static bool TryGetSavedValue<T>(string key, out T value) where T : new()
    {
        bool found = TryGetJson(key, out T? parsed);
        value = parsed ?? new T();
        return found;
    }

    public static bool TryGetSavedStructValue<T>(string key, out T value) where T : struct => TryGetSavedValue(key, out value);

    public static bool TryGetJson<T>(string key, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (!TryGetSavedStringValue(key, out string text))
            return false;

        try
        {
            value = JsonSerializer.Deserialize<T>(text, Pretty) ?? throw new JsonException();
            return true;
        }
        catch (JsonException)
        {
            ReportUnusable(key, "does not parse");
            return false;
        }
    }

    public static void SaveObject(string key, object value) => SaveStringValue(key, JsonSerializer.Serialize(value, Pretty));

    public static void DeleteValue(string key) => World.Preferences.Delete(key);

    /// <summary>Keeps all writes from here on off the disk until <see cref="CommitWrites"/>. They can be read at once.</summary>
    public static void HoldWrites() => World.Preferences.Hold();

    /// <summary>Stores the held writes together with the rest of this frame's. Without a hold it does nothing.</summary>
    public static void CommitWrites() => World.Preferences.Commit();

    /// <summary>Warns, once a key, that a stored value is being passed over.</summary>
    public static void ReportUnusable(string key, string fault) => Report(key, $"{fault}; its default is used");

    /// <summary>Warns, once a key, that a stored value is odd but still read, by the rule that its kind gives.</summary>
    public static void ReportOdd(string key, string fault) => Report(key, $"{fault}; it is read as it stands");

    static void Report(string key, string what)
    {
        if (Reported.Add(key))
            Log.Warning($"The saved value \"{key}\" {what}.");
    }

    static bool TryGet<T>(string key, out T? value)
    {
        if (World.Preferences.TryGet(key, out value))
            return true;

        if (HasKey(key))
            ReportUnusable(key, "has the wrong type");

        return false;
    }
}
