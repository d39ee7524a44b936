using System.Collections.Concurrent;
using Velmora.Art.Cover;
using Velmora.Art.Figure;

namespace Velmora.Art.Hair;

/// <summary>
/// A hairstyle worn by a model: its mesh skinned to her bones and to spring bones of its own under her head, which swing and
/// keep clear of her head, neck, shoulders and chest. It owns its mesh, material and texture, and destroys them.
/// </summary>
public sealed class HairModel
{
    HairModel(SceneObject root, Mesh mesh, Material material, Bitmap strands, SceneObject[] rig)
        => (Root, Mesh, Material, Strands, this.rig) = (root, mesh, material, strands, rig);

    readonly SceneObject[] rig;

    // A style's mesh is the same whatever its colour, and so is the head that it hides: worked out once a run for each.
    static readonly ConcurrentDictionary<string, SkinCover> HeadCovers = [];

    static readonly ConcurrentDictionary<string, Lazy<(Mesh Mesh, SpringChain[] Chains)>> Ahead = new();

    public SceneObject Root { get; }
    public Mesh Mesh { get; }
    public Material Material { get; }
    public Bitmap Strands { get; }

    /// <summary>The ids of the shop's hairstyles, in the order of its rows.</summary>
    public static IReadOnlyList<string> Ids { get; } = [.. HairStyles.All.Select(static style => style.Id)];

    /// <summary>Draws a hairstyle of a colour, with its tone in shadow, onto a model.</summary>
    public static HairModel Make(string id, FigureModel figure, Color colour, Color shadow)
    {
        var mesh = MakeMesh(id, out var chains);
        var material = Dye(id, colour, shadow);
        var strands = (Bitmap)material.MainTexture!;
        var (links, springs) = HairSprings.Hang(figure.Bones[Skeleton.Head], chains);
        var colliders = HairSprings.Colliders(figure.Bones);
        var root = new SceneObject("Hair").With(new SkinnedMesh
        {
            Mesh = mesh,
            SharedMaterials = [material],
            Bones = [.. figure.Bones, .. links],
            RootBone = figure.Bones[Skeleton.Head],
        }, new Covering());
        root.Transform.SetParent(figure.Root.Transform, keepWorldPlacement: false);
        foreach (var spring in springs)
        {
            root.With(spring);
            spring.Colliders.AddRange(colliders);
        }

        return new HairModel(root, mesh, material, strands, [.. colliders.Select(static collider => collider.SceneObject), .. springs.Select(static spring => spring.Chain[0].SceneObject)]);
    }

    /// <summary>A hairstyle's strands, dyed in a colour and its tone in shadow.</summary>
    internal static Material Dye(string id, Color colour, Color shadow) =>
        new(id, Finish.Hair with { Softness = 0.22f }) { Color = colour, ShadowColor = shadow, MainTexture = StrandTexture.Make() };

    /// <summary>The shapes of a model's body that her hair keeps out of, made under her bones, for any style she wears.</summary>
    public static SpringCollider[] Colliders(Transform[] figure) => HairSprings.Colliders(figure);

    /// <summary>
    /// Builds a hairstyle's mesh, bound to the figure's bones and then to its spring bones, with the chains they hang in, and
    /// marked with the head that it hides: from the work that <see cref="DrawAhead"/> began, waiting for it if it is under way.
    /// </summary>
    internal static Mesh MakeMesh(string id, out SpringChain[] chains)
    {
        if (Ahead.TryRemove(id, out var drawn))
        {
            (var mesh, chains) = drawn.Value;
            return mesh;
        }

        return Draw(id, out chains);
    }

    /// <summary>
    /// Begins drawing every hairstyle's mesh, one after another on another thread, which costs about a tenth of a second a
    /// style: the first time that one is worn, it is then ready. The work stops with the world that asked for it.
    /// </summary>
    public static void DrawAhead()
    {
        var all = Ids.Select(static id => Ahead.GetOrAdd(id, static id =>
            new Lazy<(Mesh, SpringChain[])>(() => (Draw(id, out var chains), chains)))).ToArray();
        var ending = World.Ending;
        World.Alongside(Task.Run(
            () =>
            {
                foreach (var drawn in all.TakeWhile(_ => !ending.IsCancellationRequested))
                    _ = drawn.Value;
            },
            ending));
    }

    static Mesh Draw(string id, out SpringChain[] chains)
    {
        var style = HairStyles.Of(id);
        var sketch = style.Draw();
        chains = HairRig.Bind(sketch, style.Springs);
        var bindPoses = chains.SelectMany(static chain => chain.Joints).Select(static joint => Matrix4x4.CreateTranslation(-joint));
        var mesh = new Mesh(id, [.. sketch.Vertices], [.. sketch.Triangles]) { BindPoses = [.. Skeleton.BindPoses(), .. bindPoses] };
        SkinCover.Mark(mesh, HeadCovers.GetOrAdd(id, _ => HeadCover.Under(mesh)));
        return mesh;
    }

    /// <summary>Destroys the hair's objects, its spring bones and colliders, its mesh, material and texture.</summary>
    public void Destroy()
    {
        Root.Destroy();
        foreach (var part in rig)
            part.Destroy();
        Mesh.Destroy();
        Material.Destroy();
        Strands.Destroy();
    }
}
