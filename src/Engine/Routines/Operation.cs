namespace Velmora.Engine;

/// <summary>Work of the engine that completes on a later frame.</summary>
public sealed class Operation
{
    public event Action? Completed;

    public bool IsDone { get; private set; }

    /// <summary>Done without having worked; the log says why.</summary>
    public bool HasFailed { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    internal void Run(Action work)
    {
        HasFailed = true;
        Log.Guard(() =>
        {
            work();
            HasFailed = false;
        });
        IsDone = true;
        Log.Guard(Completed);
    }
}
