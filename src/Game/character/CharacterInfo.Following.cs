using Game;

namespace Character;

// The slots of the lower clothes that take the brassiere's main material as its colours change.
sealed partial class CharacterInfo
{
    /// <summary>The slot copies that colour following has put on her lower clothes, and that it takes off again.</summary>
    readonly List<Material> followingMaterials = [];

    protected override void OnWake() => BrassierePersonalization.OnChangeMainColors += FollowBrassiere;

    /// <summary>From the design stage on, her lower clothes follow the brassiere: her own, when the player dresses her.</summary>
    internal void FollowBrassiere(Material baseMaterial)
    {
        if (GameManager.Instance is not { CurrentIndexModule: > 0 })
            return;

        OnChangeMainColors(baseMaterial, Ads.Nuvex.gameConfig.IsEnableManualCustomCharacter && IsManualCustomization);
    }

    /// <summary>Puts a copy of the brassiere's material, its pattern tiled denser, on the lower clothes' marked slots.</summary>
    /// <remarks>
    /// Lower clothes that are gone, or were never made, are left alone, and no copy is made for them. Each change takes
    /// the copies of the last one off and destroys them, so that however often the colour changes she holds one set.
    /// </remarks>
    public void OnChangeMainColors(Material baseMaterial, bool isCustom)
    {
        var settings = isCustom ? customPaintColorSettingsClothesDown : paintColorSettingsClothesDown;
        var clothes = isCustom ? customClothesDown : clothesDown;
        if (settings is null || !clothes.Exists() || clothes.FindInTree<SkinnedMesh>() is not { } mesh)
            return;

        var copy = baseMaterial.Copy();
        copy.MainTextureScale *= scaleTextureClothesDown;
        ref var held = ref isCustom ? ref customCachedMaterial : ref cachedMaterial;
        held?.Destroy();
        held = copy;

        var worn = mesh.SharedMaterials;
        mesh.SharedMaterials = [.. worn.Select((slot, i) => i < settings.Length && settings[i].IsPaintColorLevel ? copy : Named(slot.Copy(), slot))];
        followingMaterials.AddRange(mesh.SharedMaterials.Where(slot => slot != copy));
        foreach (var old in worn.Where(followingMaterials.Remove))
            old.Destroy();
    }

    /// <summary>Destroys the slot copies that colour following put on lower clothes that are coming off.</summary>
    void TakeOffFollowing(SceneObject? clothes)
    {
        if (clothes.Exists() && clothes.FindInTree<SkinnedMesh>() is { } mesh)
        {
            foreach (var slot in mesh.SharedMaterials.Where(followingMaterials.Remove))
                slot.Destroy();
        }
    }
}
