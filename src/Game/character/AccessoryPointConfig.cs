using Data;

namespace Character;

/// <summary>Where accessories sit: for each placement, the bones they hang under, with an offset and a turn.</summary>
sealed class AccessoryPointConfig(string name = "") : Config(name)
{
    internal PlacementAccessoryBone[] placementBones = [];

    public PlacementAccessoryBone[] PlacementBones => placementBones;

    /// <summary>The bones of one placement.</summary>
    public sealed class PlacementAccessoryBone
    {
        internal Placement placement;
        internal InfoAccessoryBone[] infoAccessoryBones = [];

        public Placement TypePlacement => placement;
        public InfoAccessoryBone[] AccessoryBones => infoAccessoryBones;
    }

    /// <summary>A bone by name, and the local position and Euler angles in degrees of a point under it.</summary>
    public sealed class InfoAccessoryBone
    {
        internal required string nameBone;
        internal Vector3 offsetBone;
        internal Vector3 rotateBone;

        public string NameBone => nameBone;
        public Vector3 OffsetBone => offsetBone;
        public Vector3 RotateBone => rotateBone;
    }
}
