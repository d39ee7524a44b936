using Ads;
using Character;
using Data;
using Game;
using UI;
using Velmora.Core;
using UiManager = Velmora.Core.Ui.UiManager;

/// <summary>
/// The controller of the game scene: launches the day at the press, replays a past day from the design stage, starts the
/// show of a bonus level, and takes the game home after every level. It is the hub through which panels reach the level,
/// its stages and the brassiere.
/// </summary>
sealed class GameManager : Component
{
    /// <summary>Set when the component wakes, which is before any panel that calls it is shown.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static GameManager Instance { get; private set; }

    /// <summary>A level is about to be built.</summary>
    public static event Action? OnStartLevel;

    /// <summary>The game is back home; what a level made is to go.</summary>
    public static event Action? OnGoHome;

    /// <summary>Only the right next piece of the recipe may be picked at the press; off, any piece may be stacked.</summary>
    public bool IsLevelRule;

    LevelManager? levelManager;
    Routine? iconsAhead;
    ModuleManager? moduleManager;
    BrassierePersonalization? brassierePersonalization;
    bool isReloadLevel;
    int saveLevel;

    static UiManager UiManager => World.Container.Resolve<UiManager>();
    static CollectionsController Collections => World.Container.Resolve<CollectionsController>();
    static SaveData Save => SaveData.Instance;
    static NuvexGameConfig Flags => Nuvex.gameConfig;

    public LevelManager LevelManager => levelManager ?? throw new InvalidOperationException("The game has no level manager.");
    public BrassierePersonalization BrassierePersonalization =>
        brassierePersonalization ?? throw new InvalidOperationException("The game has no brassiere.");
    ModuleManager Modules => moduleManager ?? throw new InvalidOperationException("The game has no stages.");

    /// <summary>0 at the press, 1 at the design stage, 2 at the presentation.</summary>
    public int CurrentIndexModule => Modules.CurrentIndexModule;

    public Transform? CurrentBrassiere => brassierePersonalization?.CurrentBrassiere;
    public Transform? CloneBrassiere => brassierePersonalization?.CloneBrassiere;

    /// <summary>A past day is being replayed, and the save's day in play is that day until the game goes home.</summary>
    public bool IsReloadLevel => isReloadLevel;

    public int SaveLevel => saveLevel;

    /// <summary>The level manager starts before the controller: the level's recent picks must exist before any is loaded.</summary>
    protected override int StartOrder => 1;

    protected override void OnWake()
    {
        Instance = this;
        levelManager = SceneObject.Find<LevelManager>();
        moduleManager = SceneObject.Find<ModuleManager>();
        brassierePersonalization = SceneObject.Find<BrassierePersonalization>();
    }

    protected override void OnStart()
    {
        ShopCustomization.Instance?.Init();
        levelManager?.InitLevelSettings(-1);
        levelManager?.LoadingDataLevel();
        CharactersManager.Instance?.InstanceCurrentCharacter();
        UiManager.ShowUiPanel(GameScenes.Menu, true);
        SoundManager.Instance?.SoundBackgroundMusic();
    }

    protected override void OnQuit() => ReturnLevel();

    public void LaunchCurrentLevel()
    {
        ReturnLevel();
        GenerateLevel(-1);
    }

    /// <summary>Replays a past day from the design stage, with a new brassiere; a day after the one stored is refused.</summary>
    public void LaunchReloadLevel(int level)
    {
        if (!BeginReplay(level))
            return;

        CharactersManager.Instance?.InstanceCurrentCharacter();
        CharactersManager.Instance?.EnableCharacter(false);
        if (LevelManager.CurrentLevel?.Brassiere?.Instantiate() is { } brassiere)
            BrassierePersonalization.SetBrassiere(brassiere.Transform);

        Modules.GenerateModules();
        Modules.InitModules(LevelManager.CurrentLevel!);
        Modules.LaunchModuleToIndex(1);
        PreloadIcons();
        NuvexAdsManager.LaunchInterstitial(NuvexAdsType.InterstitialReplayLevel);
    }

    /// <summary>Replays a past bonus day once its opening has been shown; the dressing panel then launches the show.</summary>
    public void LaunchReloadBonusLevel(int level)
    {
        if (Save.Level < level)
            return;

        UiManager.ShowUiPanel(GameScenes.BonusOpening, false);
        BonusOpeningPanel.CompleteShowAnimation += Opened;

        void Opened()
        {
            BonusOpeningPanel.CompleteShowAnimation -= Opened;
            if (!BeginReplay(level))
                return;

            CharactersManager.Instance?.InstanceCurrentCharacter();
            CharactersManager.Instance?.EnableCharacter(true);
            PreloadIcons();
            NuvexAdsManager.LaunchInterstitial(NuvexAdsType.InterstitialReplayLevel);
        }
    }

    /// <summary>Starts a bonus level at the presentation stage.</summary>
    public void LaunchBonusLevel()
    {
        if (LevelManager.CurrentLevel is not { } level)
            return;

        Modules.GenerateModules();
        Modules.InitModules(level);
        Modules.LaunchModuleToIndex(2);
    }

    /// <summary>Takes the game home: the next day's record, the model made anew, the stages gone.</summary>
    public void GoHome(bool isShowMenu)
    {
        if (Flags.IsEnableCustomBackground)
            UIParameters.SelectedBackgroundIndex = 0;

        CurrentBrassiere?.SceneObject.Destroy();
        CharactersManager.Instance?.PlayAnimation("root_Idle", true);
        ReturnLevel();
        LevelManager.InitLevelSettings(-1);
        LevelManager.LoadingDataLevel();

        // The podium belongs to the shop and the bonus dressing; home, she stands on the stage itself. The bonus screen puts
        // her on it also where the player does not choose the models, so it goes whatever the settings.
        CharactersManager.Instance?.DisablePodium();
        CharactersManager.Instance?.InstanceCurrentCharacter();
        if (isShowMenu)
            UiManager.ShowUiPanel(GameScenes.Menu, true);

        CameraManager.Instance?.Reset();
        Collections.Clear();
        SelectedColors.Clear();
        Modules.DestroyCurrentModules();
        OnGoHome?.Invoke();
        NuvexAdsManager.LaunchInterstitial(NuvexAdsType.InterstitialMenu);
    }

    /// <summary>The day in play is stored with the first model, and the game goes home.</summary>
    public void SaveOpenNewGirl()
    {
        LevelManager.SaveNextOpenGirl();
        GoHome(false);
    }

    /// <summary>Stores the day in play with a model, when forced or when models are chosen by hand and that one is open.</summary>
    public void SelectGirlCollection(int index, bool isForceSave)
    {
        if (isForceSave || (Flags.IsEnableManualCustomCharacter &&
            ShopCustomization.Instance?.GetOnlyGirlCharacters() is { } girls && index >= 0 && index < girls.Length && girls[index].IsOpenCharacter))
            LevelManager.LevelData.SaveOpenGirl(index);
    }

    /// <summary>Goes back from the presentation to the design stage; the model cannot be turned while the camera moves.</summary>
    public void PrevModule()
    {
        bool locks = Flags.IsEnableCameraMovement;
        if (locks)
            UIParameters.LockRotation = true;

        Modules.PrevLaunchModule(() =>
        {
            if (locks)
                Delay(0.1f, static () => UIParameters.LockRotation = false);
        });
    }

    public void DestroyModules() => Modules.DestroyCurrentModules();

    public void ShowCustomization(bool isBonus) => CharactersManager.Instance?.InstanceCustomizationCharacter(isBonus);

    public void SetRoot(Transform mainBone, Transform[] bones) => BrassierePersonalization.SetRoot(mainBone, bones, true);

    public void SetDefaultRoot() => BrassierePersonalization.SetDefaultRoot();

    public SceneObject? SetDefaultCorset(Template corset) => BrassierePersonalization.SetDefaultCorset(corset);

    public SceneObject? SetDefaultHarness(Template harness) => BrassierePersonalization.SetDefaultHarness(harness);

    public void SetBrassiere(Transform brassiere) => BrassierePersonalization.SetBrassiere(brassiere);

    public void SetCloneBrassiere() => BrassierePersonalization.SetCloneBrassiere();

    /// <summary>Ends a replay: the player's own day is the day in play again.</summary>
    void ReturnLevel()
    {
        if (isReloadLevel)
        {
            isReloadLevel = false;
            Save.TemporaryLevel = null;
        }

        SoundManager.Instance?.Reset();
    }

    void GenerateLevel(int selectLevel)
    {
        Collections.Clear();
        OnStartLevel?.Invoke();
        if (LevelManager.GenerateCurrentLevel(selectLevel) is not { } level)
            return;

        Modules.GenerateModules();
        Modules.InitModules(level);
        Modules.CurrentLaunchModule();
        PreloadIcons();
    }

    /// <summary>
    /// Sets the day to replay, which is never after the day in play; the first of several replays remembers the player's own
    /// day. The save keeps that day on disk throughout, so that a crash in a replay loses nothing.
    /// </summary>
    bool BeginReplay(int level)
    {
        if (Save.Level < level)
            return false;

        if (!isReloadLevel)
        {
            isReloadLevel = true;
            saveLevel = Save.StoredLevel;
        }

        Save.TemporaryLevel = level;
        Collections.Clear();
        OnStartLevel?.Invoke();
        LevelManager.GenerateCurrentLevel(level);
        return true;
    }

    void PreloadIcons()
    {
        if (LevelManager.CurrentLevel is not { } level)
            return;

        Collections.PreloadIconsCollection(level.BraItemCollections);
        iconsAhead?.Stop();
        iconsAhead = StartRoutine(IconsAhead.OneAFrame(IconsAhead.OfTheDay(level, Collections)));
    }
}
