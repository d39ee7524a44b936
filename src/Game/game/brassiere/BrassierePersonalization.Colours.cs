using Data;
using UI;

namespace Game;

sealed partial class BrassierePersonalization
{
    /// <summary>Colours the whole brassiere, its pieces and its fabric-following accessories in one colour.</summary>
    public void ChangerColor(ItemType type, ColorsInfo colour)
    {
        activeColorsInfo = colour;
        SetMaterialColor(matBrassiere, colour);
        SetMaterialColor(matCorset, colour);
        SetMaterialColor(matHarness, colour);
        foreach (var set in AccessorySets)
            SetMaterialColor(set, colour);
        UpdateDateColors();
    }

    /// <summary>Colours one slot of every piece, and of the accessories that follow the fabric.</summary>
    public void ChangerColor(int index, ColorsInfo colour)
    {
        foreach (var materials in (ReadOnlySpan<List<Material>>)[matBrassiere, matCorset, matHarness])
        {
            if (index >= 0 && index < materials.Count)
                SetMaterialColor(materials[index], colour);
        }

        foreach (var set in AccessorySets)
        {
            if (index >= 0 && index < set.Count)
                SetMaterialColor(set[index], colour);
        }

        UpdateDateColors();
    }

    /// <summary>Gives the chosen colours back: each part's with the part colours of the colour stage, else the whole colour.</summary>
    public void SetSavedColorsOrDefault(ItemType type)
    {
        if (IsVersion2 && SelectedColors.Colors.Count > 0)
        {
            for (int part = 0; part < CountMaterialsBrassiere() && SelectedColors.Colors.TryGetValue(part, out var colour); part++)
                ChangerColor(part, colour);
        }
        else if (activeColorsInfo is { } colour)
        {
            ChangerColor(type, colour);
        }
    }

    /// <inheritdoc cref="SetSavedColorsOrDefault(ItemType)"/>
    public void SetSavedColorsOrDefault(int index, ItemType type) => SetSavedColorsOrDefault(type);

    /// <summary>Gives the part colours of the colour stage back to every piece, if any are chosen; -1 counts the slots.</summary>
    public void SetAllSavedColorsOrDefault(int count)
    {
        if (count < 0)
            count = CountMaterialsBrassiere();

        for (int part = 0; part < count && SelectedColors.Colors.TryGetValue(part, out var colour); part++)
            ChangerColor(part, colour);
    }

    /// <summary>The most material slots of any piece: the brassiere, its corset and harness, or one of its accessories.</summary>
    public int CountMaterialsBrassiere()
    {
        int most = 0;
        foreach (var accessory in objsAccessores)
        {
            if (accessory.Exists() && accessory.FindInTree<MeshRenderer>() is { } renderer)
                most = Math.Max(most, renderer.SharedMaterials.Length);
        }

        foreach (var piece in (ReadOnlySpan<SceneObject?>)[CurrentBrassiere?.SceneObject, ObjCorset, ObjHarness])
        {
            if (piece?.FindInTree<SkinnedMesh>() is { } skin)
                most = Math.Max(most, skin.SharedMaterials.Length);
        }

        return most;
    }

    /// <summary>Slot 0 takes a colour's main and shadow, and slot k + 1 its second colour k.</summary>
    public static void SetMaterialColor(List<Material>? materials, ColorsInfo colour)
    {
        if (materials is not { Count: > 0 })
            return;

        SetMaterialColor(materials[0], colour);
        for (int k = 0; k < colour.SecondColors.Count && k + 1 < materials.Count; k++)
            (materials[k + 1].Color, materials[k + 1].ShadowColor) = (colour.SecondColors[k].MainColor, colour.SecondColors[k].ShadowColor);
    }

    public static void SetMaterialColor(Material? material, ColorsInfo colour)
    {
        if (material is not null)
            (material.Color, material.ShadowColor) = (colour.MainColor, colour.ShadowColor);
    }

    public static void SetMaterialColor(List<Material>? materials, Color main, Color shadow)
    {
        foreach (var material in materials ?? [])
            (material.Color, material.ShadowColor) = (main, shadow);
    }
}
