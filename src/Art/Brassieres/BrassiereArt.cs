using System.Collections.Concurrent;
using Velmora.Art.Cover;
using Velmora.Art.Figure;
using Velmora.Art.Wear;

namespace Velmora.Art.Brassieres;

/// <summary>
/// The brassieres, their corsets, harnesses and ornaments, and their fabrics, as trees to instantiate. A garment's tree carries
/// the model's skeleton at rest under a half turn, which it needs so that it faces forward where the press turns it round; its
/// mesh follows those bones until given hers, and hides the skin under it once she wears it.
/// </summary>
public static class BrassiereArt
{
    static readonly ConcurrentDictionary<string, Lazy<Mesh>> Meshes = new();
    static readonly ConcurrentDictionary<string, Lazy<Material[]>> Looks = new();
    static readonly Lazy<Material[]> Plain = new(static () => [Cloth("Brassiere cloth", null), Cloth("Brassiere trim", FabricPrints.Trim()), Cloth("Brassiere band and straps", null)]);

    public static IReadOnlyList<string> Cuts => [.. BraCut.All.Select(static cut => cut.Name)];
    public static IReadOnlyList<string> Corsets => [.. OverPieces.Corsets.Keys];
    public static IReadOnlyList<string> Harnesses => [.. OverPieces.Harnesses.Keys];
    public static IReadOnlyList<string> OrnamentNames => [.. Ornaments.All.Keys];

    /// <summary>The finish of every brassiere fabric: dyed by its print, with a little sheen.</summary>
    public static readonly Finish Fabric = Finish.Cloth with { Dyed = true, Softness = 0.22f, Gloss = 0.15f };

    public static SceneObject Brassiere(string cut) => Sewn(cut);

    public static SceneObject Corset(string name) => Sewn($"Corset {name}");

    public static SceneObject Harness(string name) => Sewn($"Harness {name}");

    /// <summary>
    /// Sews every cut, corset and harness on another thread, one after another beside the cutting of the wardrobe, so that
    /// none is sewn while the player waits for her pick to show: the first day's cut is ready before she can first press
    /// play. One asked for before its turn is sewn there and then. The work stops with the world that asked for it.
    /// </summary>
    public static void SewAhead()
    {
        var ending = World.Ending;
        Sewing = World.Alongside(Task.Run(
            () =>
            {
                foreach (string name in Patterns.Keys.TakeWhile(_ => !ending.IsCancellationRequested))
                    MeshNamed(name);
            },
            ending));
    }

    /// <summary>
    /// Sews a cut, corset or harness on another thread now, ahead of its turn in <see cref="SewAhead"/>, for a screen that
    /// will soon show it; done when it is ready.
    /// </summary>
    public static Task<Mesh> SewSoon(string name)
    {
        if (Meshes.TryGetValue(name, out var sewn) && sewn.IsValueCreated)
            return Task.FromResult(sewn.Value);

        var sewing = Task.Run(() => MeshNamed(name), World.Ending);
        World.Alongside(sewing);
        return sewing;
    }

    /// <summary>The sewing that <see cref="SewAhead"/> began, done when every corset, harness and cut is ready.</summary>
    public static Task Sewing { get; private set; } = Task.CompletedTask;

    /// <summary>The mesh of a brassiere, corset or harness, sewn once a run.</summary>
    public static Mesh MeshOf(SceneObject garment) => garment.FindInTree<SkinnedMesh>()!.Mesh!;

    // Drawn to a jeweller's measure, the ornaments read at the size of the design stage's view when half as large again.
    const float OrnamentScale = 1.5f;

    /// <summary>An ornament about its anchor point, in its own finishes, which every instance shares.</summary>
    public static SceneObject Ornament(string name)
    {
        var parts = Meshes.GetOrAdd($"Ornament {name}", key => new Lazy<Mesh>(() => OrnamentMesh(name)));
        var looks = Looks.GetOrAdd(name, _ => new Lazy<Material[]>(() =>
            [.. Ornaments.All[name]().Select((part, i) => new Material($"{name} {i}", part.Look.Finish) { Color = part.Look.Main, ShadowColor = part.Look.Shadow })]));
        var piece = new SceneObject($"{name} piece", new Transform { LocalScale = new Vector3(OrnamentScale) });
        return new SceneObject(name).Holding(piece.With(new MeshRenderer { Mesh = parts.Value, SharedMaterials = looks.Value }));
    }

    /// <summary>A new material of a fabric for a slot: its print on the main part, finer on the band and straps, a rib on the trim.</summary>
    public static Material FabricSlot(string print, int slot, string name) =>
        new(name, slot == 1 ? Fabric with { Gloss = 0.3f } : Fabric)
        {
            MainTexture = slot == 1 ? FabricPrints.Trim() : FabricPrints.Make(print),
            MainTextureScale = slot == 2 ? new Vector2(0.5f) : Vector2.One,
        };

    /// <summary>
    /// How each cut, corset and harness is sewn, by the name of its mesh, in the order in which a day asks for them: the press
    /// begins with a cut, moments after the menu, and the design stage offers the corsets and harnesses later.
    /// </summary>
    static readonly Dictionary<string, Func<Mesh>> Patterns = new(
        BraCut.All.Select(static cut => Pattern(cut.Name, _ => BraSewing.Sew(cut)))
            .Concat(OverPieces.Corsets.Select(static corset => Pattern($"Corset {corset.Key}", name => Garment.Sew(name, corset.Value, over: false))))
            .Concat(OverPieces.Harnesses.Select(static harness => Pattern($"Harness {harness.Key}", name => Garment.Sew(name, harness.Value, over: false)))));

    static KeyValuePair<string, Func<Mesh>> Pattern(string name, Func<string, Mesh> sew) => new(name, () => sew(name));

    static Mesh MeshNamed(string name) => Meshes.GetOrAdd(name, static name => new Lazy<Mesh>(Patterns[name])).Value;

    static SceneObject Sewn(string name)
    {
        var mesh = MeshNamed(name);
        var root = new SceneObject(name);
        var turned = new SceneObject("Turned");
        turned.Transform.SetParent(root.Transform, keepWorldPlacement: false);
        turned.Transform.LocalRotation = Angles.FromEuler(0, 180, 0);
        var skeleton = new SceneObject("Skeleton");
        skeleton.Transform.SetParent(turned.Transform, keepWorldPlacement: false);
        var bones = Skeleton.Make(skeleton.Transform);
        var piece = new SceneObject($"{name} mesh").With(new SkinnedMesh
        {
            Mesh = mesh,
            SharedMaterials = Plain.Value[..Math.Max(1, mesh.SubMeshes.Length)],
            Bones = bones,
            RootBone = bones[Skeleton.Pelvis],
        }, new Covering());
        piece.Transform.SetParent(turned.Transform, keepWorldPlacement: false);
        return root;
    }

    static Mesh OrnamentMesh(string name)
    {
        var all = new Sketch();
        var slots = new List<int[]>();
        foreach (var (sketch, _) in Ornaments.All[name]())
        {
            int first = all.Vertices.Count;
            all.Add(sketch);
            slots.Add([.. sketch.Triangles.Select(index => index + first)]);
        }

        return new Mesh(name, [.. all.Vertices], [.. slots]);
    }

    static Material Cloth(string name, Bitmap? print) => new(name, Fabric) { MainTexture = print ?? FabricPrints.Make("Satin") };
}
