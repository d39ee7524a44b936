using Ads;
using Character;
using UI;
using Velmora.Core;

namespace Game;

/// <summary>The design stage: the brassiere flies onto the dress form, and the design panel dresses it.</summary>
sealed class MannequinModule : ModuleBase
{
    const float LookAgain = 0.1f;

    /// <summary>The design stage is done: the brassiere's colours are final.</summary>
    public static new event Action? OnComplete;

    internal Transform? contentModule;
    internal Transform? mannequin;
    internal Color mainColorPaintMannequin = Color.White;
    internal Color shadowColorPaintMannequin = Color.White;

    /// <summary>The form's shape while the model's lower clothes are worn, and while they are hidden.</summary>
    internal Mesh[] meshMannequin = [];

    internal float animationTime = 1;
    internal Ease _animationEase = Ease.InOutSine;

    Transform? brassiere;
    SceneObject? corset;
    SceneObject? harness;
    Drawable? meshFilterMannequin;

    static BrassierePersonalization Dresser => GameManager.Instance.BrassierePersonalization;

    protected override void OnStart()
    {
        UIParameters.MannequinTransform = mannequin;
        meshFilterMannequin = mannequin?.SceneObject.FindInTree<Drawable>();

        // The flag outlives a level: a new stage starts with the form in its usual shape.
        ChangeMeshMannequin(false);
    }

    protected override void OnEnable()
    {
        if (CharactersManager.Instance is { } characters)
            characters.OnHideClothesDown += ChangeMeshMannequin;
        PersonalizationPanel.OnNextStageClick += NextStage;
        PersonalizationPlusPanel.OnNextStageClick += NextStage;
    }

    protected override void OnDisable()
    {
        if (CharactersManager.Instance is { } characters)
            characters.OnHideClothesDown -= ChangeMeshMannequin;
        PersonalizationPanel.OnNextStageClick -= NextStage;
        PersonalizationPlusPanel.OnNextStageClick -= NextStage;
    }

    /// <summary>The form takes the shape of her figure without lower clothes while they are hidden.</summary>
    public void ChangeMeshMannequin(bool isEnable)
    {
        if (meshFilterMannequin is { } holder && meshMannequin.Length > (isEnable ? 1 : 0))
            holder.Mesh = meshMannequin[isEnable ? 1 : 0];

        UIParameters.MannequinnMesh = isEnable;
    }

    public override void Launch()
    {
        if (CharactersManager.Instance?.CurrentCharacter?.UseConfig is { IsPaintMannequin: true } && meshFilterMannequin is { } form)
        {
            form.Material.Color = mainColorPaintMannequin;
            form.Material.ShadowColor = shadowColorPaintMannequin;
        }

        if (brassiere is null)
            StartRoutine(InitBrassiere());

        UiManager?.ShowUiPanel(Nuvex.gameConfig.IsEnablePersonalizationVersion2 ? GameScenes.PersonalizationPlus : GameScenes.Personalization, true);
    }

    public override void NextAction() => Dresser.SetCloneBrassiere();

    public override void Complete()
    {
        base.Complete();
        CharactersManager.Instance?.EnableCharacter(true);
        OnComplete?.Invoke();
        SoundManager.Instance?.SoundMannequinComplete();
    }

    void NextStage() => Complete();

    /// <summary>Waits for the brassiere that the press made, or that a replay laid out, and flies it onto the form.</summary>
    IEnumerable<Wait> InitBrassiere()
    {
        while (GameManager.Instance.CurrentBrassiere is null)
            yield return Wait.Seconds(LookAgain);

        brassiere = GameManager.Instance.CurrentBrassiere;
        brassiere.SetParent(contentModule, keepWorldPlacement: true);
        bool replay = GameManager.Instance.IsReloadLevel;
        corset = Hang(Dresser.ObjCorset, replay);
        harness = Hang(Dresser.ObjHarness, replay);

        if (Nuvex.gameConfig.IsEnablePersonalizationVersion2)
            Dresser.SetAllSavedColorsOrDefault(-1);

        if (replay)
        {
            brassiere.LocalPosition = Vector3.Zero;
            brassiere.LocalRotation = Quaternion.Identity;
            yield break;
        }

        var flight = new Sequence(this).Eased(_animationEase);
        flight.Join(brassiere.MoveLocalTo(Axis.X, 0, animationTime));
        flight.Join(brassiere.MoveLocalTo(Axis.Y, 0, animationTime));
        flight.Join(brassiere.MoveLocalTo(Axis.Z, 0.4f, animationTime * 7 / 8).OnComplete(() =>
            brassiere.MoveLocalTo(Axis.Z, 0, animationTime / 8).OnComplete(() =>
            {
                corset?.Transform.SetParent(brassiere, keepWorldPlacement: true);
                harness?.Transform.SetParent(brassiere, keepWorldPlacement: true);
            })));
    }

    /// <summary>Shows a piece and sets it at the form's place: on the brassiere in a replay, which skips the flight.</summary>
    SceneObject? Hang(SceneObject? piece, bool replay)
    {
        if (piece is null)
            return null;

        piece.SetActive(true);
        piece.Transform.SetParent(replay ? brassiere : contentModule, keepWorldPlacement: false);
        piece.Transform.LocalPosition = Vector3.Zero;
        piece.Transform.LocalRotation = Quaternion.Identity;
        piece.Transform.LocalScale = Vector3.One;
        return piece;
    }
}
