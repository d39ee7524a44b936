/*
 * Takes apart what the picks and the clone built: one kind at a time when a pick or reset replaces
 * it, or everything when GameManager.OnGoHome fires. A corset or harness loses both its renderer's
 * instance materials and the list held for it. Going home also forgets the whole colour, so
 * nothing carries over to the next SetBrassiere.
 */
namespace Game;

sealed partial class BrassierePersonalization
{
    /// <summary>Removes the corset and the materials it wore.</summary>
    public void DestroyCorset()
    {
        if (ObjCorset is { } corset)
        {
            ClearMaterials(corset);
            ClearMaterials(matCorset);
            corset.Destroy();
        }

        objCorset = null;
    }

    /// <summary>Removes the harness and the materials it wore.</summary>
    public void DestroyHarness()
    {
        if (ObjHarness is { } harness)
        {
            ClearMaterials(harness);
            ClearMaterials(matHarness);
            harness.Destroy();
        }

        objHarness = null;
    }

    /// <summary>Removes the accessories of the last pick, their materials, and their copies on the model.</summary>
    public void DestroyAccessories()
    {
        if (objsAccessores.Count > 0)
        {
            foreach (var accessory in objsAccessores)
                accessory.Destroy();
            ClearAccessorySets();
            objsAccessores.Clear();
        }

        DestroyCloneAccessories();
    }

    void GameManagerOnGoHome()
    {
        CurrentBrassiere?.SceneObject.Destroy();
        CloneBrassiere?.SceneObject.Destroy();
        DestroyCorset();
        DestroyHarness();
        foreach (var accessory in objsAccessores)
            accessory.Destroy();
        objsAccessores.Clear();
        DestroyCloneAccessories();
        // DestroyCorset and DestroyHarness skip their lists when the piece no longer exists, so
        // the lists are emptied here too; an empty one is left as it is.
        ClearMaterials(matBrassiere);
        ClearMaterials(matCorset);
        ClearMaterials(matHarness);
        ClearAccessorySets();
        (currentBrassiere, cloneBrassiere, cloneCorset, cloneHarness, skinBrassiere) = (null, null, null, null, null);
        clonesOwnPoints.Clear();
        isUseTextureAccessories = [];
        activeColorsInfo = null;
        activeAccessoryConfig = null;
    }
}
