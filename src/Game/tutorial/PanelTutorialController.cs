namespace Tutorial;

/// <summary>
/// What the controllers of the bra, design and bonus screens share: one stage on a layer of its own, shown until the
/// screen completes the hint, which stores its key.
/// </summary>
abstract class PanelTutorialController : Component
{
    internal TutorialStage[] _tutorialStages = [];

    /// <summary>Holds the stages and their finger; active exactly while a hint of this controller runs.</summary>
    internal SceneObject? _tutorialPanel;

    protected int currentStage;

    protected abstract string DoneKey { get; }

    protected TutorialStage? FirstStage => _tutorialStages.Length > 0 ? _tutorialStages[0] : null;

    /// <summary>Starts the hint over, unless it is done.</summary>
    protected bool Begin()
    {
        if (TutorialKeys.IsDone(DoneKey) || FirstStage is null)
        {
            _tutorialPanel?.SetActive(false);
            return false;
        }

        currentStage = 0;
        _tutorialPanel?.SetActive(true);
        InitFirstStage();
        return true;
    }

    public void CompleteTutorial()
    {
        FirstStage?.OnStageDone -= OnStageComplete;
        _tutorialPanel?.SetActive(false);
        TutorialKeys.MarkDone(DoneKey);
    }

    protected abstract void OnStageComplete();

    void InitFirstStage()
    {
        var stage = FirstStage!;
        stage.Init();
        stage.OnStageDone -= OnStageComplete;
        stage.OnStageDone += OnStageComplete;
    }

    protected override void OnDestroy() => FirstStage?.OnStageDone -= OnStageComplete;
}
