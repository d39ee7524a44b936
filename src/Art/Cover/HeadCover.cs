using Velmora.Art.Figure;

namespace Velmora.Art.Cover;

/// <summary>
/// Works out which vertices of the head a hairstyle hides from every side: only the hair that is held by the head alone
/// counts, since what hangs on springs swings away as she turns, and the hidden patch is worn back from the hairline and the
/// parting by a margin, so that the scalp drawn reaches well in under the hair's edge.
/// </summary>
static class HeadCover
{
    /// <summary>How far a ray may go to meet the hair, as through a high bun.</summary>
    const float Reach = 0.15f;

    /// <summary>How far the scalp drawn reaches in under the hair's edge.</summary>
    public const float Margin = 0.02f;

    // The head at rest, and its own triangles, which hide the scalp behind the ears as the hair does.
    static readonly Lazy<(RestingSkin Skin, ClothGrid Self)> Head = new(static () =>
    {
        var head = HeadMesh.Head();
        return (new RestingSkin(head), new ClothGrid([.. head.Vertices], [.. head.Triangles]));
    });

    /// <summary>The head that a hairstyle's mesh hides, by the index of each vertex in the head's mesh.</summary>
    public static SkinCover Under(Mesh hair)
    {
        var (skin, self) = Head.Value;
        var held = Held(hair);
        var covered = new bool[skin.Points.Length];
        if (held.Length > 0)
        {
            var grid = new ClothGrid(hair.Vertices, held);
            Parallel.For(0, covered.Length, i =>
                covered[i] = Coverage.Hidden(skin.Points[i], skin.Normals[i], (from, way) => grid.Hits(from, way, Reach) || self.Hits(from, way, Reach)));
        }

        return new SkinCover(skin.WornBack(covered, Margin), isBrassiere: false, onHead: true);
    }

    /// <summary>The triangles of hair whose corners all move with the head alone.</summary>
    static int[] Held(Mesh hair)
    {
        var vertices = hair.Vertices;
        var indices = hair.Indices;
        var held = new List<int>(indices.Length);
        for (int i = 0; i < indices.Length; i += 3)
        {
            if (OnHead(vertices[indices[i]]) && OnHead(vertices[indices[i + 1]]) && OnHead(vertices[indices[i + 2]]))
                held.AddRange(indices.Slice(i, 3));
        }

        return [.. held];
    }

    static bool OnHead(Vertex vertex) => vertex.Bones[0] is (Skeleton.Head, > 0.999f);
}
