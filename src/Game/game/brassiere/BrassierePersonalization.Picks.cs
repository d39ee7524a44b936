/*
 * Turns a pick into objects and materials on the brassiere. Personalization is called by the
 * panels' events and by the resets to default, and branches on the kind of item. A fabric pick
 * rebuilds every material list, while the other kinds add objects dressed from matBrassiere, so
 * they depend on the fabric already in place. New materials start without the player's colours,
 * which is why nearly every path ends by giving the saved colours back.
 */
using Data;

namespace Game;

sealed partial class BrassierePersonalization
{
    /// <summary>Applies a pick of the design panels: a fabric (a material a slot), a corset, a harness or a set of accessories.</summary>
    public void Personalization(ItemType type, List<Asset?> assets)
    {
        switch (type)
        {
            case ItemType.Material:
                // Entries that are not materials are dropped and the rest close up, so [A, null,
                // B] puts B in slot 1.
                PickFabric([.. assets.OfType<Material>()]);
                break;
            case ItemType.Corset:
                // The new piece is made before the old one goes, so a pick without a template
                // leaves the present corset on.
                if (MakePiece(assets) is { } corset)
                {
                    DestroyCorset();
                    objCorset = corset;
                    // Must follow DestroyCorset, which empties matCorset, and precede the
                    // colouring, which works through that list.
                    matCorset = DressPiece(corset);
                    SetSavedColorsOrDefault(ItemType.None);
                }

                break;
            case ItemType.Harness:
                if (MakePiece(assets) is { } harness)
                {
                    DestroyHarness();
                    objHarness = harness;
                    matHarness = DressPiece(harness);
                    SetSavedColorsOrDefault(ItemType.None);
                }

                break;
            case ItemType.Accessories:
                PickAccessories([.. assets.OfType<AccessoryItem>()]);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "Only fabrics, corsets, harnesses and accessories can be picked.");
        }
    }

    void PickFabric(List<Material> fabric)
    {
        ClearMaterials(matBrassiere);
        matBrassiere = CreateMaterials(fabric);
        SetMaterialToSkinnedMesh(CurrentBrassiere, matBrassiere);
        ClearMaterials(matCorset);
        matCorset = CreateMaterials(fabric);
        SetMaterialToSkinnedMesh(ObjCorset?.Transform, matCorset);
        ClearMaterials(matHarness);
        matHarness = CreateMaterials(fabric);
        SetMaterialToSkinnedMesh(ObjHarness?.Transform, matHarness);

        // Each accessory keeps the flags it came with, so that one of a pick that follows the fabric does so whatever was placed last.
        var copies = CreateMaterials(fabric);
        RedressFollowers(copies);
        // Each follower has made its own copies from these by now, so none of them is on show.
        ClearMaterials(copies);

        // Version 2 gives back part colours only, stopping at the first part without one: with
        // parts 0, 1 and 3 chosen, part 3 is not reached.
        if (IsVersion2)
            SetAllSavedColorsOrDefault(-1);
        else
            SetSavedColorsOrDefault(ItemType.None);
    }

    SceneObject? MakePiece(List<Asset?> assets)
    {
        if (assets.Count == 0 || assets[0] is not Template template)
            return null;

        var piece = template.Instantiate();
        // The local values set next override the kept world placement, so the piece sits at the
        // brassiere's origin.
        piece.Transform.SetParent(CurrentBrassiere, keepWorldPlacement: true);
        piece.Transform.LocalPosition = Vector3.Zero;
        piece.Transform.LocalRotation = Quaternion.Identity;
        piece.Transform.LocalScale = Vector3.One;
        return piece;
    }

    // White copies of the brassiere's materials; they are coloured once they are the piece's own, so that the colours reach
    // them and not the set that they replace.
    List<Material> DressPiece(SceneObject piece)
    {
        var materials = CreateMaterials(matBrassiere, Color.White);
        SetMaterialToSkinnedMesh(piece.Transform, materials);
        return materials;
    }

    void PickAccessories(List<AccessoryItem> picks)
    {
        // Runs before the loop, so an empty pick simply removes the accessories.
        DestroyAccessories();
        foreach (var accessory in picks)
        {
            activeAccessoryConfig = accessory;
            var points = GirlsPoints;
            switch (accessory.AccessoryType)
            {
                case AccessoryType.Effect:
                    if (accessory.Template?.Instantiate(points?.GetEffectPosition()) is { } effect)
                    {
                        effect.Transform.LocalPosition = Vector3.Zero;
                        effect.Transform.LocalRotation = Quaternion.Identity;
                        objsAccessores.Add(effect);
                    }

                    break;
                case AccessoryType.Object:
                    // One instance for each registered point, so two points give two; no registry
                    // or no points gives none.
                    foreach (var point in points?.GetPositions(accessory.Placement) ?? [])
                        HangAccessory(accessory, point);
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(picks), accessory.AccessoryType, "An accessory is an object or an effect.");
            }
        }
    }

    void HangAccessory(AccessoryItem accessory, Transform point)
    {
        if (!point.Exists() || accessory.Template?.Instantiate(point) is not { } instance)
            return;

        objsAccessores.Add(instance);
        // A new list for each instance, since its Follower holds on to it; refilling a shared one
        // would change the flags of accessories already hung.
        isUseTextureAccessories = [.. accessory.UseTexture];
        if (isUseTextureAccessories.Count > 0 && instance.FindInTree<MeshRenderer>() is { } renderer)
        {
            var copies = CreateMaterials(matBrassiere);
            // With flags [true, false], slot 0 takes a copy of the brassiere's material 0 and slot
            // 1 a copy of its own, both white until coloured.
            TakeAccessorySet(instance, renderer.SharedMaterials, isUseTextureAccessories, copies);
            ClearMaterials(copies);
            SetSavedColorsOrDefault(ItemType.None);
        }

        instance.Transform.LocalPosition = Vector3.Zero;
        instance.Transform.LocalRotation = Quaternion.Identity;
    }
}
