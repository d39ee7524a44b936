namespace Character;

// The slots of the lower clothes that take the brassiere's main material as its colours change.
sealed partial class CharacterInfo
{
    /// <summary>Puts a copy of the brassiere's material, its pattern tiled denser, on the lower clothes' marked slots.</summary>
    /// <remarks>Lower clothes that are gone, or were never made, are left alone, and no copy is made for them.</remarks>
    public void OnChangeMainColors(Material baseMaterial, bool isCustom)
    {
        var settings = isCustom ? customPaintColorSettingsClothesDown : paintColorSettingsClothesDown;
        var clothes = isCustom ? customClothesDown : clothesDown;
        if (settings is null || !clothes.Exists() || clothes.FindInTree<SkinnedMesh>() is not { } mesh)
            return;

        (isCustom ? customCachedMaterial : cachedMaterial)?.Destroy();
        var copy = baseMaterial.Copy();
        copy.MainTextureScale *= scaleTextureClothesDown;
        if (isCustom)
            customCachedMaterial = copy;
        else
            cachedMaterial = copy;

        var slots = NamedCopies(mesh);
        cachedMaterials.AddRange(slots);
        cachedMaterials.Add(copy);
        mesh.SharedMaterials = [.. slots.Select((slot, i) => i < settings.Length && settings[i].IsPaintColorLevel ? copy : slot)];
    }
}
