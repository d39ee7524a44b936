using Data;
using SkiaSharp;
using Velmora.Art.Figure;
using Velmora.Art.Hair;
using Velmora.Art.Poses;
using Velmora.Content;

namespace Velmora.Playtest;

// Contact sheets of the shop's accessories, each worn by the model as the game hangs it, and of the podium she stands on.
partial class Playthrough
{
    static readonly TypeShopCollection[] AccessorySections =
        [TypeShopCollection.Head, TypeShopCollection.Necklaces, TypeShopCollection.Jewelry, TypeShopCollection.Glasses, TypeShopCollection.Unique];

    /// <summary>
    /// Writes a sheet per accessory (front, side, back, and a close view of what is worn on the head or neck) and podium.png,
    /// and returns triangles by id.
    /// </summary>
    public Dictionary<string, int> AccessorySheets(string folder)
    {
        Directory.CreateDirectory(folder);
        var looks = OutfitRows.BuildHair().Select(static row => (HairConfig)row.GetObject()!).ToDictionary(static hair => hair.Name);
        var model = MakeModel();
        var floor = Floor();
        floor.Transform.SetParent(model.Root.Transform, keepWorldPlacement: false);

        // She is live, so that what hangs or swings on her settles in each pose.
        model.Root.Spawn();
        var triangles = new Dictionary<string, int>();
        try
        {
            foreach (var element in AccessorySections.SelectMany(AccessoryRows.Build))
            {
                var info = ((AccessoryInfoConfig)element.GetObject()!).Accessory[0];
                string id = element.Name, bone = info.pointConfig!.PlacementBones[0].AccessoryBones[0].NameBone;
                string hairId = HairFor(id);
                var hair = HairModel.Make(hairId, model, looks[hairId].MainColorHair, looks[hairId].ShadowColorHair);
                var worn = info.Accessory!.Instantiate(model.Bones[Skeleton.Names.ToList().IndexOf(bone)]);
                triangles[id] = worn.AllInTree<MeshRenderer>().Sum(static part => part.Mesh?.TriangleCount ?? 0);
                Vector3[] sides = [Vector3.UnitZ, Vector3.Normalize(new Vector3(1, 0, 0.15f)), -Vector3.UnitZ];
                var views = sides.Select(side =>
                    Picture(model.Root, Viewpoint.Looking(StandingAt + side * 5.6f + Vector3.UnitY * 0.35f, StandingAt) with { FieldOfView = 21 }, ViewWidth, ViewHeight)).ToList();
                if (CloseUp(id, model, worn.AllInTree<MeshRenderer>().First().Transform.Position) is { } close)
                    views.Add(Picture(model.Root, close, ViewWidth, ViewHeight));

                Save(Path.Combine(folder, id + ".png"), Sheet([.. views]));
                if (id.StartsWith("unique", StringComparison.Ordinal) || id.Contains("bangles", StringComparison.Ordinal))
                    Save(Path.Combine(folder, id + "-poses.png"), Posed(model));
                worn.SetActive(false);
                worn.Destroy();
                hair.Root.SetActive(false);
                hair.Destroy();
            }

            Save(Path.Combine(folder, "head-pieces.png"), OverEveryStyle(model, looks));
            var podium = World.Resources.Load<Template>(PodiumModel.Path)!.Instantiate(model.Root.Transform);
            Vector3[] around = [Vector3.UnitZ, Vector3.Normalize(new Vector3(1, 0, 1.2f)), Vector3.UnitX];
            var feet = new Vector3(0, 0.05f, 0);
            Save(Path.Combine(folder, "podium.png"), Sheet([.. around.Select(side =>
                Picture(model.Root, Viewpoint.Looking(StandingAt + side * 5.6f + Vector3.UnitY * 0.8f, StandingAt with { Y = 0.75f }) with { FieldOfView = 24 }, ViewWidth, ViewHeight)),
                Picture(model.Root, Viewpoint.Looking(feet + new Vector3(0.4f, 0.9f, 2.2f), feet) with { FieldOfView = 22 }, ViewWidth, ViewHeight)]));
            podium.SetActive(false);
            podium.Destroy();
        }
        finally
        {
            model.Root.Destroy();
            model.Destroy();
            DestroyFloor(floor);
        }

        ThrowIfErrorLogged();
        return triangles;
    }

    /// <summary>Each head piece, a row, over every hairstyle, seen from the front and a little to the side.</summary>
    static SKImage OverEveryStyle(FigureModel model, Dictionary<string, HairConfig> looks)
    {
        var face = model.Bones[Skeleton.Head].ToWorld(new Vector3(0, 0.06f, 0.03f));
        var view = Viewpoint.Looking(face + new Vector3(0.6f, 0.25f, 1.5f), face) with { FieldOfView = 17 };
        var pieces = AccessoryRows.Build(TypeShopCollection.Head).Select(static element => ((AccessoryInfoConfig)element.GetObject()!).Accessory[0].Accessory!);
        var shots = new List<SKImage>();
        foreach (var piece in pieces)
        {
            var worn = piece.Instantiate(model.Bones[Skeleton.Head]);
            foreach (string style in HairModel.Ids)
            {
                var hair = HairModel.Make(style, model, looks[style].MainColorHair, looks[style].ShadowColorHair);
                shots.Add(Picture(model.Root, view, PoseWidth, PoseWidth));
                hair.Root.SetActive(false);
                hair.Destroy();
            }

            worn.SetActive(false);
            worn.Destroy();
        }

        int columns = HairModel.Ids.Count;
        using var surface = SKSurface.Create(new SKImageInfo(PoseWidth * columns, PoseWidth * shots.Count / columns));
        for (int i = 0; i < shots.Count; i++)
        {
            surface.Canvas.DrawImage(shots[i], i % columns * PoseWidth, i / columns * PoseWidth, SKSamplingOptions.Default);
            shots[i].Dispose();
        }

        return surface.Snapshot();
    }

    /// <summary>
    /// The model in each catalogue pose from three-quarters, wearing what she has on, once what hangs on her has settled,
    /// and back at rest after.
    /// </summary>
    SKImage Posed(FigureModel model)
    {
        var pose = new SkeletonPose(model.Bones);
        var threeQuarter = Vector3.Normalize(new Vector3(0.75f, 0, 1));
        var view = Viewpoint.Looking(StandingAt + threeQuarter * 5.6f + Vector3.UnitY * 0.35f, StandingAt) with { FieldOfView = 21 };
        var rest = model.Bones.Select(static bone => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale)).ToArray();
        var shots = PoseAnimator.Catalogue.Select(name =>
        {
            pose.Clear();
            PoseAnimator.All[PoseAnimator.Trigger(name)].Write(1.2f, pose);
            pose.ApplyTo(model.Bones);
            Run(1);
            return Picture(model.Root, view, PoseWidth, PoseHeight);
        }).ToArray();
        foreach (var (bone, (position, rotation, scale)) in model.Bones.Zip(rest))
            (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) = (position, rotation, scale);

        return Grid(shots, 6);
    }

    /// <summary>A hairstyle that shows a piece well: up for what is worn at the ears and neck, and the fullest for hats.</summary>
    static string HairFor(string id) => id switch
    {
        _ when id.Contains("earrings", StringComparison.Ordinal) => "hair_04_top_knot",
        _ when id.StartsWith("necklace", StringComparison.Ordinal) || id.Contains("wings", StringComparison.Ordinal) => "hair_03_sleek_bob",
        _ when id.StartsWith("glasses", StringComparison.Ordinal) => "hair_04_top_knot",
        _ => "hair_01_long_waves",
    };

    /// <summary>A close view of the face for what is worn on the head, and of the neck for necklaces; none for the rest.</summary>
    static Viewpoint? CloseUp(string id, FigureModel model, Vector3 piece)
    {
        var head = model.Bones[Skeleton.Head];
        if (id.StartsWith("necklace", StringComparison.Ordinal))
        {
            var neck = model.Bones[Skeleton.Neck].ToWorld(new Vector3(0, -0.06f, 0.05f));
            return Viewpoint.Looking(neck + new Vector3(0.3f, 0.15f, 1.6f), neck) with { FieldOfView = 10 };
        }

        if (id.Contains("bangles", StringComparison.Ordinal) || id.Contains("bracelet", StringComparison.Ordinal) || id.Contains("handbag", StringComparison.Ordinal))
        {
            return Viewpoint.Looking(piece + new Vector3(0.2f, 0.1f, 1.6f), piece) with { FieldOfView = id.Contains("handbag", StringComparison.Ordinal) ? 12 : 6 };
        }

        if (!id.StartsWith("head", StringComparison.Ordinal) && !id.StartsWith("glasses", StringComparison.Ordinal)
            && !id.Contains("earrings", StringComparison.Ordinal))
            return null;

        var face = head.ToWorld(new Vector3(0, 0.06f, 0.03f));
        return Viewpoint.Looking(face + new Vector3(0.7f, 0.1f, 1.45f), face) with { FieldOfView = 15 };
    }
}
