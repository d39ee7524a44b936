using Velmora.Art.Cover;
using Velmora.Art.Figure;

namespace Velmora.Game.Tests;

/// <summary>
/// Where the body pokes through a garment when both are moved by the same bones. Each point of skin is paired at rest with
/// the points of cloth over it, facing its way; in a pose it pokes through by how far it stands out past the nearest of them.
/// </summary>
sealed class Poking
{
    // Cloth over the skin lies at most this far off it, and this far to one side of the line out from it.
    const float Reach = 0.2f, Aside = 0.03f;

    static readonly Lazy<Mesh> Whole = new(static () => FigureMeshes.Make().Single(static mesh => mesh.Name == "Body"));

    readonly Mesh body, cloth;
    readonly int[] skin, over, starts;

    /// <summary>
    /// Pairs every so many vertices of the skin that the body draws under a garment, with her band, with the cloth of the
    /// garment over them; piping is left out.
    /// </summary>
    public Poking(Mesh cloth, int every)
        : this(SkinVariants.Take(Whole.Value, [SkinCover.Of(cloth) ?? throw new ArgumentException($"{cloth.Name} hides no skin.")]), cloth, every)
    {
    }

    /// <summary>Pairs every so many vertices of a body's skin with the cloth of a garment over them; piping is left out.</summary>
    public Poking(Mesh body, Mesh cloth, int every)
    {
        (this.body, this.cloth) = (body, cloth);
        var sub = body.SubMeshes[0];
        var skinVertices = body.Vertices.ToArray();
        var clothVertices = cloth.Vertices.ToArray();
        int[] panels = [.. Enumerable.Range(0, clothVertices.Length).Where(i => clothVertices[i].Uv != Vector2.Zero)];
        var (paired, pairs, firsts) = (new List<int>(), new List<int>(), new List<int>());
        foreach (int s in body.Indices.Slice(sub.Start, sub.Count).ToArray().Distinct().Where((_, i) => i % every == 0))
        {
            var point = skinVertices[s];
            int first = pairs.Count;
            foreach (int c in panels)
            {
                var (offset, normal) = (point.Position - clothVertices[c].Position, clothVertices[c].Normal);
                float along = Vector3.Dot(offset, normal);
                if (along < 0 && along > -Reach && offset.LengthSquared() - along * along < Aside * Aside && Vector3.Dot(normal, point.Normal) > 0.5f)
                    pairs.Add(c);
            }

            if (pairs.Count > first)
            {
                paired.Add(s);
                firsts.Add(first);
            }
        }

        (skin, over, starts) = ([.. paired], [.. pairs], [.. firsts, pairs.Count]);
    }

    /// <summary>How many points of skin have cloth over them.</summary>
    public int Covered => skin.Length;

    /// <summary>
    /// The deepest poke in metres (below zero where all is covered) when each bone moves the bind pose by its matrix, and
    /// where that skin is at rest.
    /// </summary>
    public (float Depth, Vector3 At) Deepest(Matrix4x4[] matrices)
    {
        var (points, _) = Posed(body, skin, matrices);
        var (cloths, normals) = Posed(cloth, over, matrices);
        var deepest = (Depth: float.MinValue, At: Vector3.Zero);
        for (int s = 0; s < skin.Length; s++)
        {
            float least = float.MaxValue;
            for (int c = starts[s]; c < starts[s + 1]; c++)
                least = Math.Min(least, Vector3.Dot(points[s] - cloths[c], normals[c]));
            if (least > deepest.Depth)
                deepest = (least, body.Vertices[skin[s]].Position);
        }

        return deepest;
    }

    /// <summary>Some vertices of a mesh and their normals, moved by their bones from the bind pose.</summary>
    static (Vector3[] Points, Vector3[] Normals) Posed(Mesh mesh, int[] which, Matrix4x4[] matrices)
    {
        var vertices = mesh.Vertices;
        var (points, normals) = (new Vector3[which.Length], new Vector3[which.Length]);
        for (int n = 0; n < which.Length; n++)
        {
            var vertex = vertices[which[n]];
            var (point, normal) = (Vector3.Zero, Vector3.Zero);
            for (int slot = 0; slot < BoneWeights.Slots; slot++)
            {
                var (bone, weight) = vertex.Bones[slot];
                point += weight * Vector3.Transform(vertex.Position, matrices[bone]);
                normal += weight * Vector3.TransformNormal(vertex.Normal, matrices[bone]);
            }

            (points[n], normals[n]) = (point, Vector3.Normalize(normal));
        }

        return (points, normals);
    }
}
