using System.Diagnostics.CodeAnalysis;
using Ads;
using Character;
using Data;
using Velmora.Core;
using Velmora.Core.Effects;
using UiManager = Velmora.Core.Ui.UiManager;

namespace Game;

/// <summary>Takes every run from its first scene to the game scene, behind a bar that never moves backwards.</summary>
sealed class Preloader : Component
{
    public const string SceneName = "PreLoader";
    public const string MainSceneName = "Main";

    const int FrameRate = 60;
    const int NuvexSteps = 4;
    const float NuvexStepSeconds = 0.25f;

    internal required DataPreloader _dataPreloader;
    internal required PosePool _posePool;
    internal required BackgroundPool _backgroundPool;
    internal required InstagramPool _instagramPool;
    internal required PageIconsPool _pageIconsPool;

    /// <summary>
    /// Icons that a screen shows many of at once, each costly to make: they are made while the bar pauses, one a frame, and
    /// kept for the run, so that the screen opens without a wait.
    /// </summary>
    internal IReadOnlyList<string> _iconsMadeWhileLoading = [];

    readonly List<Asset> keptIcons = [];
    LoadingState loadingState;

    /// <summary>The value of the loading bar, from 0 to exactly 1.</summary>
    public static event Action<float>? ChangeProgress;

    enum LoadingState
    {
        None = 0,
        Game = 1,
        Nuvex = 2,
        Preload = 3,
        Scene = 4,
    }

    /// <summary>Set when the preloader starts, which is before any panel exists.</summary>
    [AllowNull]
    public static UiManager UiManager { get; internal set; }

    /// <inheritdoc cref="UiManager"/>
    [AllowNull]
    public static EffectManager EffectManager { get; internal set; }

    /// <summary>The item lookup, made with the run's services.</summary>
    public static CollectionsController CollectionsController => World.Container.Resolve<CollectionsController>();

    /// <summary>The rewards by level, made with the run's services.</summary>
    public static UI.Panels.ProgressAdditional.ProgressDataCreator ProgressDataCreator =>
        World.Container.Resolve<UI.Panels.ProgressAdditional.ProgressDataCreator>();

    static UiManager uiManager => World.Container.Resolve<UiManager>();
    static EffectManager effectManager => World.Container.Resolve<EffectManager>();

    /// <summary>Sends a run that began in another scene through this one.</summary>
    public static void LoadMainScene()
    {
        if (World.Scenes.Find(SceneName) is null)
            World.Scenes.Replace(SceneName);
    }

    /// <summary>Moves the bar within the span of the current stage.</summary>
    public void SetProgress(float p)
    {
        var (start, end) = loadingState switch
        {
            LoadingState.None => (0f, 0f),
            LoadingState.Game => (0f, 0.1f),
            LoadingState.Nuvex => (0.1f, 0.5f),
            LoadingState.Preload => (0.5f, 0.9f),
            LoadingState.Scene => (0.9f, 1f),
            _ => throw new ArgumentOutOfRangeException(nameof(loadingState)),
        };
        ChangeProgress?.Invoke(start + p * (end - start));
    }

    protected override void OnWake() => World.Scenes.KeepAlive(SceneObject);

    protected override void OnStart()
    {
        UiManager = uiManager;
        EffectManager = effectManager;
        UiManager.ShowUiPanel(GameScenes.LoadingScreen, true);
        InitProject();
        StartRoutine(WaitForNuvex());
    }

    /// <summary>The preloader outlives its scene, so the connectivity check rests whenever the game is out of sight.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused)
            Network.StopCheckConnection();
        else
            Network.CheckConnection();
    }

    static void OnMainSceneLoaded(Scene scene)
    {
        World.Scenes.SceneLoaded -= OnMainSceneLoaded;
        World.Scenes.Unload(SceneName);
    }

    void InitProject()
    {
        SetProgress(0);
        loadingState = LoadingState.Game;
        Screenshot.Init();
        Velmora.Core.VibroManager.ChangeState(SaveData.Instance.Vibration);
        World.Application.TargetFrameRate = FrameRate;
        if (SaveData.MaxLevel < SaveData.Instance.Level)
            SaveData.MaxLevel = SaveData.Instance.Level;

        SetProgress(1);
    }

    // The panels are warmed up and the icons made while the bar pauses; the bar then shows what is left of the warm-up.
    // The pauses are counted as a watch counts them: the game's clock leaves out most of a long frame, and the warm-up's
    // frames would otherwise draw them out.
    IEnumerable<Wait> WaitForNuvex()
    {
        while (!Nuvex.isInitialized)
            yield return Wait.Frame;

        _posePool.Init();
        _backgroundPool.Init();
        _instagramPool.Init();
        _pageIconsPool.Init();
        loadingState = LoadingState.Nuvex;
        SetProgress(0);
        var making = StartRoutine(MakeIcons());
        _dataPreloader.OnProgressChanged += ShowWarmUp;
        _dataPreloader.LaunchDataPreloader();
        double pausing = World.Clock.RealNow;
        for (int step = 1; step <= NuvexSteps; step++)
        {
            double due = pausing + step * NuvexStepSeconds - 1e-4;
            yield return Wait.Until(() => World.Clock.RealNow >= due);
            SetProgress((float)step / NuvexSteps);
        }

        if (making.IsRunning)
            yield return Wait.For(making);

        loadingState = LoadingState.Preload;
        SetProgress(DataPreloader.Progress);
        yield return Wait.Until(static () => DataPreloader.IsCompletePreload);
        OnCompletePreloadData();
    }

    void ShowWarmUp(float progress)
    {
        if (loadingState == LoadingState.Preload)
            SetProgress(progress);
    }

    IEnumerable<Wait> MakeIcons()
    {
        foreach (string path in _iconsMadeWhileLoading)
        {
            if (World.Resources.Load<Asset>(path) is { } icon)
                keptIcons.Add(icon);

            yield return Wait.Frame;
        }
    }

    void OnCompletePreloadData()
    {
        SetProgress(1);
        loadingState = LoadingState.Scene;
        World.Scenes.SceneLoaded += OnMainSceneLoaded;
        StartRoutine(LoadGameScene());
    }

    IEnumerable<Wait> LoadGameScene()
    {
        var load = World.Scenes.Load(MainSceneName);
        while (!load.IsDone)
        {
            yield return Wait.EndOfFrame;
            SetProgress(load.Progress);
        }

        ChangeProgress?.Invoke(1);
        World.Resources.ReleaseUnused();
        loadingState = LoadingState.None;
        Nuvex.trackApplicationLoaded();
    }
}
