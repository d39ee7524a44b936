using Velmora.Art.Cover;
using Velmora.Art.Figure;

namespace Velmora.Art.Hair;

/// <summary>
/// One hairstyle as the shop sells it: its mesh, strands and dyed material, made once and shared by every model who wears
/// it, and a fresh tree of it for each. The tree stands where her head bone stands, so it fits any model.
/// </summary>
public sealed class HairShape
{
    readonly SpringChain[] chains;

    HairShape(Mesh mesh, SpringChain[] chains, Material material) => (Mesh, this.chains, Material) = (mesh, chains, material);

    public Mesh Mesh { get; }
    public Material Material { get; }

    /// <summary>A hairstyle of the shop's, in its colour and its tone in shadow.</summary>
    public static HairShape Make(string id, Color colour, Color shadow)
    {
        var mesh = HairModel.MakeMesh(id, out var chains);
        return new HairShape(mesh, chains, HairModel.Dye(id, colour, shadow));
    }

    /// <summary>
    /// A new tree of the style, to hang under a model's head: skinned to its own root in the head's place and to its springs.
    /// The springs have no colliders; whoever dresses her gives them her body's. Worn, it hides the head under it.
    /// </summary>
    public SceneObject Hang()
    {
        var root = new SceneObject("Hair");
        var (links, springs) = HairSprings.Hang(root.Transform, chains);
        root.With(new SkinnedMesh
        {
            Mesh = Mesh,
            SharedMaterials = [Material],
            Bones = [.. Enumerable.Repeat(root.Transform, Skeleton.Count), .. links],
            RootBone = root.Transform,
        });
        foreach (var spring in springs)
            root.With(spring);

        return root.With(new Covering());
    }
}
