using Character;
using Data;
using Model = Velmora.Art.Accessories.Accessory;

namespace Velmora.Content;

// Each accessory's model, made once a run and shared by every copy, and the bone of the model's skeleton it hangs under.
static partial class AccessoryRows
{
    /// <summary>Registers every accessory's model at its row's path; a copy is the piece in the row's colours, placed under its bone.</summary>
    public static void Register()
    {
        foreach (var accessory in All)
        {
            ShopRow.Template(ShopRow.Path(accessory.Section, accessory.Id, "Model").Path, accessory.Id,
                () => ShopRow.Copies(Model.Make(accessory.Id, Color.Hex(accessory.Main), Color.Hex(accessory.Shadow)).Root));
        }
    }

    /// <summary>The bone an accessory hangs under. Its model carries its own place under the bone, so the point adds no offset.</summary>
    static AccessoryPointConfig PointOf(string id) => new(id)
    {
        placementBones = [new() { placement = Placement.None, infoAccessoryBones = [new() { nameBone = Model.BoneOf(id) }] }],
    };
}
