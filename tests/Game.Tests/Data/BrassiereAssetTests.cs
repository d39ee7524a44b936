/*
 * Loads the models, icons and items that each brassiere of the catalogue refers to, and looks up
 * each anchor bone on an instance of each cut. Failures are gathered in one list and asserted at
 * the end, so a single run names them together.
 */
using Data;
using Velmora.Content;

namespace Velmora.Game.Tests;

public sealed class BrassiereAssetTests : CatalogueTest
{
    [Fact]
    public void Every_design_entry_loads_its_things_and_its_icon_and_every_anchor_bone_is_on_every_cut()
    {
        var missing = new List<string>();
        foreach (var bra in Bras)
        {
            if (bra.GetBraObject() is not { } template)
            {
                missing.Add(bra._braPath);
                continue;
            }

            var brassiere = template.Instantiate();
            foreach (var info in BrassiereAnchors.Config.PlacementBones.SelectMany(static placement => placement.AccessoryBones))
            {
                if (global::Game.BrassierePersonalization.FindDeepChild(brassiere.Transform, info.NameBone) is null)
                    missing.Add($"{bra.BraName} has no bone {info.NameBone}");
            }

            brassiere.Destroy();
            foreach (var item in bra._braCollectionAdditional)
            {
                // The default entry sits outside the list and is appended to be checked too; an
                // entry without paths has nothing to load.
                foreach (var entry in item.ItemDataResources.Append(item._defaultItemResources).Where(static entry => entry.ItemsPath.Length > 0))
                {
                    if (entry.Icon is null)
                        missing.Add(entry.iconPath);
                    foreach (var (path, asset) in entry.ItemsPath.Zip(entry.Load<Asset>()))
                    {
                        // An accessory can load and still have no model, which counts as missing
                        // unless it is the one named Invisible.
                        if (asset is null || (asset is AccessoryItem { Template: null, Name: not "Invisible" }))
                            missing.Add(path);
                    }
                }
            }
        }

        Assert.Empty(missing.Distinct());
        // Errors that the game logged while loading fail the test even when nothing came back
        // null.
        Assert.Empty(Game.TakeErrors());
    }
}
