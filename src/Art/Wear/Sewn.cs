using Velmora.Art.Cover;
using Velmora.Art.Figure;

namespace Velmora.Art.Wear;

/// <summary>What a tailor made of a garment, with the skin that it hides, before it becomes a mesh.</summary>
sealed record Sewn(string Name, Vertex[] Vertices, int[] Triangles, SkinCover Cover)
{
    // A brassiere lies on the skin and moves with it, as the band does, so that less skin need be kept under its edges.
    const float BrassiereMargin = 0.008f;

    public static Sewn Make(string name, Action<Tailor> make, bool over, bool isBrassiere)
    {
        var tailor = new Tailor(over);
        make(tailor);
        var sketch = Seams.Join(tailor.Sketch.SmoothShading(1));
        Vertex[] vertices = [.. sketch.Vertices];
        int[] triangles = [.. sketch.Triangles];
        return new Sewn(name, vertices, triangles, Coverage.Under(vertices, triangles, isBrassiere, isBrassiere ? BrassiereMargin : Coverage.Margin));
    }

    /// <summary>A mesh bound to the skeleton at rest, marked with the skin that it hides.</summary>
    public Mesh ToMesh()
    {
        var mesh = new Mesh(Name, Vertices, Triangles) { BindPoses = Skeleton.BindPoses() };
        SkinCover.Mark(mesh, Cover);
        return mesh;
    }
}
