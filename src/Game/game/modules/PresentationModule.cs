using Character;
using Data;
using UI;

namespace Game;

/// <summary>The presentation stage: the model wears the finished brassiere, and the show panel poses her.</summary>
sealed class PresentationModule : ModuleBase
{
    const float PodiumGoesAfter = 0.23f;

    internal Transform? contentGirl;

    // Authored with the stage, and not read.
    internal float _animationFlyDuration = 1;
    internal Ease _animationEase = Ease.InOutSine;

    CharacterInfo? characterInfo;

    static CharactersManager Characters => CharactersManager.Instance;

    protected override void OnEnable()
    {
        ShowPanel.OnNextStageClick += ShowInstagram;
        ShowPanel.OnPoseClick += ShowPanelOnPoseClick;
    }

    protected override void OnDisable()
    {
        ShowPanel.OnNextStageClick -= ShowInstagram;
        ShowPanel.OnPoseClick -= ShowPanelOnPoseClick;
    }

    public override void Launch()
    {
        Characters.EnableRotate();
        Delay(PodiumGoesAfter, Characters.DisablePodium);
        characterInfo = Characters.CurrentCharacter;

        // A bonus day dressed on the bonus screen has the show opened by that screen; one played at the press, as without the
        // choice before the day, is shown here like any other, or it would end on no screen at all.
        if (!ShopCustomization.Instance.IsCurrentBonusLevel || UiManager?.IsShowed(GameScenes.Bonus) != true)
        {
            if (contentGirl is not null)
                Characters.SetPosition(contentGirl);

            Characters.SetClothesUpState(false);
            GameManager.Instance.CloneBrassiere?.SetParent(characterInfo?.Transform, keepWorldPlacement: false);
            UiManager?.ShowUiPanel(GameScenes.Show, true);
        }

        if (characterInfo?.RootBones.SceneObject.FindInTree<SkinnedMesh>() is { RootBone: { } root } skin)
            GameManager.Instance.SetRoot(root, skin.Bones);
    }

    void ShowInstagram() => UiManager?.ShowUiPanel(GameScenes.InstagramPhoto, true);

    void ShowPanelOnPoseClick(string animationKey) => Characters.PlayAnimation(animationKey, true);
}
