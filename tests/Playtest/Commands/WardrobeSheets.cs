using Velmora.Art.Wear;

namespace Velmora.Playtest;

// Contact sheets of the wardrobe, every top and bottom on the model from the front, the side and the back.
partial class Playthrough
{
    /// <summary>Writes one sheet per garment into a folder, the model wearing it alone or over a bottom, and returns triangles by id.</summary>
    public Dictionary<string, int> WardrobeSheets(string folder)
    {
        Directory.CreateDirectory(folder);
        var triangles = new Dictionary<string, int>();
        var model = MakeModel();
        var floor = Floor();
        floor.Transform.SetParent(model.Root.Transform, keepWorldPlacement: false);
        try
        {
            foreach (string id in Garment.Ids)
            {
                var worn = Garment.Make(id, model, Color.Hex(0xC9A77C), Color.Hex(0xA2825A));
                triangles[id] = worn.Mesh.TriangleCount;
                Vector3[] sides = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ];
                var views = sides.Select(side =>
                    Picture(model.Root, Viewpoint.Looking(StandingAt + side * 5.6f + Vector3.UnitY * 0.35f, StandingAt) with { FieldOfView = 21 }, ViewWidth, ViewHeight));
                Save(Path.Combine(folder, id + ".png"), Sheet([.. views]));
                worn.Root.Transform.SetParent(null);
                worn.Destroy();
            }
        }
        finally
        {
            model.Destroy();
            floor.Find<MeshRenderer>()!.Mesh!.Destroy();
            floor.Find<MeshRenderer>()!.SharedMaterial.Destroy();
        }

        ThrowIfErrorLogged();
        return triangles;
    }
}
