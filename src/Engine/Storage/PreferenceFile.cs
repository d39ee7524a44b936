using System.Text.Json;

namespace Velmora.Engine;

/// <summary>
/// The preferences on disk. Wherever a save is cut short, a load gives a whole state: the one before or the one after.
/// </summary>
sealed class PreferenceFile(string path, Disk disk)
{
    readonly string backup = path + ".bak";
    readonly string temporary = path + ".tmp";

    // Nothing is saved while one of these is still in the way.
    readonly Queue<string> unreadable = [];

    /// <summary>Whether the load fell back on the backup, so that the file itself needs writing again.</summary>
    public bool IsFromBackup { get; private set; }

    public Dictionary<string, object> Load()
    {
        if (Read(path) is { } values)
            return values;

        var earlier = Read(backup);
        IsFromBackup = earlier is not null;
        try
        {
            SetUnreadableAside();
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"{unreadable.Peek()} could not be set aside yet: {exception.Message}");
        }

        return earlier ?? [];
    }

    public void Save(Dictionary<string, object> values)
    {
        SetUnreadableAside();
        disk.WriteWhole(path, PreferenceFormat.Write(values), temporary, backup);
    }

    Dictionary<string, object>? Read(string file)
    {
        if (!Path.Exists(file))
            return null;

        try
        {
            return PreferenceFormat.Read(File.ReadAllText(file));
        }
        catch (Exception exception) when (exception is JsonException || Disk.IsFailure(exception))
        {
            Log.Warning($"{file} cannot be read and is set aside: {exception.Message}");
            unreadable.Enqueue(file);
            return null;
        }
    }

    void SetUnreadableAside()
    {
        while (unreadable.TryPeek(out string? file))
        {
            if (Path.Exists(file))
                disk.Move(file, UnusedName(file));

            unreadable.Dequeue();
        }
    }

    static string UnusedName(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !Path.Exists(name));
}
