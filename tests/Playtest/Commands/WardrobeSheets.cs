using Velmora.Art.Figure;
using Velmora.Art.Wear;
using Velmora.Content;

namespace Velmora.Playtest;

// Contact sheets of the wardrobe, every top and bottom on the model in its shop colours from the front, the side and the back.
partial class Playthrough
{
    /// <summary>
    /// Writes one sheet per garment into a folder, and one of each top worn over a bottom, and returns triangles by id.
    /// </summary>
    public Dictionary<string, int> WardrobeSheets(string folder)
    {
        Directory.CreateDirectory(folder);
        var triangles = new Dictionary<string, int>();
        var colours = OutfitRows.ClothesColours();
        var model = MakeModel();
        var floor = Floor();
        floor.Transform.SetParent(model.Root.Transform, keepWorldPlacement: false);
        string[] tops = [.. Garment.Ids.Where(static id => id.StartsWith("top_", StringComparison.Ordinal))];
        string[] bottoms = [.. Garment.Ids.Where(static id => id.StartsWith("bottom_", StringComparison.Ordinal))];
        try
        {
            foreach (string id in Garment.Ids)
                triangles[id] = Dressed(folder, id, model, colours, id)[0];

            for (int i = 0; i < tops.Length; i++)
                Dressed(folder, $"outfit_{i + 1:D2}", model, colours, tops[i], bottoms[i]);
        }
        finally
        {
            model.Destroy();
            DestroyFloor(floor);
        }

        ThrowIfErrorLogged();
        return triangles;
    }

    /// <summary>Writes a sheet of the model wearing some garments, and returns their triangles.</summary>
    int[] Dressed(string folder, string name, FigureModel model, IReadOnlyDictionary<string, (Color Main, Color Shadow, bool FollowsBrassiere)> colours, params string[] ids)
    {
        var worn = ids.Select(id => Wear(model, id, colours[id])).ToArray();
        Vector3[] sides = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ];
        var views = sides.Select(side =>
            Picture(model.Root, Viewpoint.Looking(StandingAt + side * 5.6f + Vector3.UnitY * 0.35f, StandingAt) with { FieldOfView = 21 }, ViewWidth, ViewHeight));
        Save(Path.Combine(folder, name + ".png"), Sheet([.. views]));
        int[] triangles = [.. worn.Select(static garment => garment.Mesh.TriangleCount)];
        foreach (var garment in worn)
        {
            garment.Root.Transform.SetParent(null);
            garment.Destroy();
        }

        return triangles;
    }

    /// <summary>Dresses the model in a garment in its shop colours; one that takes the brassiere's colour in a sample one.</summary>
    static Garment Wear(FigureModel model, string id, (Color Main, Color Shadow, bool FollowsBrassiere) colour) => colour.FollowsBrassiere
        ? Garment.Make(id, model, Color.Hex(0xD9A0B6), Color.Hex(0xB27690))
        : Garment.Make(id, model, colour.Main, colour.Shadow);
}
