using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>Triangles, in one sub-mesh for each material slot.</summary>
public sealed class Mesh(string name) : Asset(name)
{
    public const int MostBones = 128;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<SubMesh> subMeshes = [];
    Bounds[]? boundsByBone;

    /// <summary>Takes one list of indices for each slot, three to a triangle.</summary>
    public Mesh(string name, ReadOnlySpan<Vertex> vertices, params ReadOnlySpan<int[]> slots) : this(name)
    {
        Restart(vertices);
        foreach (int[] triangles in slots)
            AddSubMesh(triangles);
    }

    /// <summary>
    /// Draws the vertices of another mesh, which are not copied, with triangles of its own, one list for each slot. It has
    /// the other's bind poses and bounds, and cannot be rewritten.
    /// </summary>
    public Mesh(string name, Mesh source, params ReadOnlySpan<int[]> slots) : this(name)
    {
        Source = source.Source ?? source;
        vertices = Source.vertices;
        BindPoses = Source.BindPoses;
        Bounds = Source.Bounds;
        foreach (int[] triangles in slots)
            AddSubMesh(triangles);
    }

    /// <summary>The mesh whose vertices this one draws, or null when they are its own.</summary>
    public Mesh? Source { get; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<SubMesh> SubMeshes => CollectionsMarshal.AsSpan(subMeshes);
    public int TriangleCount => indices.Count / 3;
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>For each bone, the way from the mesh's space into that bone's space at rest.</summary>
    public Matrix4x4[] BindPoses
    {
        get;
        init => field = value.Length <= MostBones ? value : throw new ArgumentException($"{Name} has over {MostBones} bones.");
    } = [];

    /// <summary>Grows with each change, by which a renderer knows that its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>For each bone, the box of the vertices that it pulls on, in the mesh's space.</summary>
    internal ReadOnlySpan<Bounds> BoundsByBone => Source is { } source ? source.BoundsByBone : boundsByBone ??= MeasureBones();

    /// <summary>Replaces everything by one sub-mesh. It allocates only when the mesh outgrows all that it has been.</summary>
    public void Rewrite(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> triangles)
    {
        if (Source is not null)
            throw new InvalidOperationException($"{Name} draws the vertices of {Source.Name} and cannot be rewritten.");

        Restart(newVertices);
        AddSubMesh(triangles);
    }

    protected override void OnDestroy()
    {
        if (Source is null)
        {
            Restart([]);
            vertices.TrimExcess();
        }

        indices.Clear();
        subMeshes.Clear();
        indices.TrimExcess();
    }

    void Restart(ReadOnlySpan<Vertex> newVertices)
    {
        vertices.Clear();
        vertices.AddRange(newVertices);
        indices.Clear();
        subMeshes.Clear();
        boundsByBone = null;
        Version++;

        Bounds = Bounds.Empty;
        foreach (ref readonly var vertex in newVertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    void AddSubMesh(ReadOnlySpan<int> triangles)
    {
        // A graphics driver may crash on an index that is out of range.
        foreach (int index in triangles)
        {
            if ((uint)index >= vertices.Count)
                throw new ArgumentException($"{Name} has no vertex {index}.");
        }

        subMeshes.Add(new SubMesh(indices.Count, triangles.Length));
        indices.AddRange(triangles);
    }

    Bounds[] MeasureBones()
    {
        var boxes = new Bounds[MostBones];
        Array.Fill(boxes, Bounds.Empty);
        foreach (ref readonly var vertex in Vertices)
        {
            for (int slot = 0; slot < BoneWeights.Slots; slot++)
            {
                if (vertex.Bones[slot] is (int bone, > 0))
                    boxes[bone] = boxes[bone].Including(vertex.Position);
            }
        }

        return boxes;
    }
}
