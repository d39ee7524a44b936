using Character;
using Data;
using Velmora.Art.Brassieres;

namespace Velmora.Content;

/// <summary>Where the accessories of each placement hang on a brassiere: on the gore, on both cups, at the neckline, at the back.</summary>
static class BrassiereAnchors
{
    public static AccessoryPointConfig Config => new("Accessory points")
    {
        placementBones =
        [
            Placed(Placement.SingleCenter, Anchors.Centre),
            Placed(Placement.DoubleNipple, Anchors.Cup(1), Anchors.Cup(-1)),
            Placed(Placement.SingleNeck, Anchors.Neck),
            Placed(Placement.SingleSpine, Anchors.Spine),
        ],
    };

    static AccessoryPointConfig.PlacementAccessoryBone Placed(Placement placement, params (string Bone, Vector3 Offset, Vector3 Euler)[] points) => new()
    {
        placement = placement,
        infoAccessoryBones = [.. points.Select(static point => new AccessoryPointConfig.InfoAccessoryBone
        {
            nameBone = point.Bone,
            offsetBone = point.Offset,
            rotateBone = point.Euler,
        })],
    };
}
