using Data;

namespace Character;

/// <summary>The root of a model: her parts, and everything she wears on them, whose materials she owns and destroys.</summary>
sealed partial class CharacterInfo : Component
{
    internal required SceneObject objClothes;
    internal required SceneObject objClothesStatic;
    internal required Transform rootHair;

    /// <summary>The object whose skinned mesh holds the skeleton's binding.</summary>
    internal required Transform rootBones;

    /// <summary>How much denser the brassiere's pattern is tiled on the lower clothes.</summary>
    internal float scaleTextureClothesDown = 2;
    internal required SkinnedMesh skinnedMeshRendererBody;
    internal required SkinnedMesh skinnedMeshRendererBrows;
    internal required SkinnedMesh skinnedMeshRendererEyes;
    internal SpringCollider[] springBoneColliders = [];

    /// <summary>The two breast bones.</summary>
    internal required Transform[] bonesTits;
    internal BoobsAnimationConfig _farBoobsAnimationConfig = new();
    internal BoobsAnimationConfig _closeBoobsAnimationConfig = new();

    Sequence? seqAnimTits;
    SpringBone[] hairSpringBones = [];
    CharacterConfig? useConfig;
    Vector3 defaultPosTits1, defaultPosTits2, defaultPos;

    /// <summary>She is the model whom the player dresses herself.</summary>
    public bool IsManualCustomization;

    public Transform Clothes => objClothes.Transform;
    public Transform RootBones => rootBones;
    public Transform[] BonesTits => bonesTits;
    public CharacterConfig? UseConfig => useConfig;

    public BoobsAnimationConfig CurrentBoobsAnimationConfig =>
        UI.UIParameters.CurrentCameraPosition == CharacterCustomization.CameraPosition.Face
            ? _closeBoobsAnimationConfig
            : _farBoobsAnimationConfig;

    /// <summary>Shows or hides the upper clothes and what is worn with them; her own pieces marked so stay hidden.</summary>
    public void EnableClothesUp(bool state)
    {
        objClothes.SetActive(state);
        foreach (var accessory in accessoriesWillHide.Where(accessory => accessory.Exists()))
            accessory.SceneObject.SetActive(state);

        foreach (var hidden in customHideGlasses.Concat(customHideHead).Concat(customHideJewelry)
            .Concat(customHideNecklaces).Concat(customHideUnique).Where(item => item.Exists()))
            hidden.SetActive(false);
    }

    public void EnableClothesDown(bool state)
    {
        if (clothesDown.Exists())
            clothesDown.SetActive(state);

        if (customClothesDown.Exists())
            customClothesDown.SetActive(state);
    }

    public void EnableClothesWings(bool state)
    {
        foreach (var wings in accessoriesWings.Where(wings => wings.Exists()))
            wings.SceneObject.SetActive(state);

        foreach (var unique in customUnique.Where(unique => unique.Exists()))
            unique.SetActive(state);
    }

    public void ClearAccessoriesBones() => SceneObject.Find<AccessoryBones>()?.ClearList();

    protected override void OnStart()
    {
        if (bonesTits.Length >= 2)
            (defaultPosTits1, defaultPosTits2) = (bonesTits[0].LocalPosition, bonesTits[1].LocalPosition);

        defaultPos = Transform.LocalPosition;
    }

    protected override void OnDestroy()
    {
        Game.BrassierePersonalization.OnChangeMainColors -= FollowBrassiere;
        seqAnimTits?.Kill();
        ClearCachedClothedMaterial();
        ClearCachedBodyMaterial();
        cachedMaterial?.Destroy();
        customCachedMaterial?.Destroy();
    }
}
