using Data;

namespace Character;

// Her body, brows and eyes, each with a material of her own.
sealed partial class CharacterInfo
{
    readonly List<Material> cachedBodyMaterials = [];

    /// <summary>Gives the body, brows and eyes materials of their own.</summary>
    public void InitRenderCharacter()
    {
        ClearCachedBodyMaterial();
        foreach (var part in new[] { skinnedMeshRendererBody, skinnedMeshRendererBrows, skinnedMeshRendererEyes })
            cachedBodyMaterials.Add(part.Material);
    }

    public void InitCharacter(CharacterConfig config, Texture texture)
    {
        useConfig = config;
        (paintColorSettingsClothesUp, paintColorSettingsClothesDown) =
            (config.ClothesUp?.PaintColorSettings, config.ClothesDown?.PaintColorSettings);
        CreateRenderCharacter(config, texture);
    }

    /// <summary>Placed at her anchor, her body textured, and unless the player dresses her, dressed from her config.</summary>
    public void Init(CharacterConfig config, Texture texture)
    {
        (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        CreateRenderCharacter(config, texture);
        if (Ads.Nuvex.gameConfig.IsEnableManualCustomCharacter)
            return;

        CreateHair(config);
        CreateBone();
        CreateAccessory(config);
        CreateClothesUp(config);
        CreateClothesDown(config);
    }

    /// <summary>Points a mesh at a skeleton.</summary>
    public static void SetRoot(SkinnedMesh mesh, Transform? root, Transform[] bones) => (mesh.Bones, mesh.RootBone) = (bones, root);

    void CreateRenderCharacter(CharacterConfig config, Texture texture)
    {
        var body = skinnedMeshRendererBody.Material;
        body.SetTexture("_MainTex", texture);
        body.SetTexture("_ShadowTex", texture);
        body.SetColor("_Color", config.MultiplyMainColorSkin);
        body.SetColor("_ShadowColor", config.MultiplyShadowColorSkin);

        var brows = skinnedMeshRendererBrows.Material;
        brows.SetColor("_Color", config.Hair.MainColorBrows);
        brows.SetColor("_ShadowColor", config.Hair.ShadowColorBrows);

        // The eyes are painted on the same atlas as the body.
        var eyes = skinnedMeshRendererEyes.Material;
        eyes.SetTexture("_MainTex", texture);
        eyes.SetTexture("_ShadowTex", texture);
    }

    void ClearCachedBodyMaterial() => DestroyAll(cachedBodyMaterials);
}
