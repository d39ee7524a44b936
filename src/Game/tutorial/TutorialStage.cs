namespace Tutorial;

/// <summary>
/// One finger hint: it shows the player what to touch, in a loop, until it is told to stop. A press of the pointer
/// hides the hint and its release shows it again, as each kind of hint sees fit.
/// </summary>
abstract class TutorialStage : Component
{
    /// <summary>The finger's clips, by name.</summary>
    public const string PressClip = "Press", StopClip = "UnPress", IdleClip = "Idle", LongPressClip = "LongPress", LongStopClip = "LongStop";

    /// <summary>The hint has ended.</summary>
    public event Action? OnStageDone;

    protected bool initialised;

    public bool IsInitialised => initialised;

    public virtual void Init() => initialised = true;

    public virtual void DiscardStage()
    {
    }

    public virtual void Init(Transform? startTarget, Transform? endTarget) => initialised = true;

    public virtual void Init(Transform? startTarget, Transform? endTarget, Transform? secondEndTarget) => initialised = true;

    /// <summary>Raises <see cref="OnStageDone"/>, then disables the stage; starting it again does not enable it.</summary>
    public virtual void End()
    {
        OnStageDone?.Invoke();
        Enabled = false;
    }

    public virtual void Hide()
    {
    }

    public virtual void Show()
    {
    }

    /// <summary>Ends the hint from a control that is bound to it.</summary>
    public void Complete() => End();

    protected override void OnUpdate()
    {
        if (!initialised)
            return;

        if (World.Input.WentDown)
            Hide();
        if (World.Input.WentUp)
            Show();
    }

    /// <summary>Whether a target can be pointed at: it is there, and shown.</summary>
    protected static bool IsShown(Transform? target) => target.Exists() && target.SceneObject.Exists() && target.SceneObject.IsActive;

    protected static bool IsShown(Component? control) => control.Exists() && IsShown(control.Transform);

    protected static void Play(ClipPlayer? animator, string clip)
    {
        if (animator is not null && animator.Has(clip))
            animator.Play(clip);
    }
}
