using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine;

/// <summary>
/// Ints, floats and strings that outlive the run, one value a key. Reads and writes go to memory; all the changes of a frame
/// then reach the disk together.
/// </summary>
public sealed class Preferences
{
    readonly Dictionary<string, object> values;
    readonly PreferenceWriter? writer;

    // In both, null stands for a deleted key.
    readonly Dictionary<string, object?> changes = [];
    readonly Dictionary<string, object?> held = [];
    readonly List<Action> afterStored = [];
    readonly List<Action> heldAfterStored = [];

    internal Preferences(PreferenceFile? file)
    {
        values = file?.Load() ?? [];
        writer = file is null ? null : new PreferenceWriter(file, values);
    }

    public bool IsHolding { get; private set; }

    /// <summary>Whether the key holds a value of any type.</summary>
    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The key's int, float or string; false when it is missing or holds another type.</summary>
    public bool TryGet<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        if (values.GetValueOrDefault(key) is T found)
        {
            value = found;
            return true;
        }

        value = default;
        return false;
    }

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, float value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key))
            Note(key, null);
    }

    public void DeleteAll()
    {
        foreach (string key in values.Keys.ToArray())
            Delete(key);
    }

    /// <summary>
    /// Keeps every change from here on off the disk until <see cref="Commit"/>. A run that ends first loses them all.
    /// </summary>
    public void Hold() => IsHolding = true;

    /// <summary>Ends the hold, if there is one: what was held reaches the disk together with the changes of this frame.</summary>
    public void Commit()
    {
        foreach (var (key, value) in held)
            changes[key] = value;

        afterStored.AddRange(heldAfterStored);
        held.Clear();
        heldAfterStored.Clear();
        IsHolding = false;
    }

    /// <summary>
    /// Runs an action once every change made so far is on disk, held ones included once committed: on the writing thread,
    /// after the write that holds them. Without a file it runs at the end of the frame. While writes fail it waits, and a
    /// run that ends first never runs it.
    /// </summary>
    public void AfterStored(Action action) => (IsHolding ? heldAfterStored : afterStored).Add(action);

    /// <summary>Blocks until the changes of all finished frames have been written, or their write has failed.</summary>
    public void WaitForDisk() => writer?.WaitUntilTried();

    internal void EndFrame()
    {
        if (changes.Count == 0 && afterStored.Count == 0)
            return;

        if (writer is null)
            afterStored.ForEach(Log.Guard);
        else
            writer.Submit(changes, afterStored);

        changes.Clear();
        afterStored.Clear();
    }

    internal void Close()
    {
        EndFrame();
        writer?.Dispose();
    }

    void Store<T>(string key, T value) where T : IEquatable<T>
    {
        if (!TryGet<T>(key, out var stored) || !stored.Equals(value))
            Note(key, values[key] = value);
    }

    void Note(string key, object? value) => (IsHolding ? held : changes)[key] = value;
}
