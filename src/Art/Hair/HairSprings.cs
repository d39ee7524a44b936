using Velmora.Art.Figure;
using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Hair;

/// <summary>The spring bones that hair hangs on, under the head, and the shapes of her body that they keep out of.</summary>
static class HairSprings
{
    // Each collider: the bone it rides, the ends of its capsule at rest and its radius, in millimetres; a sphere's ends meet.
    static readonly (int Bone, Vector3 From, Vector3 To, float Radius)[] Body =
    [
        (Skeleton.Head, Mm(0, 1660, -10), Mm(0, 1690, -14), 84),
        (Skeleton.Neck, Mm(0, 1470, -14), Mm(0, 1600, -8), 40),
        (Skeleton.Chest, Mm(-50, 1345, -6), Mm(50, 1345, -6), 78),
        (Skeleton.Chest, Mm(-60, 1415, -30), Mm(60, 1415, -30), 56),
        (Skeleton.Of(1, Skeleton.Bone.Clavicle), Mm(30, 1452, -22), Mm(150, 1416, -20), 42),
        (Skeleton.Of(-1, Skeleton.Bone.Clavicle), Mm(-30, 1452, -22), Mm(-150, 1416, -20), 42),
        (Skeleton.Of(1, Skeleton.Bone.Breast), Anatomy.BustCentre, Anatomy.BustCentre, 50),
        (Skeleton.Of(-1, Skeleton.Bone.Breast), Mirror(Anatomy.BustCentre, -1), Mirror(Anatomy.BustCentre, -1), 50),
    ];

    /// <summary>The shapes of her body that hair keeps out of, each on an object of its own under its bone.</summary>
    public static SpringCollider[] Colliders(Transform[] figure) => [.. Body.Select(shape =>
    {
        var holder = new SceneObject("Hair collider");
        holder.Transform.SetParent(figure[shape.Bone], keepWorldPlacement: false);
        var rest = Skeleton.Rest[shape.Bone];
        holder.With(new SpringCollider { Centre = (shape.From + shape.To) / 2 - rest, Span = shape.To - shape.From, Radius = shape.Radius / 1000 }, out var collider);
        return collider;
    })];

    /// <summary>The chains' bones under a head, or anything standing where the head bone stands, and the springs that swing them.</summary>
    public static (Transform[] Bones, SpringBone[] Springs) Hang(Transform head, SpringChain[] chains)
    {
        var bones = new List<Transform>();
        var springs = new List<SpringBone>();
        foreach (var chain in chains)
        {
            var links = new Transform[chain.Joints.Length];
            for (int j = 0; j < links.Length; j++)
            {
                links[j] = new SceneObject("Hair spring").Transform;
                links[j].SetParent(j == 0 ? head : links[j - 1], keepWorldPlacement: false);
                links[j].LocalPosition = chain.Joints[j] - (j == 0 ? Skeleton.Rest[Skeleton.Head] : chain.Joints[j - 1]);
            }

            springs.Add(new SpringBone { Chain = links, Stiffness = 260, Damping = 14, MaxAngle = 35, Radius = 0.012f });
            bones.AddRange(links);
        }

        return ([.. bones], [.. springs]);
    }
}
