using Data;
using Tutorial;
using UI.ShowAdditional;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// The show panel: the model in the finished brassiere, a strip of poses and one of backgrounds, the fit and view sliders,
/// and the camera button that takes the photo. It never moves her itself: a pose leaves it as <see cref="OnPoseClick"/>
/// and the photo as <see cref="OnNextStageClick"/>.
/// </summary>
sealed partial class ShowPanel : UiPanelBase
{
    const int HideArrowsClip = 1;
    const int PhotoClip = 2;
    const int LeaveClip = 3;
    const int ShowArrowsClip = 4;
    const string Idle = "root_Idle";

    /// <summary>The photo has been taken and stored.</summary>
    public static event Action? OnNextStageClick;

    /// <summary>The show is left backwards, or for home.</summary>
    public static event Action? OnPrevStageClick;

    /// <summary>A pose was picked, with its animation key; "root_Idle" on going home and on a bonus level's back button.</summary>
    public static event Action<string>? OnPoseClick;

    /// <summary>A background was picked and is on the wall, by its place in the strip.</summary>
    public static event Action<int>? OnBackgroundClick;

    /// <summary>The panel's canvas, which drags that begin on the panel must not turn the model through.</summary>
    public static event Action<Canvas>? RaycasterInitialised;

    internal static void RaiseNextStageClick() => OnNextStageClick?.Invoke();

    internal static void RaisePoseClick(string animationKey) => OnPoseClick?.Invoke(animationKey);

    /// <summary>How many of the day's poses the strip offers, unless the layout says otherwise.</summary>
    internal const int PoseCount = 4;

    internal required UiParametersConfig _uiParametersConfig;
    internal required UiAnimationComponent _animation;
    internal int _poseCount = PoseCount;
    internal required MousePressCounter _mousePressCounter;
    internal float _timeToShowArrows = 3;
    internal required Button _homeButton;
    internal required Button _nextButtonControl;
    internal required Button _prevButtonControl;
    internal required Button _settingsButton;
    internal DaysText? _daysText;
    internal ShowTutorialController? _tutorialController;
    internal required ShowAdditional.PoseCollection _poseCollection;
    internal required ShowAdditional.PoseCollection _additionalPoseCollection;
    internal required ShowAdditional.BackgroundCollection _backgroundCollection;
    internal required ShowAdditional.BackgroundCollection _additionalBackgroundCollection;
    internal Velmora.Engine.ScrollView? _scrollView;
    internal Velmora.Engine.ScrollView? _backgroundScrollRect;
    internal UiRect? _flashImage;
    internal required BoobsSlider _boobsSlider;
    internal required CameraSlider _cameraSlider;
    internal required ShowSections _showSections;
    internal string _firstSectionName = "Poses";
    internal string _secondSectionName = "Backs";
    internal float _fromMannequinnPositionY;
    internal float _fromBonusPositionY;
    internal required UiRect _nextButton;
    internal required UiRect _prevButton;
    internal SceneObject? _blockRaycaster;

    Routine? _arrowsRoutine;
    bool isInitSoundSayGirl;
    bool _initialised;

    public ShowAdditional.PoseCollection SelectedPoseCollection =>
        Ads.Nuvex.gameConfig.IsEnableRVAdditionalPoses ? _additionalPoseCollection : _poseCollection;

    public ShowAdditional.BackgroundCollection SelectedBackgroundCollection =>
        Ads.Nuvex.gameConfig.IsEnableRVAdditionalBackgrounds ? _additionalBackgroundCollection : _backgroundCollection;

    static Data.CollectionsController Lookup => Game.Preloader.CollectionsController;

    public override void Init()
    {
        var flags = Ads.Nuvex.gameConfig;
        int level = SaveData.Instance.Level;
        UIParameters.CanShakeOnShow = false;

        if (flags.IsEnableChangeSizeTits && level > 1)
            _boobsSlider.Init(_uiParametersConfig);
        else
            _boobsSlider.Disable();

        _blockRaycaster?.SetActive(false);
        if (flags.IsEnableCameraMovement && level >= UIParameters.LevelToRotationTutorial)
            _cameraSlider.Init(_uiParametersConfig);
        else
            _cameraSlider.Disable();

        InitPoses(flags.IsEnablePosePlus);
        if (flags.IsEnableCustomBackground)
            InitBackgrounds(flags.IsEnableBackgroundsPlus);
        else
            _showSections.SceneObject.SetActive(false);

        _showSections.OnSectionChanged += OnSectionChanged;
        _showSections.Init(_firstSectionName, _secondSectionName);

        float y = IsBonusLevel ? _fromBonusPositionY : _fromMannequinnPositionY;
        SetAnchoredPositionY(_nextButton, y);
        SetAnchoredPositionY(_prevButton, y);
        if (_flashImage is not null && _nextButton.Children.FirstOrDefault() is { } face)
            _flashImage.Position = face.Position;

        _homeButton.Clicked += HomeButton;
        _settingsButton.Clicked += SettingsButton;
        _nextButtonControl.Clicked += Next;
        _prevButtonControl.Clicked += Prev;

        base.Init();
        _animation.PlayByType(AnimType.Show, (Action?)null);
        _mousePressCounter.PressComplete += OnPressComplete;
        _arrowsRoutine = StartRoutine(ShowArrows(_timeToShowArrows));
        if (PostAuthor.AvatarPath() is { } avatar)
            StartRoutine(Game.IconsAhead.OneAFrame([avatar]));
        _tutorialController?.InitTutorial();
        if (SceneObject.Find<Canvas>() is { } canvas)
            RaycasterInitialised?.Invoke(canvas);

        _initialised = true;
        UIParameters.CanShakeOnShow = true;
    }

    /// <summary>The poses that the strip offers: the extended set, or the first few of the day's.</summary>
    internal static List<PoseData> PosesOffered(Data.CollectionsController lookup, bool plus, int count = PoseCount) =>
        plus ? lookup.PlusPoseAnimationData.GetAllPoses() : lookup.PoseAnimationData.GetPoses(count);

    void InitPoses(bool plus)
    {
        var poses = PosesOffered(Lookup, plus, _poseCount);
        Scrolls(_scrollView, plus);
        SelectedPoseCollection.OnPoseSelected += PoseClick;
        SelectedPoseCollection.Init(poses);
    }

    void InitBackgrounds(bool plus)
    {
        var combo = plus ? Lookup.BackgroundComboPlus : Lookup.BackgroundCombo;
        Scrolls(_backgroundScrollRect, plus);
        SelectedBackgroundCollection.OnBackgroundSelected += BackgroundClick;
        SelectedBackgroundCollection.Init(combo);
    }

    /// <summary>A strip of the extended set scrolls from its left end; the short strip of the day stands still.</summary>
    static void Scrolls(Velmora.Engine.ScrollView? view, bool scrolls)
    {
        if (view is null)
            return;

        view.Enabled = scrolls;
        if (scrolls && view.Content is { } content)
            content.Pivot = new Vector2(0, 0.5f);
    }

    public void PoseClick(string id, int index)
    {
        UIParameters.SelectedPoseIndex = index;
        string key = Lookup.UnlimitedPoseAnimationData.GetAnimationKey(id) ?? Idle;
        OnPoseClick?.Invoke(key);
        if (!isInitSoundSayGirl)
            isInitSoundSayGirl = true;
        else
            Velmora.Core.SoundManager.Instance?.SoundCustomizationSayGirl();
    }

    public void BackgroundClick(int index)
    {
        UIParameters.SelectedBackgroundIndex = index;
        bool plus = Ads.Nuvex.gameConfig.IsEnableBackgroundsPlus;
        var combo = plus ? Lookup.BackgroundComboPlus : Lookup.BackgroundCombo;
        _backgroundScrollRect?.Enabled = plus;
        if (combo.BackgroundData.ElementAtOrDefault(index) is { } background)
            GameManager.Instance.LevelManager.WallLocation?.Init(background.BackgroundLocation);

        OnBackgroundClick?.Invoke(index);
    }

    public void OnSectionChanged(int index)
    {
        SelectedPoseCollection.Root.SetActive(index == 0);
        SelectedBackgroundCollection.Root.SetActive(index != 0);
    }

    /// <summary>The player held the pointer: the first day's arrows never come, or go if they are up.</summary>
    public void OnPressComplete()
    {
        _mousePressCounter.PressComplete -= OnPressComplete;
        if (_arrowsRoutine is { IsRunning: true } waiting)
        {
            waiting.Stop();
            _arrowsRoutine = null;
        }
        else
            _animation.PlayByIndex(HideArrowsClip, (Action?)null);
    }

    public static void SetAnchoredPositionY(UiRect rect, float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };

    IEnumerable<Wait> ShowArrows(float delay)
    {
        if (SaveData.Instance.Level >= 2)
        {
            _mousePressCounter.PressComplete -= OnPressComplete;
            _arrowsRoutine = null;
            yield break;
        }

        yield return Wait.Seconds(delay);
        _animation.PlayByIndex(ShowArrowsClip, (Action?)null);
        _arrowsRoutine = null;
    }

    protected override void OnDestroy()
    {
        _mousePressCounter.PressComplete -= OnPressComplete;
        if (!_initialised)
            return;

        SelectedPoseCollection.OnPoseSelected -= PoseClick;
        SelectedBackgroundCollection.OnBackgroundSelected -= BackgroundClick;
        _showSections.OnSectionChanged -= OnSectionChanged;
    }
}
