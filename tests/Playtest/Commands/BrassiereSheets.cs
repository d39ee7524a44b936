using SkiaSharp;
using Velmora.Art.Brassieres;
using Velmora.Art.Figure;
using Velmora.Art.Poses;
using Velmora.Content;

namespace Velmora.Playtest;

// Contact sheets of the design stage's things: every cut, fabric, corset, harness, ornament and sparkling effect, on the dress
// form as the design stage shows it and on the model, standing and in each catalogue pose, from the front, the side and the back.
partial class Playthrough
{
    const int PosedWidth = 240, PosedHeight = 330;

    static readonly Vector3 FormChest = new(0, 1.28f, 0), ModelChest = new(0, 1.3f, 0);
    static readonly Vector3[] Around = [Vector3.UnitZ, Vector3.Normalize(new Vector3(1, 0, 0.35f)), -Vector3.UnitZ];
    static readonly (Color Main, Color Shadow)[] Dyes =
        [(Color.Hex(0xC22A5A), Color.Hex(0x8E1840)), (Color.Hex(0xFFF6EE), Color.Hex(0xD9C8C0)), (Color.Hex(0xA8244F), Color.Hex(0x70122F))];

    /// <summary>Writes a sheet per cut, corset, harness and ornament, and one of every fabric; returns triangles by name.</summary>
    public Dictionary<string, int> BrassiereSheets(string folder)
    {
        Directory.CreateDirectory(folder);
        var triangles = new Dictionary<string, int>();
        var model = MakeModel();
        try
        {
            foreach (var (cut, fabric) in Brassieres.CutsAndFabrics)
                triangles[cut] = Both(folder, cut, model, cut, fabric);
            foreach (string corset in BrassiereArt.Corsets)
                triangles[$"Corset {corset}"] = Both(folder, $"corset-{corset}", model, "Balconette", "Satin", corset: corset);
            foreach (string harness in BrassiereArt.Harnesses)
                triangles[$"Harness {harness}"] = Both(folder, $"harness-{harness}", model, "Balconette", "Satin", harness: harness);
            foreach (string ornament in BrassiereArt.OrnamentNames)
                triangles[ornament] = Both(folder, $"ornament-{ornament}", model, ornament == "Rosettes" ? "Triangle" : "Balconette", "Lace", ornament: ornament);

            // What sparkles plays on, so that it runs for a while before it is drawn.
            model.Root.Spawn();
            foreach (var (effect, _) in AccessoryEffects.All)
                triangles[effect] = Both(folder, $"effect-{effect}", model, "Sweetheart", "Satin", effect: effect);

            Save(Path.Combine(folder, "fabrics.png"), Fabrics(model));
            Save(Path.Combine(folder, "design-stage.png"), DesignStage());
            foreach (var (kind, paths) in DesignIcons())
                Save(Path.Combine(folder, $"icons-{kind}.png"), IconSheet([.. paths.Select(static path => World.Resources.Load<Sprite>(path)!)]));
        }
        finally
        {
            model.Root.Destroy();
            model.Destroy();
        }

        ThrowIfErrorLogged();
        return triangles;
    }

    /// <summary>
    /// A sheet of one look on the form, and under it on the model standing, each with a close view of her right shoulder from
    /// behind; and a sheet of her in it in every catalogue pose. Returns the triangles of its garments.
    /// </summary>
    int Both(string folder, string name, FigureModel model, string cut, string fabric, string? corset = null, string? harness = null, string? ornament = null, string? effect = null)
    {
        var materials = Fabric(fabric);
        var form = DressedForm(cut, materials, corset, harness, ornament, out int triangles);
        var worn = DressModel(model, cut, materials, corset, harness, ornament);
        if (effect is not null)
        {
            Effect(effect, form.Transform, FormChest);
            form.Spawn();
            worn.Add(Effect(effect, model.Bones[Skeleton.Chest], Vector3.Zero));
            Run(1.5f);
        }

        try
        {
            var shoulder = Viewpoint.Looking(Shoulder + Vector3.Normalize(new Vector3(1, 0.3f, -0.6f)) * 2.4f, Shoulder) with { FieldOfView = 9 };
            SKImage[] top = [.. Around.Select(side => Picture(form, Viewpoint.Looking(FormChest + side * 3.4f + Vector3.UnitY * 0.25f, FormChest) with { FieldOfView = 15 }, ViewWidth, ViewHeight)), Picture(form, shoulder, ViewWidth, ViewHeight)];
            SKImage[] bottom = [.. Around.Select(side => Picture(model.Root, Viewpoint.Looking(ModelChest + side * 3.4f + Vector3.UnitY * 0.2f, ModelChest) with { FieldOfView = 12 }, ViewWidth, ViewHeight)), Picture(model.Root, shoulder, ViewWidth, ViewHeight)];
            Save(Path.Combine(folder, name + ".png"), Stack(Sheet(top), Sheet(bottom)));
            Save(Path.Combine(folder, name + "-poses.png"), InEveryPose(model, running: effect is not null));
        }
        finally
        {
            form.Destroy();
            foreach (var piece in worn)
            {
                piece.Transform.SetParent(null);
                piece.Destroy();
            }

            foreach (var material in materials)
                material.Destroy();
        }

        return triangles;
    }

    // Her right shoulder at rest, where the straps go over it and a cape's edge meets her back.
    static readonly Vector3 Shoulder = new(0.1f, 1.39f, -0.05f);

    /// <summary>
    /// The model in each catalogue pose, a column each, framed from her head to her hips from the front, the side and the back;
    /// an effect plays on for a moment in each pose. She is back at rest after.
    /// </summary>
    SKImage InEveryPose(FigureModel model, bool running)
    {
        var pose = new SkeletonPose(model.Bones);
        var rest = model.Bones.Select(static bone => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale)).ToArray();
        var poses = PoseAnimator.Catalogue;
        var views = new SKImage[poses.Count * Around.Length];
        for (int p = 0; p < poses.Count; p++)
        {
            pose.Clear();
            PoseAnimator.All[PoseAnimator.Trigger(poses[p])].Write(1.2f, pose);
            pose.ApplyTo(model.Bones);
            if (running)
                Run(0.4f);
            var chest = model.Bones[Skeleton.Chest].Position + new Vector3(0, 0.02f, 0);
            for (int v = 0; v < Around.Length; v++)
            {
                var view = Viewpoint.Looking(chest + Around[v] * 3.4f + Vector3.UnitY * 0.2f, chest) with { FieldOfView = 13 };
                views[v * poses.Count + p] = Picture(model.Root, view, PosedWidth, PosedHeight);
            }
        }

        foreach (var (bone, (position, rotation, scale)) in model.Bones.Zip(rest))
            (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) = (position, rotation, scale);
        return Grid(views, poses.Count);
    }

    /// <summary>A sparkling effect at a point under something, as the game plays it about her chest.</summary>
    static SceneObject Effect(string name, Transform under, Vector3 at)
    {
        var made = AccessoryEffects.All.Single(effect => effect.Name == name).Build();
        made.Transform.SetParent(under, keepWorldPlacement: false);
        made.Transform.LocalPosition = at;
        return made;
    }

    /// <summary>The form as the design stage stands it, with a brassiere on it turned as the press hands it over.</summary>
    static SceneObject DressedForm(string cut, Material[] materials, string? corset, string? harness, string? ornament, out int triangles)
    {
        var content = new SceneObject("Brassiere on the form", new Transform { LocalEuler = new(0, 180, 0) });
        var pieces = Pieces(cut, corset, harness, materials);
        foreach (var piece in pieces)
            piece.Transform.SetParent(content.Transform, keepWorldPlacement: false);
        triangles = pieces.Sum(static piece => BrassiereArt.MeshOf(piece).TriangleCount);
        if (ornament is not null)
        {
            foreach (var (bone, offset, euler) in AnchorsOf(ornament))
                Hang(ornament, materials, FindBone(pieces[0].Transform, bone), offset, euler);
        }

        // A corset that hides her lower clothes is shown on the form in its other shape, as the design stage shows it.
        var stand = DressFormLook.Make();
        if (corset == "Peplum")
            stand.Get<MeshRenderer>().Mesh = DressFormLook.Meshes[1];
        return new SceneObject("Form view").Holding(stand, content);
    }

    /// <summary>Puts the pieces on the model, bound to her bones, and the ornaments on her bones; returns what to take off.</summary>
    static List<SceneObject> DressModel(FigureModel model, string cut, Material[] materials, string? corset, string? harness, string? ornament)
    {
        var pieces = Pieces(cut, corset, harness, materials);
        foreach (var piece in pieces)
        {
            var skin = piece.FindInTree<SkinnedMesh>()!;
            (skin.Bones, skin.RootBone) = (model.Bones, model.Bones[Skeleton.Pelvis]);
            piece.Transform.SetParent(model.Root.Transform, keepWorldPlacement: false);
        }

        if (ornament is not null)
        {
            foreach (var (bone, offset, euler) in AnchorsOf(ornament))
                pieces.Add(Hang(ornament, materials, model.Bones[Skeleton.Names.ToList().IndexOf(bone)], offset, euler));
        }

        return pieces;
    }

    static List<SceneObject> Pieces(string cut, string? corset, string? harness, Material[] materials)
    {
        List<SceneObject> pieces = [BrassiereArt.Brassiere(cut)];
        if (corset is not null)
            pieces.Add(BrassiereArt.Corset(corset));
        if (harness is not null)
            pieces.Add(BrassiereArt.Harness(harness));
        foreach (var piece in pieces)
        {
            var skin = piece.FindInTree<SkinnedMesh>()!;
            skin.SharedMaterials = [.. materials.Take(skin.SharedMaterials.Length)];
        }

        return pieces;
    }

    /// <summary>An ornament at an anchor point; the one that takes the fabric in the brassiere's main material.</summary>
    static SceneObject Hang(string ornament, Material[] materials, Transform? bone, Vector3 offset, Vector3 euler)
    {
        var point = new SceneObject(bone?.Name ?? "Point", new Transform { LocalPosition = offset, LocalEuler = euler });
        point.Transform.SetParent(bone, keepWorldPlacement: false);
        var made = BrassiereArt.Ornament(ornament);
        if (ornament is "Bow" or "Rosettes" or "Ribbon Tails")
        {
            var shown = made.FindInTree<MeshRenderer>()!;
            shown.SharedMaterials = [materials[0], .. shown.SharedMaterials.Skip(1)];
        }

        made.Transform.SetParent(point.Transform, keepWorldPlacement: false);
        return point;
    }

    static IEnumerable<(string Bone, Vector3 Offset, Vector3 Euler)> AnchorsOf(string ornament) => ornament switch
    {
        "Pearls" or "Charm" => [Anchors.Neck],
        "Rosettes" or "Pearl Drops" => [Anchors.Cup(1), Anchors.Cup(-1)],
        "Feather" or "Butterfly" or "Ribbon Tails" => [Anchors.Spine],
        _ => [Anchors.Centre],
    };

    static Transform? FindBone(Transform root, string name) =>
        root.SceneObject.Tree().FirstOrDefault(node => node.Name == name)?.Transform;

    /// <summary>A fabric's three slots in sample colours: berry cups, cream trim, a deeper berry band and straps.</summary>
    static Material[] Fabric(string fabric) => [.. Enumerable.Range(0, 3).Select(slot =>
    {
        var material = BrassiereArt.FabricSlot(fabric, slot, $"{fabric} {slot}");
        (material.Color, material.ShadowColor) = Dyes[slot];
        return material;
    })];

    /// <summary>Every fabric on the same cut on the form, from the front, six to a row.</summary>
    SKImage Fabrics(FigureModel model)
    {
        const int Width = 300, Height = 400, Row = 6;
        var names = FabricPrints.Names;
        using var surface = SKSurface.Create(new SKImageInfo(Width * Row, Height * ((names.Count + Row - 1) / Row)));
        for (int i = 0; i < names.Count; i++)
        {
            var materials = Fabric(names[i]);
            var form = DressedForm("Balconette", materials, null, null, null, out _);
            using var view = Picture(form, Viewpoint.Looking(FormChest + new Vector3(0, 0.1f, 3.4f), FormChest with { Y = 1.33f }) with { FieldOfView = 6 }, Width, Height);
            surface.Canvas.DrawImage(view, i % Row * Width, i / Row * Height, SKSamplingOptions.Default);
            form.Destroy();
            foreach (var material in materials)
                material.Destroy();
        }

        return surface.Snapshot();
    }

    /// <summary>The design stage as its camera frames it in the portrait window, with a brassiere landed on the form.</summary>
    static SKImage DesignStage()
    {
        var stage = LevelStages.All[1].Prototype.SceneObject;
        var materials = Fabric("Lace");
        var landed = Pieces("Balconette", null, null, materials)[0];
        landed.Transform.SetParent(stage.Transform.Children[0], keepWorldPlacement: false);
        var point = CameraRig.Mannequin;
        try
        {
            return Picture(stage, new Viewpoint(point.position, Angles.FromEuler(point.rotation)) { FieldOfView = point.size }, 540, 960);
        }
        finally
        {
            landed.Transform.SetParent(null);
            landed.Destroy();
            foreach (var material in materials)
                material.Destroy();
        }
    }

    /// <summary>The icons of the design stage's entries, by kind.</summary>
    static IEnumerable<(string Kind, IEnumerable<string> Paths)> DesignIcons() =>
    [
        ("brassieres", BrassiereArt.Cuts.Select(static cut => $"Icons/Brassieres/{cut}")),
        ("fabrics", FabricPrints.Names.Select(static name => $"Icons/Fabrics/{name}")),
        ("pieces", BrassiereArt.Corsets.Select(static name => $"Icons/Corsets/{name}").Concat(BrassiereArt.Harnesses.Select(static name => $"Icons/Harnesses/{name}"))),
        ("accessories", BrassiereArt.OrnamentNames.Append("Sparkles").Append("Petal Drift").Append("Invisible").Select(static name => $"Icons/Accessories/{name}")),
    ];

    static SKImage Stack(SKImage top, SKImage bottom)
    {
        using var surface = SKSurface.Create(new SKImageInfo(top.Width, top.Height + bottom.Height));
        surface.Canvas.DrawImage(top, 0, 0, SKSamplingOptions.Default);
        surface.Canvas.DrawImage(bottom, 0, top.Height, SKSamplingOptions.Default);
        top.Dispose();
        bottom.Dispose();
        return surface.Snapshot();
    }
}
