/*
 * Turns a sketch into flat arrays and a graph of triangle edges, then shrinks a covered patch
 * inward from its rim by a shortest-path search over that graph. The constructor fills everything
 * once; WornBack only reads it and returns a new array, indexed by vertex as Points is.
 */
using System.Runtime.InteropServices;
using Velmora.Art.Figure;

namespace Velmora.Art.Cover;

/// <summary>The skin's vertices at rest, their normals, and which share a triangle.</summary>
sealed class RestingSkin
{
    readonly int[][] neighbours;

    public RestingSkin(Sketch skin)
    {
        var vertices = CollectionsMarshal.AsSpan(skin.Vertices);
        Points = new Vector3[vertices.Length];
        Normals = new Vector3[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
            (Points[i], Normals[i]) = (vertices[i].Position, Shape.Unit(vertices[i].GeometricNormal));

        var near = Enumerable.Range(0, vertices.Length).Select(static _ => new HashSet<int>()).ToArray();
        for (int t = 0; t < skin.Triangles.Count; t += 3)
        {
            for (int k = 0; k < 3; k++)
            {
                near[skin.Triangles[t + k]].Add(skin.Triangles[t + (k + 1) % 3]);
                // Both directions are stored, and the sets drop the repeat that an edge shared by
                // two triangles brings.
                near[skin.Triangles[t + (k + 1) % 3]].Add(skin.Triangles[t + k]);
            }
        }

        neighbours = [.. near.Select(static set => set.ToArray())];
    }

    public Vector3[] Points { get; }
    public Vector3[] Normals { get; }

    /// <summary>Uncovers every covered vertex within a distance, along the skin, of one that is not covered.</summary>
    public bool[] WornBack(bool[] covered, float margin)
    {
        var distance = new float[covered.Length];
        var open = new PriorityQueue<int, float>();
        for (int i = 0; i < covered.Length; i++)
        {
            distance[i] = covered[i] ? float.MaxValue : 0;
            // Only open vertices on the rim start the search, since every path into the patch
            // crosses one at distance zero.
            if (!covered[i] && neighbours[i].Any(n => covered[n]))
                open.Enqueue(i, 0);
        }

        while (open.TryDequeue(out int at, out float reached))
        {
            // A vertex is queued again when a shorter way is found, so its older, longer entries
            // are skipped here.
            if (reached > distance[at])
                continue;

            foreach (int next in neighbours[at])
            {
                float further = reached + Vector3.Distance(Points[at], Points[next]);
                // With a margin of 0.02 and edges of 0.008, vertices at 0.008 and 0.016 are
                // uncovered and 0.024 stays hidden.
                if (further < margin && further < distance[next])
                {
                    distance[next] = further;
                    open.Enqueue(next, further);
                }
            }
        }

        return [.. distance.Select(static far => far == float.MaxValue)];
    }
}
