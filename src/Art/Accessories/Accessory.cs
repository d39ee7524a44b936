using System.Collections.Concurrent;
using Velmora.Art.Figure;

namespace Velmora.Art.Accessories;

/// <summary>
/// An accessory: one rigid mesh that hangs under one bone of the figure and sits on her at rest, or swings from a pivot
/// under it, in at most three materials, the first painted in the shop's colours. It owns its mesh and materials, and
/// destroys them.
/// </summary>
public sealed class Accessory
{
    Accessory(SceneObject root, Mesh mesh, Material[] materials, Bitmap? pattern) =>
        (Root, Mesh, Materials, Pattern) = (root, mesh, materials, pattern);

    /// <summary>The tree to hang under the bone: a root that sits at the bone, and under it the piece at its offset.</summary>
    public SceneObject Root { get; }

    public Mesh Mesh { get; }
    public IReadOnlyList<Material> Materials { get; }

    /// <summary>The main material's pattern, for the few that have one.</summary>
    public Bitmap? Pattern { get; }

    /// <summary>The ids of the shop's accessories, in the order of its rows.</summary>
    public static IReadOnlyList<string> Ids { get; } = [.. Designs.All.Select(static design => design.Id)];

    /// <summary>The name of the bone that an accessory hangs under.</summary>
    public static string BoneOf(string id) => Skeleton.Names[Designs.Of(id).Bone];

    /// <summary>Where an accessory's piece sits under its bone.</summary>
    public static Vector3 OffsetOf(string id)
    {
        var (mesh, offset) = Cut(id, out var work, out _);
        var design = Designs.Of(id);
        mesh.Destroy();
        work.Pattern?.Destroy();
        return offset;
    }

    /// <summary>The most triangles that an accessory may have.</summary>
    public static int BudgetOf(string id) => Designs.Of(id).Budget;

    static readonly ConcurrentDictionary<string, Lazy<(Mesh Mesh, Vector3 Offset, Work Work)>> Ahead = new();
    static readonly ConcurrentDictionary<string, bool> Made = new();

    /// <summary>
    /// Begins cutting an accessory's mesh on another thread, for a screen that will soon make it: its next making takes that
    /// mesh, waiting for it if it is under way. One made already this run, or a name that is no accessory, is not cut, so
    /// that at most one cut an accessory waits here.
    /// </summary>
    public static Task<Mesh?> CutAhead(string id)
    {
        if (Made.ContainsKey(id) || !Ids.Contains(id))
            return Task.FromResult<Mesh?>(null);

        var cut = Ahead.GetOrAdd(id, static id => new(() => CutNow(id)));
        var cutting = Task.Run<Mesh?>(() => cut.Value.Mesh, World.Ending);
        World.Alongside(cutting);
        return cutting;
    }

    /// <summary>Makes an accessory with its main material in a colour and its shaded tone.</summary>
    public static Accessory Make(string id, Color main, Color shadow)
    {
        Made[id] = true;
        var (mesh, offset, work) = Ahead.TryRemove(id, out var ahead) ? ahead.Value : CutNow(id);
        var design = Designs.Of(id);
        Material[] materials =
        [
            new($"{id}", work.Finish) { Color = main, ShadowColor = shadow, MainTexture = work.Pattern },
            .. work.Others.Select((other, i) => new Material($"{id} {i + 1}", other.Finish) { Color = other.Color, ShadowColor = other.Shadow }),
        ];
        var piece = new SceneObject("Piece").With(new MeshRenderer { Mesh = mesh, SharedMaterials = materials, CastsShadow = design.Shading });
        var root = new SceneObject(id);
        piece.Transform.SetParent(root.Transform, keepWorldPlacement: false);
        piece.Transform.LocalPosition = offset;
        if (work.Swings is { } swings)
            Swing(root, piece, design, swings.Pivot, swings.Settles);
        return new Accessory(root, mesh, materials, work.Pattern);
    }

    static (Mesh, Vector3, Work) CutNow(string id)
    {
        var (mesh, offset) = Cut(id, out var work, out _);
        return (mesh, offset, work);
    }

    // A swinging piece settles over about a third of a second, swaying a little as it does.
    const float Pull = 9.81f, Sway = 7;

    /// <summary>
    /// Hangs a piece from a joint at a pivot, about which it swings free, drawn to settle one way in the room: as drawn in
    /// the standing pose, it lies the same way from the pivot whichever way the bone carrying it turns.
    /// </summary>
    static void Swing(SceneObject root, SceneObject piece, Design design, Vector3 pivot, Vector3 settles)
    {
        var at = (design.Held ? OnHer.FromStance(design.Bone, pivot) : pivot) - Skeleton.Rest[design.Bone];
        var way = design.Held ? OnHer.NormalFromStance(design.Bone, settles) : settles;
        var (joint, tip) = (new SceneObject("Pivot"), new SceneObject("Settling"));
        joint.Transform.SetParent(root.Transform, keepWorldPlacement: false);
        joint.Transform.LocalPosition = at;
        foreach (var (part, place) in (ReadOnlySpan<(SceneObject, Vector3)>)[(piece, piece.Transform.LocalPosition - at), (tip, way * 0.1f)])
        {
            part.Transform.SetParent(joint.Transform, keepWorldPlacement: false);
            part.Transform.LocalPosition = place;
        }

        root.With(new SpringBone { Chain = [joint.Transform, tip.Transform], Stiffness = 0, Damping = Sway, Gravity = Pull * settles, MaxAngle = 180 });
    }

    /// <summary>
    /// Builds an accessory's mesh about its own middle, and gives the middle's place under the bone and the mesh's vertices
    /// as they lie on the figure at rest.
    /// </summary>
    internal static (Mesh Mesh, Vector3 Offset) Cut(string id, out Work work, out Vector3[] atRest)
    {
        var design = Designs.Of(id);
        work = design.Draw();
        var all = new Sketch();
        var slots = new List<int[]>();
        foreach (var sketch in work.Sketches)
        {
            int first = all.Vertices.Count;
            all.Add(sketch);
            slots.Add([.. sketch.Triangles.Select(index => index + first)]);
        }

        if (design.Held)
            all.Each(vertex => vertex with
            {
                Position = OnHer.FromStance(design.Bone, vertex.Position),
                Normal = OnHer.NormalFromStance(design.Bone, vertex.Normal),
                GeometricNormal = OnHer.NormalFromStance(design.Bone, vertex.GeometricNormal),
            });

        atRest = [.. all.Vertices.Select(static vertex => vertex.Position)];
        var bounds = atRest.Aggregate(Bounds.Empty, static (box, point) => box.Including(point));
        var middle = bounds.Centre;
        var offset = middle - Skeleton.Rest[design.Bone];
        all.Each(vertex => vertex with { Position = vertex.Position - middle });
        return (new Mesh(id, [.. all.Vertices], [.. slots]), offset);
    }

    public void Destroy()
    {
        Root.Destroy();
        Mesh.Destroy();
        foreach (var material in Materials)
            material.Destroy();

        Pattern?.Destroy();
    }
}
