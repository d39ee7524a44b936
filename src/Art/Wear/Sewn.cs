using Velmora.Art.Cover;
using Velmora.Art.Figure;

namespace Velmora.Art.Wear;

/// <summary>What a tailor made of a garment, with the skin that it hides, before it becomes a mesh.</summary>
sealed record Sewn(string Name, Vertex[] Vertices, int[] Triangles, SkinCover Cover, int[][]? Parts = null)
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

    /// <summary>
    /// A garment of parts, each a tailor's work and a material slot of its own in order, that hides the skin that all of them
    /// together hide.
    /// </summary>
    public static Sewn Make(string name, IReadOnlyList<Action<Tailor>> parts, bool over, bool isBrassiere)
    {
        var all = new Sketch();
        var slots = new int[parts.Count][];
        for (int i = 0; i < parts.Count; i++)
        {
            var tailor = new Tailor(over);
            parts[i](tailor);
            var sketch = Seams.Join(tailor.Sketch.SmoothShading(1));
            int first = all.Vertices.Count;
            all.Add(sketch);
            slots[i] = [.. sketch.Triangles.Select(index => index + first)];
        }

        Vertex[] vertices = [.. all.Vertices];
        int[] triangles = [.. all.Triangles];
        var cover = Coverage.Under(vertices, triangles, isBrassiere, isBrassiere ? BrassiereMargin : Coverage.Margin);
        return new Sewn(name, vertices, triangles, cover, slots);
    }

    /// <summary>A mesh bound to the skeleton at rest, marked with the skin that it hides.</summary>
    public Mesh ToMesh()
    {
        var mesh = Parts is { } parts
            ? new Mesh(Name, Vertices, parts) { BindPoses = Skeleton.BindPoses() }
            : new Mesh(Name, Vertices, Triangles) { BindPoses = Skeleton.BindPoses() };
        SkinCover.Mark(mesh, Cover);
        return mesh;
    }
}
