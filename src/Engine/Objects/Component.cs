namespace Velmora.Engine;

/// <summary>A piece of behaviour on a scene object. The engine calls the callbacks that it overrides.</summary>
public abstract class Component : Entity
{
    SceneObject? owner;
    bool enabled = true;

    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");
    public Transform Transform => SceneObject.Transform;

    /// <summary>The object's transform, for a component of the interface.</summary>
    public UiRect UiRect => SceneObject.UiRect;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Of the components waiting to start, those with a lower number go first.</summary>
    protected internal virtual int StartOrder => 0;

    internal bool IsAwake { get; private set; }
    internal bool HasStarted { get; set; }

    /// <summary>One bit for each phase whose list holds this component.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>Starts a routine that ends for good when the object is deactivated. Its first step runs now.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Routines.Start(steps, this, endsWhenInactive: true);

    /// <summary>Starts a routine that goes on while the object is inactive, and ends only with this component.</summary>
    public Routine StartLastingRoutine(IEnumerable<Wait> steps) => World.Routines.Start(steps, this, endsWhenInactive: false);

    /// <summary>Runs an action later, unless this component has been destroyed by then.</summary>
    public Routine Delay(float seconds, Action action) => StartLastingRoutine(Routine.After(Wait.Seconds(seconds), action));

    public void StopRoutines() => World.Routines.StopAll(this);

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After routines and tweens: where clips and poses are applied.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>On a clone, before it wakes: the place to drop run-time state that it must not share with its original.</summary>
    protected internal virtual void OnCloned() { }

    /// <summary>Sets a field on which a layout depends, which then runs again, if the value changed.</summary>
    private protected void SetLaidOut<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        LayoutChanged();
    }

    /// <summary>Lays the layouts that depend on this component out again.</summary>
    private protected void LayoutChanged() => owner?.Transform.InvalidateLayout();

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{GetType().Name} is already on an object.");

    internal Component CopyDetached()
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        copy.IsAwake = copy.IsRunning = copy.HasStarted = false;
        copy.ListedPhases = 0;
        return copy;
    }

    /// <summary>Runs whichever of wake, enable and disable are due. Callbacks may change the state again, so it is read afresh.</summary>
    internal void Sync()
    {
        if (!IsAwake && !IsDestroyed && owner is { IsActive: true })
        {
            IsAwake = true;
            Log.Guard(this, static component => component.OnWake());
        }

        bool shouldRun = enabled && !IsDestroyed && owner is { IsActive: true };
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Lifecycle.Enlist(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            World.Lifecycle.Delist(this);
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal override void DestroyNow()
    {
        Enabled = false;
        if (IsAwake)
            Log.Guard(this, static component => component.OnDestroy());

        IsDestroyed = true;
        owner?.Remove(this);
    }
}
