using Ads;
using Character;
using UI;
using Velmora.Core;
using UiManager = Velmora.Core.Ui.UiManager;

namespace Game;

/// <summary>
/// The press stage: the day's coloured pieces are laid out in columns on the table, the player stacks them in the recipe's
/// order, and the press makes the brassiere of them.
/// </summary>
sealed partial class PressModule : ModuleBase
{
    public static event Action<DataMaterialItem[]>? OnUpdateDataMaterial;

    /// <summary>The full stack matches the recipe; the press is about to start.</summary>
    public static event Action? OnCompletePress;

    public static event Action? OnTouchDown;

    /// <summary>The player has been idle; the hint points at this.</summary>
    public static event Action<Transform>? OnWaitInaction;

    public static event Action? PressStartMoveDown;
    public static event Action? PressReachLowestPosition;
    public static event Action? PressStartMoveUp;

    const float RiseHeight = 8;

    /// <summary>The table's content that slides aside to show the hold button.</summary>
    internal Transform? contentModeTable;

    internal Vector3 positionAnimationShowDynamicClickPress;
    internal float timeShowButtonPress = 0.6f;
    internal DynamicClickPress? dynamicClickPress;
    internal TypeGamePlayMaterial typeGamePlayMaterial = TypeGamePlayMaterial.Press;

    /// <summary>One piece of cloth.</summary>
    internal required Template<MaterialItem> prefMaterial;

    internal required PressZone pressZone;
    internal required TriggerPress triggerPress;
    internal LayerMask layerMaskTouchZone = LayerMask.All;
    internal LayerMask layerMaskPressZone = LayerMask.All;
    internal float zPositionOffset;
    internal Vector3 minBorder, maxBorder;
    internal Transform? contentMaterial;
    internal Transform? braStartPosition;
    internal Vector3 braStartRotation = new(0, 180, 0);
    internal Transform? decorPressUp;
    internal Transform? decorPressDown;

    /// <summary>How far the upper press rises after pressing, in the world's units.</summary>
    internal float riseHeight = RiseHeight;

    internal float delayStart = 0.4f;
    internal float delayHidePress = 0.2f;
    internal float delayCompleteModule = 0.5f;
    internal float delayInaction = 1;

    /// <summary>Entry n − 1 lays out a recipe of n materials; its descendants are the columns' places.</summary>
    internal List<Transform> pointsGenerationPoints = [];

    readonly List<MaterialItem> listMaterialItems = [];
    readonly List<MaterialItem> listNotUseMaterialItems = [];
    readonly List<DataMaterialItem> dataMaterialInfo = [];
    SceneObject? instBra;
    bool isLockTouch;
    bool isCompletePressModule;
    bool isGoingHome;
    Routine? corWaitInaction;
    Sequence? pressTimeline;

    public enum TypeGamePlayMaterial { Press = 0, Tap = 1 }

    /// <summary>Every piece of the level, in the order it was made.</summary>
    public IReadOnlyList<MaterialItem> Pieces => listMaterialItems;

    public IReadOnlyList<MaterialItem> FreePieces => listNotUseMaterialItems;

    public bool IsCompletePressModule => isCompletePressModule;
    public bool IsLockTouch => isLockTouch;
    public Transform? Brassiere => instBra?.Transform;

    static bool IsHoldMode => Nuvex.gameConfig.IsEnablePressDynamicClick;

    protected override void OnWake()
    {
        camera = Camera.Main;
        foreach (var point in pointsGenerationPoints)
            point.SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        PressZone.OnPutMaterialItem += PressZoneOnPutMaterialItem;
        PressZone.OnReturnMaterialItem += PressZoneOnReturnMaterialItem;
        PressZone.OnFaildComboMaterials += PressZoneOnFailedComboMaterials;
        PressZone.Complete += JellyMaterialsEffect;
        SettingsPanel.RaycasterInitialised += OnRaycasterInitialised;
        MainPanel.OnGoingHome += LockForHome;
    }

    protected override void OnStart() => StartWaitInaction();

    protected override void OnDestroy()
    {
        PressZone.OnPutMaterialItem -= PressZoneOnPutMaterialItem;
        PressZone.OnReturnMaterialItem -= PressZoneOnReturnMaterialItem;
        PressZone.OnFaildComboMaterials -= PressZoneOnFailedComboMaterials;
        PressZone.Complete -= JellyMaterialsEffect;
        SettingsPanel.RaycasterInitialised -= OnRaycasterInitialised;
        MainPanel.OnGoingHome -= LockForHome;
        TriggerPress.OnPress -= TargetPress;
        DynamicClickPress.OnComplete -= CompleteDynamicClickPress;

        // The timeline and the pieces' moves die with the stage; the sounds that repeat until told must be told.
        pressTimeline?.Kill();
        SoundManager.Instance?.StopMultiSound();
        SoundManager.Instance?.StopMultiSoundEffects();
    }

    public override void Init(LevelInfo levelInfo, UiManager uiManager)
    {
        base.Init(levelInfo, uiManager);
        pressZone.Init(levelInfo);
    }

    public override void Launch()
    {
        if (!DataPreloader.IsCompletePreload)
            return;

        dynamicClickPress?.SceneObject.SetActive(false);
        CameraManager.Instance?.MoveTo(0, () => CharactersManager.Instance?.EnableCharacter(false), false);
        GenerateMaterials();
        UiManager?.ShowUiPanel(GameScenes.MainUI, true);
        GenerateBrassiere();
    }

    /// <summary>Starts the press, once.</summary>
    public override void Complete()
    {
        if (isCompletePressModule)
            return;

        isCompletePressModule = isLockTouch = true;
        if (IsHoldMode)
            RevealHoldButton();
        else
            StartSelfPress();
    }

    /// <summary>
    /// The home button was pressed: the stage takes no more input, so the stack can no longer complete, not even by a piece
    /// still on its way. A hold in progress lets go first, so that its sounds end and its press climbs back; the button stays
    /// in sight while the panel leaves.
    /// </summary>
    void LockForHome()
    {
        isLockTouch = isGoingHome = true;
        EndDrag(returnPiece: true);
        if (dynamicClickPress is null)
            return;

        if (dynamicClickPress.IsHolding)
            dynamicClickPress.MousePressUp();

        dynamicClickPress.Enabled = false;
    }

    void RevealHoldButton()
    {
        dynamicClickPress?.SceneObject.SetActive(true);
        if (contentModeTable is null)
        {
            ArmHold();
            return;
        }

        contentModeTable.MoveLocalTo(positionAnimationShowDynamicClickPress, timeShowButtonPress).OnComplete(ArmHold);
    }

    void ArmHold()
    {
        if (pressZone.LastPressMaterial() is not { } top || dynamicClickPress is null)
            return;

        triggerPress.Init(top);
        dynamicClickPress.Init(top);
        TriggerPress.OnPress += TargetPress;
        DynamicClickPress.OnComplete += CompleteDynamicClickPress;
    }

    void StartSelfPress()
    {
        TriggerPress.OnPress += TargetPress;
        pressTimeline = new Sequence(this)
            .AppendCallback(() => PressStartMoveDown?.Invoke())
            .AppendInterval(delayStart)
            .AppendCallback(() =>
            {
                if (pressZone.LastPressMaterial() is { } top)
                {
                    triggerPress.Init(top);
                    SoundManager.Instance?.SoundPressDown();
                }
                else
                {
                    TargetPress();
                }
            });
    }

    /// <summary>The press met the stack.</summary>
    public void TargetPress()
    {
        if (IsHoldMode)
        {
            pressZone.AnimationPressMaterials();
            VibroManager.Impact(ImpactFeedback.Heavy);
            return;
        }

        TriggerPress.OnPress -= TargetPress;
        pressZone.AnimationPressMaterials();
        pressZone.ClearList();
        VibroManager.Impact(ImpactFeedback.Heavy);
        pressTimeline = new Sequence(this)
            .AppendInterval(delayStart)
            .AppendCallback(() =>
            {
                VibroManager.Impact(ImpactFeedback.Medium);
                HideHint();
            })
            .AppendInterval(delayHidePress)
            .AppendCallback(() =>
            {
                PressReachLowestPosition?.Invoke();
                triggerPress.Null();
                Pressed();
            })
            .AppendInterval(delayCompleteModule)
            .AppendCallback(CompletePressDown);
    }

    /// <summary>The hold has brought the press all the way down.</summary>
    public void CompleteDynamicClickPress()
    {
        DynamicClickPress.OnComplete -= CompleteDynamicClickPress;
        TriggerPress.OnPress -= TargetPress;
        pressZone.ClearList();
        VibroManager.Impact(ImpactFeedback.Heavy);
        pressTimeline = new Sequence(this)
            .AppendCallback(() =>
            {
                VibroManager.Impact(ImpactFeedback.Medium);
                HideHint();
            })
            .AppendInterval(delayHidePress * 0.5f)
            .AppendCallback(Pressed)
            .AppendInterval(delayCompleteModule)
            .AppendCallback(CompletePressDown);
    }

    /// <summary>The cloth has become the brassiere: it shows where the pieces were, and the press rises.</summary>
    void Pressed()
    {
        if (IsHoldMode)
            PressReachLowestPosition?.Invoke();

        ShowBrassiere();
        AnimationHidePress();
        DestroyMaterial();
    }

    public void HideHint() => pressZone.SetHintState(false);

    public void AnimationHidePress()
    {
        PressStartMoveUp?.Invoke();
        if (decorPressUp is not null)
            decorPressUp.MoveTo(decorPressUp.Position + Vector3.UnitY * riseHeight, 0.35f).Eased(Ease.OutCubic);
    }

    public void DestroyMaterial()
    {
        foreach (var piece in listMaterialItems)
        {
            piece.OwnMaterial?.Destroy();
            piece.SceneObject.Destroy();
        }

        listMaterialItems.Clear();
        listNotUseMaterialItems.Clear();
    }

    public void CompletePressDown()
    {
        pressZone.ClearList();
        base.Complete();
    }

    /// <summary>Makes the day's brassiere, hidden and shrunk to nothing where the press will show it.</summary>
    public void GenerateBrassiere()
    {
        if (LevelInfo?.Brassiere?.Instantiate() is not { } brassiere)
            return;

        instBra = brassiere;
        GameManager.Instance.BrassierePersonalization.SetBrassiere(brassiere.Transform);
        brassiere.SetActive(false);
        brassiere.Transform.LocalScale = Vector3.Zero;
        if (braStartPosition is not null)
            brassiere.Transform.Position = braStartPosition.Position;

        brassiere.Transform.Rotation = Angles.FromEuler(braStartRotation);
    }

    public void ShowBrassiere()
    {
        if (!instBra.Exists())
            return;

        instBra.SetActive(true);
        instBra.Transform.ScaleTo(1, 0.02f);
    }
}
