using Ads;
using Data;
using UI;

namespace Tutorial;

/// <summary>
/// The finger hints of the show panel: which of its three stages runs is chosen by the day. The first day's hint starts
/// over at every press; the hints stay until the photo of the camera hint's day is taken.
/// </summary>
sealed class ShowTutorialController : Component
{
    /// <summary>No hint on this day.</summary>
    public const int NoStage = -1;

    /// <summary>The first day's hint over poses and backgrounds, the breast-size slider's hint and the camera's.</summary>
    internal TutorialStage[] _tutorialStages = [];

    internal SceneObject? _tutorialPanel;

    int _currentStage;

    public int CurrentStage => _currentStage;

    /// <summary>Starts this day's hint, unless it is done.</summary>
    public void InitTutorial()
    {
        if (TutorialKeys.IsDone(TutorialKeys.Show))
        {
            Stop();
            return;
        }

        _currentStage = InitStageByLevel();
        if (Stage(_currentStage) is not { } stage)
        {
            _currentStage = NoStage;
            Stop();
            return;
        }

        Enabled = true;
        _tutorialPanel?.SetActive(true);
        stage.Init();
        stage.OnStageDone -= OnStageComplete;
        stage.OnStageDone += OnStageComplete;
    }

    /// <summary>Ends the running hint, and on the day of the last one marks the show's hints done.</summary>
    public void CompleteTutorial()
    {
        if (_currentStage == NoStage)
            return;

        Stage(_currentStage)?.OnStageDone -= OnStageComplete;
        _tutorialPanel?.SetActive(false);
        if (SaveData.Instance.Level == UIParameters.LevelToRotationTutorial)
            TutorialKeys.MarkDone(TutorialKeys.Show);
    }

    /// <summary>The stage for the day in play.</summary>
    public static int InitStageByLevel()
    {
        int level = SaveData.Instance.Level;
        var flags = Nuvex.gameConfig;
        if (level == 1)
            return 0;
        if (level == 2 && flags.IsEnableChangeSizeTits)
            return 1;
        if (flags.IsEnableCameraMovement && level == UIParameters.LevelToRotationTutorial)
            return 2;
        return NoStage;
    }

    protected override void OnUpdate()
    {
        if (World.Input.WentDown && _currentStage == 0)
            Stage(0)?.End();
    }

    void OnStageComplete()
    {
        if (_currentStage == 0)
        {
            Stage(0)?.Init();
            return;
        }

        Stage(_currentStage)?.OnStageDone -= OnStageComplete;
        _tutorialPanel?.SetActive(false);
    }

    void Stop()
    {
        _tutorialPanel?.SetActive(false);
        Enabled = false;
    }

    TutorialStage? Stage(int index) => index >= 0 && index < _tutorialStages.Length ? _tutorialStages[index] : null;

    protected override void OnDestroy()
    {
        foreach (var stage in _tutorialStages)
            stage.OnStageDone -= OnStageComplete;
    }
}
