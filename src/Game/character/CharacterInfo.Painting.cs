namespace Character;

// How the slots of garments and accessories are painted, and how the copies made for them are let go.
sealed partial class CharacterInfo
{
    /// <summary>Copies of the first mesh's slots, painted per setting, put on the mesh; returns the copies.</summary>
    static List<Material> PaintClothes(SceneObject clothes, bool isPainted, ColorConfig.PaintColorSettings[]? settings,
        Color main, Color shadow, bool isCustom)
    {
        if (clothes.FindInTree<SkinnedMesh>() is not { } mesh)
            return [];

        var slots = NamedCopies(mesh);
        bool takesColours = isPainted && (isCustom ? settings is not null : settings is { Length: > 0 });
        for (int i = 0; i < slots.Length && takesColours; i++)
        {
            if (i < settings!.Length && settings[i].IsUseConfigColor)
                Colour(slots[i], main, shadow);
        }

        mesh.SharedMaterials = slots;
        return [.. slots];
    }

    /// <summary>Each renderer's slots as copies, those with a setting painted by it; returns the copies.</summary>
    static List<Material> PaintAccessory(SceneObject made, Data.CharacterConfig.AccessoryInfo info)
    {
        var settings = info.PaintColorSettings ?? [];
        List<Material> copies = [];
        foreach (var renderer in made.AllInTree<MeshRenderer>().Cast<Drawable>().Concat(made.AllInTree<SkinnedMesh>()))
        {
            var slots = NamedCopies(renderer);
            for (int i = 0; i < slots.Length && i < settings.Length; i++)
            {
                var slot = slots[i];
                var (main, shadow) = (slot.GetColor("_Color"), slot.HasProperty("_ShadowColor")
                    ? slot.GetColor("_ShadowColor")
                    : slot.GetColor("_Color"));
                if (settings[i].IsUseConfigColor)
                    (main, shadow) = (info.MainColor, info.ShadowColor);

                Colour(slot, main, shadow);
            }

            renderer.SharedMaterials = slots;
            copies.AddRange(slots);
        }

        return copies;
    }

    static Material[] NamedCopies(Drawable renderer) =>
        [.. renderer.SharedMaterials.Select(material => material.Copy() is var copy ? Named(copy, material) : copy)];

    static Material Named(Material copy, Material of)
    {
        copy.Name = "Material " + of.Name;
        return copy;
    }

    static void Colour(Material material, Color main, Color shadow)
    {
        material.SetColor("_Color", main);
        material.SetColor("_ShadowColor", shadow);
    }

    /// <summary>Destroys every copy made for what she wears.</summary>
    void ClearCachedClothedMaterial()
    {
        foreach (var list in new[]
        {
            cachedMaterials, customGlassesMaterials, customHairMaterials, customHeadMaterials, customJewelryMaterials,
            customNecklacesMaterials, customUniqueMaterials, customClothesUpMaterials, customClothesDownMaterials, followingMaterials,
        })
            DestroyAll(list);
    }

    static void DestroyAll(List<Material> materials)
    {
        foreach (var material in materials)
            material.Destroy();

        materials.Clear();
    }
}
