/*
 * Carries a panel from the load of its scene to the unload. InitPanel puts the name in
 * m_loadingUi, and OnUiPanelLoaded initialises the panel, enters it in m_initedPanels and closes
 * it again if it has been overtaken meanwhile. DeInitAsyncBasePanel goes the other way.
 */
namespace Velmora.Core.Ui;

// The loading and unloading of the panels' scenes.
partial class UiManager
{
    /// <summary>Starts loading and initialising a panel, without showing it.</summary>
    public virtual void InitPanel(string panelName)
    {
        // Add is false for a name already in the set, so a repeated request joins the running
        // load.
        if (IsInitialised(panelName) || !m_loadingUi.Add(panelName))
            return;

        var item = new AsyncLoadingSceneUi(World.Scenes.Load(panelName), panelName);
        item.AsyncOperation.Completed += () => OnUiPanelLoaded(item);
    }

    void OnUiPanelLoaded(AsyncLoadingSceneUi item)
    {
        string name = item.UiPanelType;

        // A load that failed has logged its own error.
        var panel = item.AsyncOperation.HasFailed ? null : InitLoadedPanel(name);
        // Cleared after a failure too, or ShowWhenReady would poll IsLoading without end.
        m_loadingUi.Remove(name);
        if (panel is null)
            return;

        m_initedPanels.TryAdd(name, panel);
        if (IsOvertaken(name))
            TryDeinitAsync(panel);
    }

    /// <summary>Initialises the panel of a loaded scene. A scene without a working panel is unloaded again.</summary>
    static UiPanelBase? InitLoadedPanel(string name)
    {
        try
        {
            var roots = World.Scenes.Find(name)?.Roots ?? [];
            var panel = roots.SelectMany(static root => root.Components).OfType<UiPanelBase>().FirstOrDefault()
                ?? throw new InvalidOperationException("No root object of its scene holds a panel.");
            panel.Init();
            return panel;
        }
        catch (Exception exception)
        {
            Log.Error($"The panel {name} could not be initialised.", exception);
            World.Scenes.Unload(name);
            return null;
        }
    }

    void TryDeinitAsync(UiPanelBase showedPanel)
    {
        // A kept panel stays initialised, and losing its hiding mark lets it be shown again
        // without a load.
        if (showedPanel.IsNotDeInitAsync)
            m_panelsToHide.Remove(showedPanel.Scene);
        else
            DeInitAsyncBasePanel(showedPanel.Scene, callback: null);
    }

    void DeInitAsyncBasePanel(string panelName, Action<string>? callback)
    {
        var panel = m_initedPanels[panelName];
        MarkHiding(panelName, panel);
        Log.Guard(panel.DeInit);
        World.Scenes.Unload(panelName).Completed += () =>
        {
            // Both entries last until the unload completes, which holds back a new load of the
            // same name. The callback follows their removal, since ReloadPanel's ShowUiPanel could
            // otherwise return early on the hiding mark.
            m_initedPanels.Remove(panelName);
            m_panelsToHide.Remove(panelName);
            callback?.Invoke(panelName);
        };
    }

    sealed record AsyncLoadingSceneUi(Operation AsyncOperation, string UiPanelType);
}
