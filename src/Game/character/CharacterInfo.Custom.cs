/*
 * Swaps the pieces the player picks for her own model, a section at a time: the last piece comes
 * off and its object is destroyed before the new one is made, and a null config only takes off.
 * Clothes go through Wear, which binds them to her skeleton, hair hangs under rootHair, and the
 * five accessory sections share AccessoryCustomization. Material copies are listed per section,
 * because whoever makes a copy must also destroy it; ClearCachedClothedMaterial empties the same
 * lists when she is destroyed or dressed anew.
 */
using Data;

namespace Character;

// The pieces that the player picks for her own model in the shop, each section in place of its last piece.
sealed partial class CharacterInfo
{
    readonly List<Material> customClothesUpMaterials = [], customClothesDownMaterials = [], customHairMaterials = [];
    readonly List<Material> customNecklacesMaterials = [], customHeadMaterials = [], customJewelryMaterials = [];
    readonly List<Material> customGlassesMaterials = [], customUniqueMaterials = [];
    /// <summary>
    /// Each hide list holds a subset of the objects in the list beside it; EnableClothesUp switches
    /// those off whichever state it is given.
    /// </summary>
    readonly List<SceneObject> customNecklaces = [], customHideNecklaces = [], customHead = [], customHideHead = [];
    readonly List<SceneObject> customJewelry = [], customHideJewelry = [], customGlasses = [], customHideGlasses = [];
    readonly List<SceneObject> customUnique = [], customHideUnique = [];
    SceneObject? customClothesUp, customClothesDown, customHair;
    ColorConfig.PaintColorSettings[]? customPaintColorSettingsClothesUp, customPaintColorSettingsClothesDown;
    /// <summary>
    /// The one copy of the brassiere's material that colour following holds for her picked lower
    /// clothes; OnChangeMainColors destroys it when it makes the next.
    /// </summary>
    Material? customCachedMaterial;

    public void CustomizationClothesUp(ClothesUpConfig? config)
    {
        customClothesUp?.Destroy();
        customClothesUp = null;
        DestroyAll(customClothesUpMaterials);
        if (config is null)
            return;

        customPaintColorSettingsClothesUp = config.PaintColorSettings;
        customClothesUp = Wear(config.ClothesUp, objClothes);
        if (customClothesUp is not null)
            customClothesUpMaterials.AddRange(PaintClothes(customClothesUp, config.IsPaintClothedUp, config.PaintColorSettings,
                config.MainColorClothesUp, config.ShadowColorClothesUp, isCustom: true));
    }

    public void CustomizationClothesDown(ClothesDownConfig? config)
    {
        // Must come before the garment is destroyed, since the copies to destroy are found through
        // the slots of its mesh.
        TakeOffFollowing(customClothesDown);
        customClothesDown?.Destroy();
        customClothesDown = null;
        DestroyAll(customClothesDownMaterials);
        if (config is null)
            return;

        // OnChangeMainColors reads these beside customClothesDown to choose the slots that follow
        // the brassiere, so both must come from the same config.
        customPaintColorSettingsClothesDown = config.PaintColorSettings;
        customClothesDown = Wear(config.ClothesDown, objClothesStatic);
        if (customClothesDown?.FindInTree<SkinnedMesh>() is not { } mesh)
            return;

        var slots = mesh.Materials;
        var settings = config.PaintColorSettings ?? [];
        // Slots and settings pair up by index, and the shorter list ends the loop: with three
        // slots and two settings, slot 2 keeps its own colours. An unpainted config ends it at
        // once.
        for (int i = 0; i < slots.Length && i < settings.Length && config.IsPaintClothedDown; i++)
        {
            if (settings[i].IsUseConfigColor)
                Colour(slots[i], config.MainColorClothesDown, config.ShadowColorClothesDown);
        }

        // Unpainted slots are listed too, so that the next pick lets go of the whole set.
        customClothesDownMaterials.AddRange(slots);
    }

    public void CustomizationHair(HairConfig? config)
    {
        customHair?.Destroy();
        customHair = null;
        // With no new hair the brows still wear the copy made for the last one, so
        // customHairMaterials is left as it is here.
        if (config is null)
            return;

        customHair = config.Hair?.Instantiate(rootHair);
        if (customHair is null)
            return;

        hairSpringBones = [.. customHair.AllInTree<SpringBone>()];
        if (FirstRenderer(customHair) is not { } first)
            return;

        var source = first.Material;
        if (config.IsPaintHair)
        {
            // One coloured material then serves every renderer of the hair, however many meshes it
            // is made of.
            Colour(source, config.MainColorHair, config.ShadowColorHair);
            foreach (var renderer in customHair.AllInTree<Drawable>())
                renderer.SharedMaterial = source;
        }

        // The last hair's colours go once nothing shows them: otherwise every pick in the shop would keep one more.
        var worn = customHairMaterials.ToList();
        customHairMaterials.Clear();
        if (config.IsPaintHair)
            customHairMaterials.Add(source);

        // The brows take the hair's material in colours of their own, hence a copy: colouring the
        // source itself would recolour the hair.
        var brows = source.Copy();
        Colour(brows, config.MainColorBrows, config.ShadowColorBrows);
        customHairMaterials.Add(brows);
        skinnedMeshRendererBrows.SharedMaterial = brows;
        DestroyAll(worn);
        CreateBone();
    }

    public void CustomizationHead(AccessoryInfoConfig? config) =>
        AccessoryCustomization(config, customHead, customHeadMaterials, customHideHead);

    public void CustomizationNecklaces(AccessoryInfoConfig? config) =>
        AccessoryCustomization(config, customNecklaces, customNecklacesMaterials, customHideNecklaces);

    public void CustomizationJewelry(AccessoryInfoConfig? config) =>
        AccessoryCustomization(config, customJewelry, customJewelryMaterials, customHideJewelry);

    public void CustomizationGlasses(AccessoryInfoConfig? config) =>
        AccessoryCustomization(config, customGlasses, customGlassesMaterials, customHideGlasses);

    public void CustomizationUnique(AccessoryInfoConfig? config) =>
        AccessoryCustomization(config, customUnique, customUniqueMaterials, customHideUnique);

    void AccessoryCustomization(AccessoryInfoConfig? config, List<SceneObject> objects, List<Material> materials, List<SceneObject> hidden)
    {
        // Copies and objects go before anything new is made, so both lists end up holding the new
        // pick alone.
        DestroyAll(materials);
        foreach (var made in objects.Where(made => made.Exists()))
            made.Destroy();

        objects.Clear();
        hidden.Clear();
        foreach (var info in config?.Accessory ?? [])
        {
            if (HangAccessory(info) is not { } made)
                continue;

            if (info.IsPaint)
                materials.AddRange(PaintAccessory(made, info));

            objects.Add(made);
            // The piece stays in the objects list as well, which is the one that destroys it.
            if (info.IsHideAccessory)
                hidden.Add(made);
        }
    }

    /// <summary>An accessory made under the bone that its points name, or under her root when she has no such bone.</summary>
    /// <remarks>Made anywhere else, it would outlive her and be left behind when she is made again.</remarks>
    SceneObject? HangAccessory(CharacterConfig.AccessoryInfo info)
    {
        // Only the first bone of the first placement counts; a gap anywhere along the way gives
        // null, and the piece hangs from her root.
        string? boneName = info.PointConfig?.PlacementBones.FirstOrDefault()?.AccessoryBones.FirstOrDefault()?.NameBone;
        return info.Accessory?.Instantiate((boneName is null ? null : FindDeepChild(Transform, boneName)) ?? Transform);
    }

    /// <summary>The nearest object of a name under a root, level by level.</summary>
    static Transform? FindDeepChild(Transform root, string name)
    {
        // Starts from the children, so the root itself is never a match. Of two objects with the
        // name, one at depth 1 is found before one at depth 3, even if the deeper one sits under
        // an earlier child.
        var queue = new Queue<Transform>(root.Children);
        while (queue.TryDequeue(out var next))
        {
            if (next.Name == name)
                return next;

            foreach (var child in next.Children)
                queue.Enqueue(child);
        }

        return null;
    }
}
