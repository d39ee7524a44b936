using Character;
using UiManager = Velmora.Core.Ui.UiManager;

namespace Game;

/// <summary>
/// The press stage: the day's coloured pieces are stacked in the recipe's order, and the press makes the brassiere of them.
/// </summary>
sealed partial class PressModule : ModuleBase
{
    /// <summary>Where the brassiere is shown when the press rises.</summary>
    internal Transform? braStartPosition;
    internal Vector3 braStartRotation = new(0, 180, 0);

    SceneObject? instBra;
    bool isCompletePressModule;

    public override void Init(LevelInfo levelInfo, UiManager uiManager) => base.Init(levelInfo, uiManager);

    public override void Launch()
    {
        CameraManager.Instance?.MoveTo(0, () => CharactersManager.Instance?.EnableCharacter(false), false);
        UiManager?.ShowUiPanel(GameScenes.MainUI, true);
        GenerateBrassiere();
    }

    public override void Complete()
    {
        if (isCompletePressModule)
            return;

        isCompletePressModule = true;
        ShowBrassiere();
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
        if (instBra is null)
            return;

        instBra.SetActive(true);
        instBra.Transform.ScaleTo(1, 0.02f);
    }
}
