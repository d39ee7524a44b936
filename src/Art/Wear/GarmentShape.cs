using Velmora.Art.Cover;

namespace Velmora.Art.Wear;

/// <summary>
/// One top or bottom as the shop sells it: its mesh, weave and dyed cloth, made once and shared by every model who wears it,
/// and a fresh tree of it for each, which the game binds to her skeleton.
/// </summary>
public sealed class GarmentShape
{
    GarmentShape(string id, Mesh mesh, Material material) => (Id, Mesh, Material) = (id, mesh, material);

    public string Id { get; }
    public Mesh Mesh { get; }
    public Material Material { get; }

    /// <summary>A garment of the shop's, in its main colour and the tone of its folds.</summary>
    public static GarmentShape Make(string id, Color main, Color shadow) => new(id, Garment.CutAhead(id), Garment.Dye(id, main, shadow));

    /// <summary>
    /// A new tree of the garment, bound to no bones yet: it hangs as one piece until given hers. Worn, it hides the skin
    /// under it.
    /// </summary>
    public SceneObject Hang() => new SceneObject(Id).With(new SkinnedMesh { Mesh = Mesh, SharedMaterials = [Material] }, new Covering());
}
