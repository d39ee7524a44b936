using System.Collections.Concurrent;
using Velmora.Art.Cover;
using Velmora.Art.Figure;

namespace Velmora.Art.Wear;

/// <summary>
/// A top or a bottom worn by a model: one skinned mesh under her root that follows her bones, with its material and weave,
/// which this owns and destroys.
/// </summary>
public sealed class Garment
{
    Garment(SceneObject root, Mesh mesh, Material material, Bitmap weave) => (Root, Mesh, Material, Weave) = (root, mesh, material, weave);

    public SceneObject Root { get; }
    public Mesh Mesh { get; }

    /// <summary>The cloth, dyed to the colours it was made in; a bottom that follows the brassiere may have it replaced.</summary>
    public Material Material { get; }

    public Bitmap Weave { get; }

    static readonly ConcurrentDictionary<string, Lazy<Sewn>> Ahead = new();

    /// <summary>The ids of the tops and of the bottoms, as the shop's rows name them.</summary>
    public static IEnumerable<string> Ids => Tops.All.Keys.Concat(Bottoms.All.Keys);

    /// <summary>Dresses a model in the top or bottom of an id, in a main and a shaded colour.</summary>
    public static Garment Make(string id, FigureModel figure, Color main, Color shadow)
    {
        var mesh = Cut(id);
        var material = Dye(id, main, shadow);
        var weave = (Bitmap)material.MainTexture!;
        var root = new SceneObject(id).With(new SkinnedMesh
        {
            Mesh = mesh,
            SharedMaterials = [material],
            Bones = figure.Bones,
            RootBone = figure.Bones[Skeleton.Pelvis],
        });
        root.Transform.SetParent(figure.Root.Transform, keepWorldPlacement: false);
        root.With(new Covering());
        return new Garment(root, mesh, material, weave);
    }

    /// <summary>The mesh of a top or bottom, bound to the skeleton at rest.</summary>
    public static Mesh Cut(string id) => Sew(id, PatternOf(id).Make, over: Tops.All.ContainsKey(id));

    /// <summary>
    /// A garment's mesh as a tailor makes it, bound to the skeleton at rest, with the skin that it hides marked on it; a
    /// brassiere takes the place of the band. A top is worn over the waist of a bottom.
    /// </summary>
    internal static Mesh Sew(string name, Action<Tailor> make, bool over, bool isBrassiere = false) =>
        Sewn.Make(name, make, over, isBrassiere).ToMesh();

    /// <summary>
    /// A garment's mesh of parts, one material slot a part in order, as tailors make them, bound to the skeleton at rest with
    /// the skin that they hide marked on it.
    /// </summary>
    internal static Mesh Sew(string name, IReadOnlyList<Action<Tailor>> parts, bool over, bool isBrassiere = false) =>
        Sewn.Make(name, parts, over, isBrassiere).ToMesh();

    /// <summary>
    /// The mesh of a top or bottom as <see cref="Cut"/> makes it, from the work that <see cref="TailorAhead"/> began: waiting
    /// for it if it is under way, and doing it now if it has not begun.
    /// </summary>
    internal static Mesh CutAhead(string id) => Ahead.TryRemove(id, out var sewn) ? sewn.Value.ToMesh() : Cut(id);

    /// <summary>
    /// Begins cutting every top and bottom, one after another on another thread, each with the skin that it hides, which
    /// costs about a tenth of a second a garment: the first time that one is worn, it is then ready. The work stops with the
    /// world that asked for it.
    /// </summary>
    public static void TailorAhead()
    {
        // Her poses are worked out here, where scene objects may be made.
        _ = PosedViews.All;
        var all = Ids.Select(static id => Ahead.GetOrAdd(id, static id =>
            new Lazy<Sewn>(() => Sewn.Make(id, PatternOf(id).Make, over: Tops.All.ContainsKey(id), isBrassiere: false)))).ToArray();
        var ending = World.Ending;
        Tailoring = World.Alongside(Task.Run(
            () =>
            {
                foreach (var sewn in all.TakeWhile(_ => !ending.IsCancellationRequested))
                    _ = sewn.Value;
            },
            ending));
    }

    /// <summary>The cutting that <see cref="TailorAhead"/> began, done when every garment is ready.</summary>
    public static Task Tailoring { get; private set; } = Task.CompletedTask;

    /// <summary>The cloth of a garment, woven and dyed in a main colour and the tone of its folds.</summary>
    internal static Material Dye(string id, Color main, Color shadow) =>
        new(id, Finish.Cloth with { Dyed = true, Softness = 0.22f }) { Color = main, ShadowColor = shadow, MainTexture = Weaving.Make(PatternOf(id).Weave) };

    public void Destroy()
    {
        Root.Destroy();
        Mesh.Destroy();
        Material.Destroy();
        Weave.Destroy();
    }

    static Pattern PatternOf(string id) =>
        Tops.All.GetValueOrDefault(id) ?? Bottoms.All.GetValueOrDefault(id) ?? throw new ArgumentException($"No garment is called {id}.", nameof(id));
}
