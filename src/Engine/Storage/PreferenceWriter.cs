namespace Velmora.Engine;

/// <summary>Saves preferences on a thread of its own. Frames that end during a write are gathered into the next one.</summary>
sealed class PreferenceWriter : IDisposable
{
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    readonly PreferenceFile file;
    readonly Thread thread;

    // Only the writing thread touches these two.
    readonly Dictionary<string, object> values;
    readonly List<Action> unstored = [];
    bool isFailing;

    readonly object gate = new();
    readonly Dictionary<string, object?> waiting = [];
    readonly List<Action> waitingActions = [];
    long submitted;
    long tried;
    bool isClosing;

    public PreferenceWriter(PreferenceFile file, Dictionary<string, object> loaded)
    {
        this.file = file;
        values = new(loaded);
        submitted = file.IsFromBackup ? 1 : 0;
        thread = new Thread(Run) { Name = "Preferences", IsBackground = true };
        thread.Start();
    }

    /// <summary>
    /// Takes a copy of one frame's changes, in which null deletes a key, and the actions to run once they are on disk.
    /// </summary>
    public void Submit(Dictionary<string, object?> changes, List<Action> afterStored)
    {
        lock (gate)
        {
            foreach (var (key, value) in changes)
                waiting[key] = value;

            waitingActions.AddRange(afterStored);

            submitted++;
            Monitor.PulseAll(gate);
        }
    }

    public void WaitUntilTried()
    {
        lock (gate)
        {
            while (tried < submitted)
                Monitor.Wait(gate);
        }
    }

    /// <summary>Makes a last try at whatever is not yet on disk, and waits for it.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isClosing = true;
            Monitor.PulseAll(gate);
        }

        thread.Join();
    }

    void Run()
    {
        bool isLast = false;
        while (!isLast)
        {
            long taken;
            lock (gate)
            {
                if (tried == submitted && !isClosing)
                    Monitor.Wait(gate, isFailing ? RetryDelay : Timeout.InfiniteTimeSpan);

                (taken, isLast) = (submitted, isClosing);
                ApplyWaiting();
            }

            if (taken > tried || isFailing)
                Save();

            if (!isFailing)
            {
                unstored.ForEach(Log.Guard);
                unstored.Clear();
            }

            lock (gate)
            {
                tried = taken;
                Monitor.PulseAll(gate);
            }
        }
    }

    void ApplyWaiting()
    {
        foreach (var (key, value) in waiting)
        {
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }

        waiting.Clear();
        unstored.AddRange(waitingActions);
        waitingActions.Clear();
    }

    void Save()
    {
        try
        {
            file.Save(values);
            isFailing = false;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            if (!isFailing)
                Log.Warning($"Progress could not be saved, and will be tried again: {exception.Message}");

            isFailing = true;
        }
    }
}
