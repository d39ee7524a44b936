/*
 * Builds what her config gives her: hair, accessories, upper and lower clothes. Init and
 * InitClothes run the steps in the same order, and each step destroys its own last object before
 * making the next, so it can be run again. Painted copies gather in cachedMaterials, which
 * ClearCachedClothedMaterial destroys. Wear, HangAccessory, CreateBone and FirstRenderer also
 * serve the pieces picked in the shop.
 */
using Data;

namespace Character;

// Her hair, accessories and clothes as her config gives them.
sealed partial class CharacterInfo
{
    readonly List<Material> cachedMaterials = [];
    /// <summary>
    /// Every accessory made is in accessories; the other two hold those that hide with the upper
    /// clothes and those that are wings, and one piece may be in both.
    /// </summary>
    readonly List<Transform> accessoriesWillHide = [], accessories = [], accessoriesWings = [];
    ColorConfig.PaintColorSettings[]? paintColorSettingsClothesUp, paintColorSettingsClothesDown;
    SceneObject? objHair, clothesUp, clothesDown;
    Material? matHair, cachedMaterial;
    MeshRenderer[] hairMeshRenderers = [];
    SkinnedMesh[] hairSkinnedMeshRenderers = [];

    /// <summary>Dresses her from her config, in place of whatever she wore from it before.</summary>
    public void InitClothes(CharacterConfig config)
    {
        // Comes first, so that the copies made by the steps below are not destroyed with the old
        // ones.
        ClearCachedClothedMaterial();
        CreateHair(config);
        // Needs the spring bones that CreateHair has just gathered.
        CreateBone();
        CreateAccessory(config);
        CreateClothesUp(config);
        CreateClothesDown(config);
    }

    /// <summary>Destroys the clothes and accessories that her config put on her.</summary>
    public void DestroyCharacterConfigClothes()
    {
        // The fields and lists keep their entries, which is why their users test Exists first.
        // Hair and the pieces picked in the shop are left alone.
        clothesDown?.Destroy();
        clothesUp?.Destroy();
        foreach (var accessory in accessoriesWillHide.Concat(accessoriesWings).Where(accessory => accessory.Exists()))
            accessory.SceneObject.Destroy();
    }

    void CreateHair(CharacterConfig config)
    {
        objHair?.Destroy();
        objHair = config.Hair.Hair?.Instantiate(rootHair);
        if (objHair is null)
            return;

        // The shop's hair fills this same field, so CreateBone works on whichever hair was made
        // last.
        hairSpringBones = [.. objHair.AllInTree<SpringBone>()];
        (hairMeshRenderers, hairSkinnedMeshRenderers) = ([.. objHair.AllInTree<MeshRenderer>()], [.. objHair.AllInTree<SkinnedMesh>()]);
        if (!config.IsPaintHair || FirstRenderer(objHair) is not { } first)
            return;

        matHair = first.Material;
        matHair.SetColor("_Color", config.Hair.MainColorHair);
        matHair.SetColor("_ShadowColor", config.Hair.ShadowColorHair);
        cachedMaterials.Add(matHair);
        // All the hair's renderers share the one coloured material, so a single entry in
        // cachedMaterials covers them.
        foreach (var renderer in hairMeshRenderers.Cast<Drawable>().Concat(hairSkinnedMeshRenderers))
            renderer.SharedMaterial = matHair;
    }

    /// <summary>Lets the hair's spring bones collide with her body.</summary>
    void CreateBone()
    {
        foreach (var spring in hairSpringBones.Where(spring => spring.Exists()))
        {
            // Emptied first, so that running this again on the same hair does not add her
            // colliders twice.
            spring.Colliders.Clear();
            spring.Colliders.AddRange(springBoneColliders);
        }
    }

    void CreateAccessory(CharacterConfig config)
    {
        if (accessories.Count > 0)
        {
            foreach (var accessory in accessories.Where(accessory => accessory.Exists()))
                accessory.SceneObject.Destroy();

            // The three lists are cleared together because the last two only point at objects from
            // the first.
            accessories.Clear();
            accessoriesWings.Clear();
            accessoriesWillHide.Clear();
        }

        foreach (var info in config.Accessory.Accessory)
        {
            if (HangAccessory(info) is not { } made)
                continue;

            if (info.IsPaint)
                cachedMaterials.AddRange(PaintAccessory(made, info));

            accessories.Add(made.Transform);
            if (info.IsHideAccessory)
                accessoriesWillHide.Add(made.Transform);

            if (info.IsWings)
                accessoriesWings.Add(made.Transform);
        }
    }

    void CreateClothesUp(CharacterConfig config)
    {
        clothesUp?.Destroy();
        clothesUp = config.ClothesUp is { } up ? Wear(up.ClothesUp, objClothes) : null;
        if (clothesUp is not null && config.ClothesUp is { } paint)
            cachedMaterials.AddRange(PaintClothes(clothesUp, paint.IsPaintClothedUp, paint.PaintColorSettings,
                paint.MainColorClothesUp, paint.ShadowColorClothesUp, isCustom: false));
    }

    void CreateClothesDown(CharacterConfig config)
    {
        clothesDown?.Destroy();
        // Hangs from objClothesStatic, not objClothes, which EnableClothesUp switches on and off.
        clothesDown = config.ClothesDown is { } down ? Wear(down.ClothesDown, objClothesStatic) : null;
        if (clothesDown is not null && config.ClothesDown is { } paint)
            cachedMaterials.AddRange(PaintClothes(clothesDown, paint.IsPaintClothedDown, paint.PaintColorSettings,
                paint.MainColorClothesDown, paint.ShadowColorClothesDown, isCustom: false));
    }

    /// <summary>A garment made under its anchor and bound to her skeleton; none when it has no template.</summary>
    SceneObject? Wear(Template? template, SceneObject anchor)
    {
        var made = template?.Instantiate(anchor.Transform);
        // Without her bones the garment would not bend with her body. One that has no skinned mesh
        // is still returned, merely hanging from its anchor.
        if (made?.FindInTree<SkinnedMesh>() is { } mesh)
            SetRoot(mesh, skinnedMeshRendererBody.RootBone, skinnedMeshRendererBody.Bones);

        return made;
    }

    /// <summary>
    /// A plain mesh is preferred to a skinned one; null when the object has neither, and the
    /// callers then skip painting.
    /// </summary>
    static Drawable? FirstRenderer(SceneObject made) =>
        made.FindInTree<MeshRenderer>() as Drawable ?? made.FindInTree<SkinnedMesh>();
}
