using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Figure;

/// <summary>
/// The figure's 31 bones: five down the middle, and thirteen on each side, the right (+X) before the left. At rest each is
/// unturned and stands where the table puts it, in metres.
/// </summary>
public static class Skeleton
{
    public const int Count = 31;
    public const int Pelvis = 0, Spine = 1, Chest = 2, Neck = 3, Head = 4;

    /// <summary>The head is made this much larger about its bone, so that she is 7.7 heads tall.</summary>
    public const float HeadScale = 1.06f;

    static readonly string[] SideNames =
    [
        "Breast", "UpperArm", "Elbow", "Forearm", "ForearmTwist", "Hand", "Fingers", "FingerTips", "Thigh", "Shin", "Foot",
        "Clavicle", "Shoulder",
    ];

    // The parent of each side bone: another side bone, the chest (-1) or the pelvis (-2).
    static readonly int[] SideParents = [-1, 11, 1, 1, 3, 3, 5, 6, -2, 8, 9, -1, 11];

    static readonly Vector3[] SideRest =
    [
        Anatomy.BustCentre, Anatomy.Shoulder, Anatomy.FromArm(Mm(0, 270, -4)), Anatomy.FromArm(Mm(0, 270, -4)),
        Anatomy.FromArm(Mm(0, 400, 0)), Anatomy.FromArm(Mm(0, 505, 0)), Anatomy.FromArm(Mm(0, 588, 0)), Anatomy.FromArm(Mm(-6, 626, 0)),
        Mm(82, 965, -8), Mm(90, 555, 4), Mm(92, 135, -20), Mm(20, 1450, 0), Anatomy.Shoulder,
    ];

    public static IReadOnlyList<string> Names { get; } = Build(static (side, k) => SideNames[k] + (side > 0 ? "_R" : "_L"),
        ["Pelvis", "Spine", "Chest", "Neck", "Head"]);

    public static IReadOnlyList<int> Parents { get; } = Build(static (side, k) => SideParents[k] switch
    {
        -1 => Chest,
        -2 => Pelvis,
        var parent => Of(side, (Bone)parent),
    }, [-1, 0, 1, 2, 3]);

    public static IReadOnlyList<Vector3> Rest { get; } = Build(static (side, k) => Mirror(SideRest[k], side),
        [Mm(0, 1020, -10), Mm(0, 1140, 5), Mm(0, 1260, 0), Mm(0, 1495, -18), Mm(0, 1602, -6)]);

    /// <summary>The two breast bones, whose scale the bust slider sets.</summary>
    public static IReadOnlyList<int> Breasts { get; } = [Of(1, Bone.Breast), Of(-1, Bone.Breast)];

    /// <summary>The paired bones, in the order of their names.</summary>
    public enum Bone { Breast, UpperArm, Elbow, Forearm, ForearmTwist, Hand, Fingers, FingerTips, Thigh, Shin, Foot, Clavicle, Shoulder }

    /// <summary>A side bone: side is +1 for the right (+X) and −1 for the left.</summary>
    public static int Of(float side, Bone bone) => 5 + (side > 0 ? 0 : 13) + (int)bone;

    /// <summary>Makes the bones as scene objects at rest under a root, and gives them by index.</summary>
    public static Transform[] Make(Transform root)
    {
        var bones = Names.Select(static name => new SceneObject(name).Transform).ToArray();
        for (int i = 0; i < Count; i++)
        {
            bones[i].SetParent(Parents[i] < 0 ? root : bones[Parents[i]], keepWorldPlacement: false);
            bones[i].LocalPosition = Parents[i] < 0 ? Rest[i] : Rest[i] - Rest[Parents[i]];
        }

        return bones;
    }

    /// <summary>The way from the figure's space into each bone's space at rest.</summary>
    public static Matrix4x4[] BindPoses() => [.. Rest.Select(static rest => Matrix4x4.CreateTranslation(-rest))];

    static T[] Build<T>(Func<float, int, T> side, T[] middle) =>
        [.. middle, .. Enumerable.Range(0, 13).Select(k => side(1, k)), .. Enumerable.Range(0, 13).Select(k => side(-1, k))];
}
