using System.Diagnostics.CodeAnalysis;
using Data;
using UI.ShopCustomizationAdditional;

namespace Character;

/// <summary>The owner of the one model on stage: builds her, textures and dresses her, places her and plays her animations.</summary>
sealed partial class CharactersManager : Component
{
    internal required CharacterCustomization characterCustomization;
    internal Vector3 offsetCustomizationCharacter;
    internal Vector3 offsetBonusCustomizationCharacter;
    internal Vector3 positionPodium;
    internal Vector3 positionBonusPodium;

    /// <summary>The stage's anchor, under which she and the podium are made.</summary>
    internal required Transform contentGirl;
    internal PoseCollection? _poseCollection;
    internal RotationObject? rotationObject;

    /// <summary>Its x is taken off the preview model's position on the reward screens.</summary>
    internal Vector3 offsetPreviewGirl = new(30, 0, 0);

    readonly List<CharacterAnimator> animators = [];
    readonly CombineRenderTextures combineRenderTextures = new();
    CharacterInfo? currentCharacter;
    Bitmap? mainTextureCharacter;
    RenderTarget? mainRenderTextureCharacter;
    SceneObject? podium;
    CharacterConfig? currentCharacterConfig;

    [AllowNull]
    public static CharactersManager Instance { get; private set; }

    /// <summary>Raised when the lower clothes are hidden (true) or shown again.</summary>
    public event Action<bool>? OnHideClothesDown;

    public CharacterCustomization CharacterCustomization => characterCustomization;
    public CharacterInfo? CurrentCharacter => currentCharacter.Exists() ? currentCharacter : null;

    /// <summary>The pose to go back to after the reaction to a new breast size.</summary>
    public string LastPlayingAnimationGirl { get; set; } = "";

    /// <summary>The last animation played that asked to be remembered.</summary>
    public string CurrentPlayingAnimationGirl { get; private set; } = "";

    public void EnableCharacter(bool state) => CurrentCharacter?.SceneObject.SetActive(state);

    public void SetPosition(Transform reference)
    {
        if (CurrentCharacter is { } girl)
            (girl.Transform.Position, girl.Transform.Rotation) = (reference.Position, reference.Rotation);
    }

    public void EnableRotate() => rotationObject?.EnableRotate();

    public void DisableRotate() => rotationObject?.DisableRotate();

    public void ResetRotation() => CurrentCharacter?.Transform.LocalRotation = Quaternion.Identity;

    public void SetClothesUpState(bool state) => CurrentCharacter?.EnableClothesUp(state);

    public void SetClothesDownState(bool state) => CurrentCharacter?.EnableClothesDown(state);

    public void HideClothesDown(bool isHide)
    {
        OnHideClothesDown?.Invoke(isHide);
        CurrentCharacter?.EnableClothesDown(!isHide);
    }

    public void HideClothesWings(bool isHide) => CurrentCharacter?.EnableClothesWings(!isHide);

    /// <summary>On going home: the drag turns her again, and her breast bones are back at their own size.</summary>
    public void GoHome()
    {
        EnableRotate();
        foreach (var bone in CurrentCharacter?.BonesTits ?? [])
            bone.LocalScale = Vector3.One;
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        GameManager.OnStartLevel += DisableRotate;
        GameManager.OnGoHome += GoHome;
        ShopCustomizationCollection.OnShopElementSelected += SelectElementCustomization;
        UI.Bonus.BonusCollection.OnShopElementSelected += SelectElementBonusCustomization;
    }

    protected override void OnDestroy()
    {
        GameManager.OnStartLevel -= DisableRotate;
        GameManager.OnGoHome -= GoHome;
        ShopCustomizationCollection.OnShopElementSelected -= SelectElementCustomization;
        UI.Bonus.BonusCollection.OnShopElementSelected -= SelectElementBonusCustomization;
        mainRenderTextureCharacter?.Destroy();
        mainTextureCharacter?.Destroy();
        combineRenderTextures.Clear();
        if (Instance == this)
            Instance = null;
    }
}
