using Character;
using Data;
using Game;
using Tutorial;
using UI.PersonalizationPanelAdditional;
using UI.ShowAdditional;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// What both design panels share: the stage strip, the home and settings buttons, the hint on the first days, and the
/// effects on the dress form. Each panel keeps its own static record of the stage and picks of the level in play.
/// </summary>
abstract class DesignPanel : UiPanelBase
{
    const int LeaveClip = 2;
    const int HideHintClip = 3;
    const int ShowHintClip = 4;

    internal List<TabsController> _tabs = [];
    internal required UiAnimationComponent _animation;
    internal float _timeToShowArrows = 3;
    internal required Button _homeButton;
    internal required Button _settingsButton;
    internal DaysText? _daysText;
    internal required EffectSpawner _effectSpawner;

    /// <summary>Tells when the player has held a press, which means she has found the choices without the hint.</summary>
    internal required MousePressCounter _mousePressCounter;

    /// <summary>The design stage's finger hint.</summary>
    internal PersonalizationTutorialController? _tutorialController;

    /// <summary>Stage icons drawn for the interface, where the item-kind config has none.</summary>
    internal Dictionary<ItemType, Sprite> _stageIcons = [];

    protected TabsController? _tabsController;
    protected bool _initialised;
    Routine? _timerRoutine;

    /// <summary>The strip's button of each stage, in order; for the playtest and for tests.</summary>
    public TabsController? Strip => _tabsController;

    protected static CollectionsController Lookup => Preloader.CollectionsController;

    protected abstract ItemType SelectedStage { get; set; }

    /// <summary>Chooses the strip that has a button for every stage, and selects the remembered stage on it.</summary>
    protected void InitStrip(List<ItemType> stages)
    {
        if (SelectedStage == ItemType.None && stages.Count > 0)
            SelectedStage = stages[0];

        _tabsController = _tabs.Find(strip => strip.ButtonsAmount == stages.Count);
        foreach (var strip in _tabs)
            strip.SceneObject.SetActive(false);

        if (_tabsController is null)
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Error tab initialisation, collection have {0} items", stages.Count));
            return;
        }

        _tutorialController?.NextButton = _tabsController.NextButton;
        _tabsController.ItemTypeSelected += OnItemTypeSelected;
        _tabsController.CompletePersonalisation += OnCompletePersonalization;
        _tabsController.Init([.. stages.Select(stage => KeyValuePair.Create(stage, Lookup.GetItemTypeIcon(stage) ?? _stageIcons.GetValueOrDefault(stage)))], SelectedStage);
        _tabsController.SceneObject.SetActive(true);
    }

    protected void StartShow()
    {
        _homeButton.Clicked += HomeButtonClick;
        _settingsButton.Clicked += SettingsButtonClick;
        _mousePressCounter.PressComplete += OnPressComplete;
        _timerRoutine = StartRoutine(ShowHint());
    }

    /// <summary>Lets go of what the stage before has left loaded, and gives the memory back, once the panel has come in.</summary>
    protected override void OnShowComplete() => World.Resources.ReleaseUnusedAndGiveBack();

    protected abstract void OnItemTypeSelected(ItemType type);

    /// <summary>Starts the hint for a stage; where its item is chosen already, the finger points on at once.</summary>
    protected void StartStageHint(int chosenIndex) => _tutorialController?.InitTutorial(chosenIndex > 0);

    protected void OnCompletePersonalization()
    {
        if (!BeginLeaving())
            return;

        _effectSpawner.SpawnEffectCompletePersonalization();
        _animation.PlayByType(AnimType.Hide, () =>
        {
            RaiseNextStage();
            _tutorialController?.CompleteTutorial();
        });
    }

    protected abstract void RaiseNextStage();

    public void HomeButtonClick()
    {
        if (CameraManager.Instance is { IsMoveCamera: true } || !BeginLeaving())
            return;

        _daysText?.Hide();
        _homeButton.Interactable = false;
        _animation.PlayByIndex(LeaveClip, () => GameManager.Instance.GoHome(true));
    }

    public void SettingsButtonClick()
    {
        if (CameraManager.Instance is not { IsMoveCamera: true })
            Preloader.UiManager.ShowUiPanel(GameScenes.Settings, false);
    }

    /// <summary>Tells the player, on the first day only, where the choices are; a long press means she has found them.</summary>
    public void OnPressComplete()
    {
        _mousePressCounter.PressComplete -= OnPressComplete;
        if (_timerRoutine is { } waiting)
        {
            waiting.Stop();
            _timerRoutine = null;
        }
        else
            _animation.PlayByIndex(HideHintClip, (Action?)null);
    }

    IEnumerable<Wait> ShowHint()
    {
        if (SaveData.Instance.Level >= 2)
        {
            _mousePressCounter.PressComplete -= OnPressComplete;
            _timerRoutine = null;
            yield break;
        }

        yield return Wait.Seconds(_timeToShowArrows);
        _animation.PlayByIndex(ShowHintClip, (Action?)null);
        _timerRoutine = null;
    }

    protected override void OnDestroy()
    {
        _mousePressCounter.PressComplete -= OnPressComplete;
        if (_tabsController is not null)
        {
            _tabsController.ItemTypeSelected -= OnItemTypeSelected;
            _tabsController.CompletePersonalisation -= OnCompletePersonalization;
        }
    }
}
