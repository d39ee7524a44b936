using Velmora.Core.Ui;

namespace Game;

/// <summary>A stage of a level: the press, the design on the dress form, or the presentation on the model.</summary>
abstract class ModuleBase : Component
{
    /// <summary>The stage is done; the module manager moves on to the next.</summary>
    public event Action? OnComplete;

    /// <summary>Set by the module manager, for nothing to read.</summary>
    protected bool isActive;

    protected UiManager? UiManager { get; private set; }
    protected LevelInfo? LevelInfo { get; private set; }

    public virtual void Init(LevelInfo levelInfo, UiManager uiManager) => (LevelInfo, UiManager) = (levelInfo, uiManager);

    public virtual void Launch() { }

    public virtual void NextAction() { }

    public virtual void PrevAction() { }

    public virtual void Complete() => OnComplete?.Invoke();

    public virtual void Stop() { }
}
