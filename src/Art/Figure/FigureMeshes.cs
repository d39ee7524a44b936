namespace Velmora.Art.Figure;

/// <summary>The figure's meshes, made at once on several threads: body, head, brows and shoes, bound to the skeleton at rest.</summary>
static class FigureMeshes
{
    /// <summary>The head's mesh. It is not "Head": that is the bone, which accessories find by name under her.</summary>
    public const string Face = "Face";

    public static Mesh[] Make()
    {
        var body = Task.Run(BodyMesh.Make);
        var head = Task.Run(HeadMesh.Head);
        var brows = Task.Run(HeadMesh.Brows);
        var shoes = Task.Run(Shoes.Make);
        var (skin, briefs, band) = body.Result;
        return [Bind("Body", skin, briefs, band), Bind(Face, head.Result), Bind("Brows", brows.Result), Bind("Shoes", shoes.Result)];
    }

    static Mesh Bind(string name, params Sketch[] slots)
    {
        var all = new Sketch();
        var triangles = new List<int[]>();
        foreach (var slot in slots)
        {
            int first = all.Vertices.Count;
            all.Add(slot);
            triangles.Add([.. slot.Triangles.Select(index => index + first)]);
        }

        return new Mesh(name, [.. all.Vertices], [.. triangles]) { BindPoses = Skeleton.BindPoses() };
    }
}
