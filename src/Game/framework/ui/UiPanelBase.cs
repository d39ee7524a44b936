namespace Velmora.Core.Ui;

/// <summary>The base of every screen. It sits on a root object of the scene that bears the panel's name.</summary>
class UiPanelBase : Component
{
    /// <summary>Keeps the scene loaded after the panel has been hidden.</summary>
    internal bool m_isNotDeInitAsync = false;

    /// <summary>The visible root: activated by <see cref="Show"/>, and deactivated when the hide has completed.</summary>
    internal SceneObject? m_dummy = null;

    internal AnimTypeEvent m_showHide = new();

    protected CanvasGroup? m_canvasGroup;

    bool isShown;
    int runningShows;

    public string Scene => SceneObject.Scene?.Name ?? "";
    public bool IsNotDeInitAsync => m_isNotDeInitAsync;

    /// <summary>The panel is on its way out, and takes no more input until it is shown again.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Shown, settled and not leaving: a player would now use it.</summary>
    public bool TakesInput => isShown && !IsLeaving && runningShows == 0 && !IsMoving(SceneObject) && !IsMoving(m_dummy);

    public virtual void Init()
    {
        if (SceneObject.Find<Canvas>().Exists() && m_dummy.Exists())
            m_canvasGroup = m_dummy.Find<CanvasGroup>();
    }

    public virtual void DeInit() { }

    public virtual void Reset() { }

    /// <summary>Tells a shown panel which one comes on top of it, and a new one which was current before it.</summary>
    public virtual void ApplyOverlay(string panelType) { }

    public virtual void Show()
    {
        isShown = true;
        SetLeaving(false);
        SetDummyActive(true);
        runningShows++;
        UiAnimEventHandler.Invoke(m_showHide, AnimType.Show, () =>
        {
            runningShows--;
            OnShowComplete();
        });
    }

    /// <summary>The show animation has ended.</summary>
    protected virtual void OnShowComplete() { }

    public virtual void Hide(Action<UiPanelBase>? onCompleted)
    {
        SetLeaving(true);
        UiAnimEventHandler.Invoke(m_showHide, AnimType.Hide, () =>
        {
            SetDummyActive(false);
            onCompleted?.Invoke(this);
        });
    }

    public virtual bool IsInAnimation() => false;

    public T? GetParam<T>(string key) where T : class => World.Container.Find<T>(key);

    /// <summary>
    /// Shuts the panel to input; false when it is leaving already. A button that leaves calls this before it plays its clip,
    /// since a second click would restart the clip and so run its completion twice.
    /// </summary>
    protected bool BeginLeaving()
    {
        if (IsLeaving)
            return false;

        SetLeaving(true);
        return true;
    }

    // A looping clip is the panel at rest.
    static bool IsMoving(SceneObject? holder) => holder?.Find<UiAnimationComponent>() is { IsPlaying: true, IsLooping: false };

    void SetLeaving(bool leaving)
    {
        IsLeaving = leaving;
        if (SceneObject.Find<CanvasGroup>() is not { } group)
            SceneObject.With(group = new CanvasGroup());

        group.Locked = leaving;
    }

    void SetDummyActive(bool active)
    {
        if (m_dummy.Exists())
            m_dummy.SetActive(active);
    }
}
