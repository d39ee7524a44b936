using System.Text.Json;

namespace Velmora.Core;

/// <summary>
/// Keeps one record of type T in a file of its own in the data folder, by name. A file holds the record's type beside its
/// fields, and is read back only as that type.
/// </summary>
static class SaveSystem<T> where T : class
{
    public const string Format = ".velmora";

    const string TemporaryFormat = ".tmp";

    static readonly JsonSerializerOptions Json = OwnJson.Options(new JsonSerializerOptions { IncludeFields = true });
    static readonly string RecordName = typeof(T).FullName ?? typeof(T).Name;
    static readonly Disk Disk = new();

    // Separators and what some system or other refuses in a file name, so that a name means the same file everywhere.
    static readonly char[] Refused = [.. Path.GetInvalidFileNameChars().Union(['/', '\\', ':', '*', '?', '"', '<', '>', '|'])];

    /// <summary>Writes a record under a name, in place of the one before. On failure the earlier file stays as it was.</summary>
    public static void SaveData(T data, string name)
    {
        if (PathOf(name) is not { } path)
            return;

        try
        {
            var stored = new StoredRecord(RecordName, JsonSerializer.SerializeToElement(data, Json));
            Disk.WriteWhole(path, JsonSerializer.SerializeToUtf8Bytes(stored, Json), path + TemporaryFormat);
        }
        catch (Exception exception) when (Disk.IsFailure(exception) || exception is NotSupportedException or JsonException)
        {
            Log.Error($"The record \"{name}\" could not be saved, and the earlier one is kept: {exception.Message}");
        }
    }

    /// <summary>The record saved under a name; none when there is no such file, or it is damaged or holds another type.</summary>
    public static T? LoadData(string name)
    {
        if (PathOf(name) is not { } path)
            return null;

        if (!File.Exists(path))
        {
            Log.Error("!!!!!!!!!!! no file found by path: " + path + " !!!!!!!!!!!!!!!!");
            return null;
        }

        try
        {
            var stored = JsonSerializer.Deserialize<StoredRecord>(File.ReadAllBytes(path), Json);
            // A record of another type is no fault of the file: it is simply not this one.
            if (stored?.Record is { } other && other != RecordName)
                return null;

            if (stored?.Record is null)
            {
                Log.Error($"{path} holds nothing that this store wrote.");
                return null;
            }

            if (stored.Data.ValueKind == JsonValueKind.Undefined || stored.Data.Deserialize<T>(Json) is not { } data)
            {
                Log.Error($"{path} is a {RecordName} without its fields.");
                return null;
            }

            return data;
        }
        catch (Exception exception) when (Disk.IsFailure(exception) || exception is NotSupportedException or JsonException)
        {
            Log.Error($"{path} cannot be read as a {RecordName}: {exception.Message}");
            return null;
        }
    }

    /// <summary>The file of a name, when the name is a plain file name, which cannot lead out of the data folder.</summary>
    static string? PathOf(string name)
    {
        if (!string.IsNullOrEmpty(name) && name is not ("." or "..") && name.IndexOfAny(Refused) < 0 && !name.Any(char.IsControl))
            return World.DataFolder + "/" + name + Format;

        Log.Error($"\"{name}\" cannot name a saved record: it must be a plain file name, without folders.");
        return null;
    }

    sealed record StoredRecord(string Record, JsonElement Data);
}
