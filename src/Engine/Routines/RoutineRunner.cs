namespace Velmora.Engine;

/// <summary>Resumes the routines, in the order in which they were started.</summary>
public sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    /// <summary>Starts a routine that belongs to no component. Its first step runs now.</summary>
    public Routine Start(IEnumerable<Wait> steps) => Start(steps, owner: null, endsWhenInactive: false);

    /// <summary>An operation that completes once the seconds have passed on the game's clock.</summary>
    public Operation Delay(float seconds)
    {
        var operation = new Operation();
        Start(Routine.After(Wait.Seconds(seconds), () => operation.Run(static () => { })));
        return operation;
    }

    internal Routine Start(IEnumerable<Wait> steps, Component? owner, bool endsWhenInactive)
    {
        var routine = new Routine(steps, owner, endsWhenInactive);
        if (endsWhenInactive && owner is { SceneObject.IsActive: false })
        {
            Log.Warning($"A routine cannot start on {owner.SceneObject.Name}, which is inactive.");
            routine.Stop();
        }

        if (routine.IsRunning)
        {
            routines.Add(routine);
            Log.Guard(routine, static started => started.Advance());
        }

        return routine;
    }

    internal void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    internal void Resume() => Resume(atEndOfFrame: false);

    internal void ResumeAtEndOfFrame()
    {
        Resume(atEndOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void Resume(bool atEndOfFrame)
    {
        // Routines started on the way have had their first step, and wait for the next round.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(atEndOfFrame);
    }
}
