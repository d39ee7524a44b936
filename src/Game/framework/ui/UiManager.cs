namespace Velmora.Core.Ui;

/// <summary>Opens and closes the screens. Each is a panel in a scene of its name, loaded for as long as it is needed.</summary>
partial class UiManager
{
    const float PollSeconds = 0.01f;

    readonly OrderedDictionary<string, UiPanelBase> m_showedPanels = [];
    readonly Dictionary<string, UiPanelBase> m_panelsToHide = [];
    readonly Dictionary<string, UiPanelBase> m_initedPanels = [];
    readonly HashSet<string> m_loadingUi = [];
    readonly HashSet<string> m_targetUnloadPanels = [];

    /// <summary>The panel shown last; empty once that panel has been hidden.</summary>
    public string PanelName { get; set; } = "";

    /// <summary>The names of the panels on screen, oldest first.</summary>
    public IReadOnlyList<string> ShownPanels => m_showedPanels.Keys;

    public bool IsInitialised(string panelName) => m_initedPanels.ContainsKey(panelName);

    public bool IsLoading(string panelName) => m_loadingUi.Contains(panelName);

    public bool IsShowed(string panelName) => m_showedPanels.ContainsKey(panelName);

    public UiPanelBase? FindInitialisedUiPanel(string panelName) => m_initedPanels.GetValueOrDefault(panelName);

    /// <summary>Shows a panel, once it has loaded. With the flag, every other panel then goes away.</summary>
    public virtual void ShowUiPanel(string panelName, bool unloadCurrentOtherPanels)
    {
        // With the flag a panel that is still hiding is waited for: the caller has gone, and there would be no screen left.
        if (panelName == PanelName || (IsHiding(panelName) && !unloadCurrentOtherPanels))
            return;

        if (unloadCurrentOtherPanels)
        {
            m_targetUnloadPanels.UnionWith(m_loadingUi);
            m_targetUnloadPanels.UnionWith(m_initedPanels.Keys);
        }

        m_targetUnloadPanels.Remove(panelName);
        World.Routines.Start(ShowWhenReady(panelName, unloadCurrentOtherPanels));
    }

    /// <summary>Plays a shown panel's hide animation, and then unloads its scene.</summary>
    public virtual void HidePanel(string panelNameToHide)
    {
        if (m_showedPanels.TryGetValue(panelNameToHide, out var panel))
        {
            MarkHiding(panelNameToHide, panel);
            panel.Hide(TryDeinitAsync);
        }
    }

    /// <summary>Shows a panel from a fresh load of its scene.</summary>
    public virtual void ReloadPanel(string panelName, bool unloadCurrentOtherPanels)
    {
        if (!m_showedPanels.TryGetValue(panelName, out var panel))
        {
            ShowUiPanel(panelName, unloadCurrentOtherPanels);
            return;
        }

        MarkHiding(panelName, panel);
        panel.Hide(onCompleted: null);
        DeInitAsyncBasePanel(panelName, name => ShowUiPanel(name, unloadCurrentOtherPanels));
    }

    bool IsHiding(string panelName) => m_panelsToHide.ContainsKey(panelName);

    /// <summary>A request with the unload flag has been made for another panel since this one was last asked for.</summary>
    bool IsOvertaken(string panelName) => m_targetUnloadPanels.Contains(panelName);

    IEnumerable<Wait> ShowWhenReady(string panelName, bool unloadCurrentOtherPanels)
    {
        while (IsHiding(panelName))
            yield return Wait.Seconds(PollSeconds);

        if (!IsOvertaken(panelName))
            InitPanel(panelName);

        while (IsLoading(panelName))
            yield return Wait.Seconds(PollSeconds);

        if (FindInitialisedUiPanel(panelName) is not { } panel || IsHiding(panelName))
            yield break;

        if (!IsOvertaken(panelName))
            ShowUiPanelInternal(panel, unloadCurrentOtherPanels);
        else if (!IsShowed(panelName))
            TryDeinitAsync(panel);
    }

    void ShowUiPanelInternal(UiPanelBase activate, bool unloadCurrentOtherPanels)
    {
        if (unloadCurrentOtherPanels)
        {
            foreach (string name in m_showedPanels.Keys.Where(IsOvertaken).ToList())
            {
                m_targetUnloadPanels.Remove(name);
                HidePanel(name);
            }
        }

        foreach (var beneath in m_showedPanels.Values.ToList())
            beneath.ApplyOverlay(activate.Scene);

        activate.Show();
        activate.ApplyOverlay(PanelName);
        m_showedPanels.TryAdd(activate.Scene, activate);
        PanelName = activate.Scene;
    }

    void MarkHiding(string panelName, UiPanelBase panel)
    {
        m_panelsToHide[panelName] = panel;
        m_showedPanels.Remove(panelName);
        if (PanelName == panelName)
            PanelName = "";
    }
}
