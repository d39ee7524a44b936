using Character;
using SkiaSharp;
using Velmora.Art.Cover;
using Velmora.Art.Figure;
using Velmora.Art.Poses;
using Velmora.Art.Wear;
using Velmora.Content;
using static Velmora.Art.Wear.Cuts;

namespace Velmora.Playtest;

// The skin that clothes leave to be drawn: what each piece hides, and the band giving way to a brassiere.
partial class Playthrough
{
    /// <summary>A model whose body draws only the skin that what she wears leaves, looked at again before each picture.</summary>
    static FigureModel Covered(FigureModel model)
    {
        model.Root.With(new CoveredSkin { Body = model.Body, Head = model.Head });
        return model;
    }

    /// <summary>The triangles that a model's figure draws, with the body as its clothes leave it.</summary>
    static int Drawn(FigureModel model) =>
        model.Meshes.Sum(mesh => mesh == model.Body.Mesh!.Source ? model.Body.Mesh.TriangleCount : mesh.TriangleCount);

    /// <summary>
    /// Writes brassiere.png: in a few poses, from the front, the side and the back, the model in a bottom and her band, then
    /// in a strapless patch that the garment builder makes as a brassiere, then in that and a top. Gives the body's triangles
    /// bare, in each top and bottom and in each outfit, on the menu's model if she stands there, and the milliseconds that
    /// working out each cover takes.
    /// </summary>
    public object CoverSheets(string folder)
    {
        Directory.CreateDirectory(folder);
        var colours = OutfitRows.ClothesColours();
        var model = MakeModel();
        var skin = model.Root.Get<CoveredSkin>();
        var floor = Floor();
        floor.Transform.SetParent(model.Root.Transform, keepWorldPlacement: false);
        int Body()
        {
            skin.Refresh();
            return model.Body.Mesh!.TriangleCount;
        }

        var triangles = new Dictionary<string, int> { ["whole"] = model.Meshes[0].TriangleCount, ["bare"] = Body() };
        var patch = Garment.Sew("strapless_patch", static tailor => tailor.Panel(36, 4, Band(1268, 1352, 3), Fits.Torso), over: false, isBrassiere: true);
        var cloth = new Material("Patch", Finish.Cloth with { Dyed = true }) { Color = Color.Hex(0xE58FB0), ShadowColor = Color.Hex(0xB8648A) };
        try
        {
            string[] tops = [.. Garment.Ids.Where(static id => id.StartsWith("top_", StringComparison.Ordinal))];
            string[] bottoms = [.. Garment.Ids.Where(static id => id.StartsWith("bottom_", StringComparison.Ordinal))];
            foreach (string id in Garment.Ids)
                triangles[id] = Wearing(model, colours, Body, id);
            for (int i = 0; i < tops.Length; i++)
                triangles[$"outfit_{i + 1:D2}"] = Wearing(model, colours, Body, tops[i], bottoms[i]);

            var brassiere = new SceneObject("Brassiere").With(new SkinnedMesh
            {
                Mesh = patch,
                SharedMaterials = [cloth],
                Bones = model.Bones,
                RootBone = model.Bones[Skeleton.Pelvis],
            }, new Covering());
            var bottom = Wear(model, bottoms[0], colours[bottoms[0]]);
            var top = Wear(model, tops[4], colours[tops[4]]);
            top.Root.SetActive(false);
            string[] states = [.. PoseAnimator.Catalogue.Take(4).Select(PoseAnimator.Trigger)];
            var views = new List<SKImage>();
            foreach (Vector3 side in (ReadOnlySpan<Vector3>)[Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ])
            {
                foreach (int step in (ReadOnlySpan<int>)[0, 1, 2])
                {
                    brassiere.Transform.SetParent(step > 0 ? model.Root.Transform : null, keepWorldPlacement: false);
                    top.Root.SetActive(step == 2);
                    triangles[$"band_step_{step}"] = Body();
                    foreach (string state in states)
                    {
                        var pose = new SkeletonPose(model.Bones);
                        PoseAnimator.All[state].Write(1.2f, pose);
                        pose.ApplyTo(model.Bones);
                        var view = Viewpoint.Looking(StandingAt + side * 2.2f + Vector3.UnitY * 0.45f, StandingAt + Vector3.UnitY * 0.35f) with { FieldOfView = 21 };
                        views.Add(Picture(model.Root, view, DressedWidth, DressedHeight));
                    }
                }
            }

            Save(Path.Combine(folder, "brassiere.png"), Grid([.. views], states.Length * 3));
            foreach (var garment in new[] { bottom, top })
            {
                garment.Root.Transform.SetParent(null);
                garment.Destroy();
            }

            brassiere.Transform.SetParent(null);
            brassiere.Destroy();
        }
        finally
        {
            model.Destroy();
            DestroyFloor(floor);
            patch.Destroy();
            cloth.Destroy();
        }

        if (CharactersManager.Instance?.CurrentCharacter is { } girl)
            triangles["menu"] = girl.SceneObject.Get<CoveredSkin>().Body.Mesh!.TriangleCount;

        var cover = Garment.Ids.ToDictionary(static id => id, static id =>
        {
            var mesh = Garment.Cut(id);
            double ms = Milliseconds(() => Coverage.Under(mesh.Vertices, mesh.Indices, isBrassiere: false));
            mesh.Destroy();
            return ms;
        });
        ThrowIfErrorLogged();
        return new { body_triangles = triangles, cover_ms = cover };
    }

    /// <summary>The body's triangles while the model wears some garments, which she then takes off.</summary>
    static int Wearing(FigureModel model, IReadOnlyDictionary<string, (Color Main, Color Shadow, bool FollowsBrassiere)> colours, Func<int> body, params string[] ids)
    {
        var worn = ids.Select(id => Wear(model, id, colours[id])).ToArray();
        int triangles = body();
        foreach (var garment in worn)
        {
            garment.Root.Transform.SetParent(null);
            garment.Destroy();
        }

        return triangles;
    }
}
