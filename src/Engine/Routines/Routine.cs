/*
 * Walks an iterator of waits one step at a time. RoutineRunner calls Advance once at the start and
 * Resume in each later round, which advances only if the routine still runs and its current wait
 * is due. Advance records each new wait with the frame and time it began, and IsDue measures the
 * clock against these.
 */
namespace Velmora.Engine;

/// <summary>A run of steps that resumes across frames.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Null when inactivity does not end the routine; otherwise any change in the owner's count
    /// ends it.
    /// </summary>
    readonly int? deactivationsAtStart;
    Wait wait;
    long waitFrame;
    double dueAt;
    bool stopped;

    internal Routine(IEnumerable<Wait> steps, Component? owner, bool endsWhenInactive)
    {
        this.steps = steps.GetEnumerator();
        Owner = owner;
        deactivationsAtStart = endsWhenInactive ? owner?.SceneObject.Deactivations : null;
    }

    public bool IsRunning => !stopped && (Owner is null || (Owner.Exists() && !WasDeactivated(Owner)));

    internal Component? Owner { get; }

    /// <summary>The steps of a routine that waits once and then acts.</summary>
    public static IEnumerable<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    public void Stop() => stopped = true;

    internal void Resume(bool atEndOfFrame) => Log.Guard((routine: this, atEndOfFrame), static call =>
    {
        if (call.routine.IsRunning && call.routine.IsDue(call.atEndOfFrame))
            call.routine.Advance();
    });

    internal void Advance()
    {
        bool hasMore = false;
        try
        {
            hasMore = steps.MoveNext();
        }
        finally
        {
            // When a step throws, hasMore is still false, so the routine stops too.
            stopped |= !hasMore;
        }

        wait = steps.Current;
        waitFrame = World.Clock.Frame;
        dueAt = World.Clock.Now + wait.Duration - Clock.Tolerance;
    }

    bool WasDeactivated(Component owner) => deactivationsAtStart is { } count && count != owner.SceneObject.Deactivations;

    /// <summary>
    /// A zero-second wait begun in frame 10 is due in frame 11 at the earliest.
    /// </summary>
    bool IsDue(bool atEndOfFrame) => wait.IsEndOfFrame
        ? atEndOfFrame
        : !atEndOfFrame && World.Clock.Frame > waitFrame && World.Clock.Now >= dueAt && ConditionHolds();

    bool ConditionHolds()
    {
        try
        {
            return wait.Condition?.Invoke() ?? true;
        }
        catch
        {
            // Stopping first keeps a condition that throws from being called again next round.
            Stop();
            throw;
        }
    }
}
