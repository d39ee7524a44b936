using Character;
using Data;
using SkiaSharp;
using Velmora.Art.Cover;
using Velmora.Art.Figure;
using Velmora.Art.Hair;
using Velmora.Content;

namespace Velmora.Playtest;

// The head that each hairstyle leaves to be drawn, looked at closely round the hairline, the parting, the ears and the nape.
partial class Playthrough
{
    const int ScalpCell = 240;

    /// <summary>
    /// Writes scalp.png (each style round the head, and with the head turned and tipped) and scalp-cut.png (the same views
    /// with the hair not drawn, showing the head that it leaves). Gives the head's triangles under each style, the milliseconds
    /// that working out each style's cover takes, and the triangles of each part on the menu's model if she stands there.
    /// </summary>
    public object ScalpSheets(string folder)
    {
        Directory.CreateDirectory(folder);
        var looks = OutfitRows.BuildHair().Select(static row => (HairConfig)row.GetObject()!).ToDictionary(static hair => hair.Name);
        var model = MakeModel();
        var head = model.Bones[Skeleton.Head];
        var rest = head.LocalRotation;
        var triangles = new Dictionary<string, int> { ["whole"] = model.Head.Mesh!.TriangleCount };
        Vector3[] sides = [Vector3.UnitZ, new(0.7f, 0.1f, 0.7f), Vector3.UnitX, new(-0.7f, 0.5f, -0.5f), -Vector3.UnitZ, new(0, 0.9f, -0.45f)];
        int columns = sides.Length + 2;
        using var sheet = SKSurface.Create(new SKImageInfo(ScalpCell * columns, ScalpCell * HairModel.Ids.Count));
        using var cut = SKSurface.Create(new SKImageInfo(ScalpCell * columns, ScalpCell * HairModel.Ids.Count));
        try
        {
            for (int i = 0; i < HairModel.Ids.Count; i++)
            {
                string id = HairModel.Ids[i];
                var hair = HairModel.Make(id, model, looks[id].MainColorHair, looks[id].ShadowColorHair);
                model.Root.Get<CoveredSkin>().Refresh();
                triangles[id] = model.Head.Mesh!.TriangleCount;
                foreach (var (surface, drawn) in new[] { (sheet, true), (cut, false) })
                {
                    hair.Root.Get<SkinnedMesh>().Enabled = drawn;
                    for (int k = 0; k < columns; k++)
                    {
                        head.LocalRotation = k < sides.Length ? rest : rest * Angles.FromEuler(k == sides.Length ? new(12, 40, 0) : new(-18, -35, 10));
                        var side = k < sides.Length ? Vector3.Normalize(sides[k]) : Vector3.Normalize(sides[k - sides.Length + 1]);
                        var centre = head.ToWorld(new Vector3(0, 0.09f, -0.01f));
                        var view = Viewpoint.Looking(centre + side * 1.5f, centre) with { FieldOfView = 13 };
                        Place(surface, Picture(model.Root, view, ScalpCell, ScalpCell), k * ScalpCell, i * ScalpCell);
                    }
                }

                head.LocalRotation = rest;
                hair.Root.SetActive(false);
                hair.Destroy();
            }

            Save(Path.Combine(folder, "scalp.png"), sheet.Snapshot());
            Save(Path.Combine(folder, "scalp-cut.png"), cut.Snapshot());
        }
        finally
        {
            model.Destroy();
        }

        var cover = HairModel.Ids.ToDictionary(static id => id, static id =>
        {
            var mesh = HairModel.MakeMesh(id, out _);
            double ms = Milliseconds(() => HeadCover.Under(mesh));
            mesh.Destroy();
            return ms;
        });
        ThrowIfErrorLogged();
        return new { head_triangles = triangles, cover_ms = cover, menu = MenuParts() };
    }

    /// <summary>The triangles that each part of the menu's model draws, by its slots.</summary>
    static Dictionary<string, int[]>? MenuParts() =>
        CharactersManager.Instance?.CurrentCharacter is { } girl
            ? girl.SceneObject.AllInTree<SkinnedMesh>().Where(static part => part.Enabled && part.SceneObject.IsActive && part.Mesh is not null)
                .GroupBy(static part => part.SceneObject.Name)
                .ToDictionary(static group => group.Key, static group => group.SelectMany(static part => part.Mesh!.SubMeshes.ToArray().Select(static slot => slot.Count / 3)).ToArray())
            : null;
}
