using Ads;
using Character;
using Game;
using Tutorial;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// The press stage's interface: the day, the recipe card, home and settings, and in the hold variant the progress bar. It
/// steps aside when the stack is complete.
/// </summary>
sealed class MainPanel : UiPanelBase
{
    /// <summary>The clips of <see cref="_animation"/> by index.</summary>
    public const int ClipFromMenu = 1, ClipHomeBefore = 3, ClipHoldShown = 4, ClipHoldDone = 5, ClipHomeAfter = 6;

    /// <summary>The player is leaving for home: the stage must take no more input.</summary>
    public static event Action? OnGoingHome;

    internal Image? levelImage;
    internal required UiAnimationComponent _animation;
    internal required Button _homeButton;
    internal Button? _settingsButton;
    internal DaysText? _daysText;
    internal Slider? _sliderProgress;
    internal RecipeCard? _recipeCard;

    /// <summary>The first day's finger hints over the pieces.</summary>
    internal TutorialController? _tutorialController;

    bool levelIconsHidden;
    bool isGoingHome;

    public bool LevelIconsHidden => levelIconsHidden;

    public override void Init()
    {
        var level = GameManager.Instance.LevelManager.CurrentLevel;
        if (levelImage is not null && level?.LevelIcon is { } icon)
            levelImage.Sprite = icon;

        _recipeCard?.Show(level);
        _homeButton.Clicked += HomeButtonClick;
        _settingsButton?.Clicked += SettingsButtonClick;
        base.Init();

        if (UIParameters.Menu)
        {
            UIParameters.Menu = false;
            _animation.PlayByIndex(ClipFromMenu);
            _daysText?.Show();
        }
        else
        {
            _animation.PlayByType(AnimType.Show);
        }

        PressModule.OnCompletePress += OnCompletePress;
        PressModule.PressStartMoveDown += OnPressStartMoveDown;
        if (_tutorialController is not null)
        {
            if (TutorialKeys.IsDone(TutorialKeys.Press))
                _tutorialController.SceneObject.SetActive(false);
            else
                _tutorialController.InitTutorial();
        }
    }

    public void InitLevelIcon(Sprite sprite) => levelImage?.Sprite = sprite;

    public void SettingsButtonClick()
    {
        if (CameraManager.Instance is { IsMoveCamera: true })
            return;

        Preloader.UiManager?.ShowUiPanel(GameScenes.Settings, false);
    }

    /// <summary>Back to the menu, also from a stack that waits for its hold; the stage takes no more input from here on.</summary>
    public void HomeButtonClick()
    {
        if (CameraManager.Instance is { IsMoveCamera: true } || isGoingHome || !_homeButton.Interactable)
            return;

        isGoingHome = true;
        OnGoingHome?.Invoke();
        _tutorialController?.SceneObject.SetActive(false);
        _daysText?.Hide();
        _homeButton.Interactable = false;
        _animation.PlayByIndex(levelIconsHidden ? ClipHomeAfter : ClipHomeBefore, state =>
        {
            if (state == -1)
                GameManager.Instance.GoHome(true);
        });
    }

    public void OnCompletePress()
    {
        GameAnalytics.AnalyticsStartLevel();
        PressModule.OnCompletePress -= OnCompletePress;
        levelIconsHidden = true;
        if (Nuvex.gameConfig.IsEnablePressDynamicClick)
        {
            _animation.PlayByIndex(ClipHoldShown);
            _sliderProgress?.Value = 0;
            DynamicClickPress.OnProgress += UpdateSliderValue;
            DynamicClickPress.OnComplete += OnCompleteDynamicClick;
        }
        else
        {
            _animation.PlayByType(AnimType.Hide);
        }
    }

    public void OnPressStartMoveDown()
    {
        PressModule.PressStartMoveDown -= OnPressStartMoveDown;
        _homeButton.Interactable = false;
    }

    public void UpdateSliderValue(float value) => _sliderProgress?.Value = value;

    /// <summary>The clip takes home away with the slider; the button goes quiet at once, as the press now runs to the next stage.</summary>
    public void OnCompleteDynamicClick()
    {
        DynamicClickPress.OnProgress -= UpdateSliderValue;
        DynamicClickPress.OnComplete -= OnCompleteDynamicClick;
        _homeButton.Interactable = false;
        _animation.PlayByIndex(ClipHoldDone);
    }

    protected override void OnDestroy()
    {
        PressModule.OnCompletePress -= OnCompletePress;
        PressModule.PressStartMoveDown -= OnPressStartMoveDown;
        DynamicClickPress.OnProgress -= UpdateSliderValue;
        DynamicClickPress.OnComplete -= OnCompleteDynamicClick;
    }
}
