using Velmora.Art.Figure;
using Velmora.Art.Wear;

namespace Velmora.Art.Brassieres;

/// <summary>Where on a brassiere its ornaments hang: a bone of the model's, and the place and turn under it at rest.</summary>
public static class Anchors
{
    /// <summary>Between the cups, at the gore.</summary>
    public static (string Bone, Vector3 Offset, Vector3 Euler) Centre => On(Skeleton.Chest, 0, 1290, BraSewing.CupOffset + 1, across: 16);

    /// <summary>Just above the gore, where a strand of pearls hangs from cup to cup.</summary>
    public static (string Bone, Vector3 Offset, Vector3 Euler) Neck => On(Skeleton.Chest, 0, 1316, BraSewing.CupOffset + 1, across: 8);

    /// <summary>At the middle of the back, on the band.</summary>
    public static (string Bone, Vector3 Offset, Vector3 Euler) Spine => On(Skeleton.Chest, 180, 1262, BraSewing.BandOffset + 3.5f);

    /// <summary>On the fullest part of a cup; side +1 is the right, at +X.</summary>
    public static (string Bone, Vector3 Offset, Vector3 Euler) Cup(float side) =>
        On(Skeleton.Of(side, Skeleton.Bone.Breast), 30 * side, 1316, BraSewing.CupOffset + 3.5f);

    /// <summary>
    /// A point off the cloth at a place; one between the cups stands as far forward as the cups do within an angle either
    /// side of it, so that what hangs there is not lost between them.
    /// </summary>
    static (string, Vector3, Vector3) On(int bone, float azimuth, float height, float off, float across = 0)
    {
        var ground = Forms.OnTorso(azimuth, height / 1000);
        var outward = Forms.Outward(Forms.Torso, ground);
        var at = ground + outward * (off / 1000) - Skeleton.Rest[bone];
        for (float a = -across; across > 0 && a <= across; a += 2)
        {
            var cup = Forms.OnTorso(azimuth + a, height / 1000);
            at.Z = Math.Max(at.Z, (cup + Forms.Outward(Forms.Torso, cup) * (off / 1000)).Z - Skeleton.Rest[bone].Z);
        }

        float yaw = float.RadiansToDegrees(MathF.Atan2(outward.X, outward.Z));
        float pitch = -float.RadiansToDegrees(MathF.Asin(Math.Clamp(outward.Y, -1, 1)));
        return (Skeleton.Names[bone], at, new Vector3(pitch, yaw, 0));
    }
}
