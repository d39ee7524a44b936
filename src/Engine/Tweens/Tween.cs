namespace Velmora.Engine;

/// <summary>A change over time. It starts by itself, and ends when it completes, is killed, or loses its target.</summary>
public abstract partial class Tween
{
    Stage stage;
    double elapsed;
    int restarts;

    private protected Tween(Entity? target)
    {
        Target = target;
        World.Tweens.Add(this);
    }

    enum Stage { Playing, Completing, Completed, Killed }

    /// <summary>What the tween is found by, and dies with.</summary>
    public Entity? Target { get; }

    public float TimeScale { get; set; } = 1;

    /// <summary>
    /// A paused tween stands still, not yet begun, until it is let go: so a tween is made ahead of the moment that it is due.
    /// </summary>
    public bool IsPaused { get; set; }

    /// <summary>True from its making, through any delay, until just before its completion runs.</summary>
    public bool IsPlaying => stage == Stage.Playing && !IsOrphaned;

    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    /// <summary>Driven by a sequence, and no longer by the clock.</summary>
    internal bool IsMember { get; set; }

    internal bool HasBegun { get; private protected set; }
    internal bool HasEnded => stage is Stage.Completed or Stage.Killed;
    internal bool WasKilled => stage == Stage.Killed;
    internal virtual bool IsOrphaned => Target is { IsDestroyed: true };

    /// <summary>Seconds from the end of the delay to the completion, at a time scale of one.</summary>
    internal abstract double Length { get; }

    /// <summary>The time whose state is applied on completion.</summary>
    private protected virtual double EndTime => Length;

    /// <summary>Applies the end and runs the completion, inside the call.</summary>
    public void Complete()
    {
        if (TryShowEnd())
            RunCompletion();
    }

    /// <summary>
    /// Ends the tween where it stands, or at its end. The kill callback runs either way, and before the completion, so
    /// that it cannot undo what the completion starts.
    /// </summary>
    public void Kill(bool complete = false)
    {
        bool completes = complete && TryShowEnd();
        if (HasEnded)
            return;

        stage = Stage.Killed;
        Abandon();
        Log.Guard(Killed);
        if (completes)
            Log.Guard(Completed);
    }

    /// <summary>Puts back the start values and kills the tween.</summary>
    public void Rewind()
    {
        if (IsPlaying && HasBegun)
            Show(0);

        Kill();
    }

    /// <summary>Plays again from the values as they now are. The last chance to ask is inside the completion.</summary>
    public void Restart()
    {
        if (!HasEnded)
            Reset();
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            Kill();
            return;
        }

        if (IsPaused)
            return;

        elapsed += seconds * TimeScale;
        if (elapsed + Clock.Tolerance >= Delay + Length)
            Complete();
        else if (elapsed >= Delay)
            Show(elapsed - Delay);
    }

    /// <summary>Applies the state at a time, which an overshooting sequence may put before 0 or past the length.</summary>
    internal abstract void Show(double time);

    internal void RunCompletion()
    {
        if (stage != Stage.Playing)
            return;

        stage = Stage.Completing;
        Log.Guard(Completed);
        if (stage == Stage.Completing)
            stage = Stage.Completed;
    }

    internal virtual void Reset()
    {
        (stage, elapsed, HasBegun) = (Stage.Playing, 0, false);
        restarts++;
    }

    /// <summary>Lets go of whatever the tween drives, when it is killed.</summary>
    private protected virtual void Abandon() { }

    /// <summary>False when nothing is left to complete: applying the end runs callbacks, which may end or restart it.</summary>
    bool TryShowEnd()
    {
        if (!IsPlaying)
            return false;

        int restartsBefore = restarts;
        Show(EndTime);
        return stage == Stage.Playing && restarts == restartsBefore;
    }
}
