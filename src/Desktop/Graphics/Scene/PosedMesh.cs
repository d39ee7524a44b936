using Silk.NET.OpenGL;

namespace Velmora.Desktop.Graphics;

/// <summary>A skinned mesh's positions and normals as its bones have them, kept on the graphics card until they move.</summary>
sealed class PosedMesh(GL gl) : IDisposable
{
    const int VectorsPerVertex = 3;
    const int VectorBytes = 3 * sizeof(float);

    readonly uint layout = gl.GenVertexArray();
    (GpuMesh? Copy, int Version) source;
    Matrix4x4[] bones = [];
    Vector3[] posed = [];

    public uint Buffer { get; } = gl.GenBuffer();

    /// <summary>The number of the frame in which it was last posed or readied, as its mesh's copy was bound for it.</summary>
    public long LastBound { get; private set; }

    /// <summary>Notes the mesh and the pose that are wanted, and says whether the buffer must be filled anew for them.</summary>
    public bool Adopt(Mesh mesh, GpuMesh copy, ReadOnlySpan<Matrix4x4> pose)
    {
        LastBound = copy.LastBound;
        if (source != (copy, mesh.Version))
            Lay(mesh, copy);
        else if (pose.SequenceEqual(bones))
            return false;

        pose.CopyTo(bones);
        return true;
    }

    /// <summary>Makes room for the mesh's pose, to be filled when one is adopted.</summary>
    public void Ready(Mesh mesh, GpuMesh copy)
    {
        LastBound = copy.LastBound;
        if (source != (copy, mesh.Version))
            Lay(mesh, copy);
    }

    public void Bind() => gl.BindVertexArray(layout);

    /// <summary>Poses the mesh as <see cref="Adopt"/> last said, and fills the buffer.</summary>
    public void Fill(Mesh mesh)
    {
        CpuSkinning.Pose(mesh.Vertices, bones, posed);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Buffer);
        gl.BufferSubData<Vector3>(BufferTargetARB.ArrayBuffer, 0, posed);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(Buffer);
    }

    unsafe void Lay(Mesh mesh, GpuMesh copy)
    {
        const uint Stride = VectorsPerVertex * VectorBytes;

        source = (copy, mesh.Version);
        bones = new Matrix4x4[mesh.BindPoses.Length];
        posed = new Vector3[mesh.Vertices.Length * VectorsPerVertex];
        Bind();
        copy.DescribeToBoundLayout();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)mesh.Vertices.Length * Stride, null, BufferUsageARB.DynamicCopy);
        for (int location = 0; location < VectorsPerVertex; location++)
            gl.VertexAttribPointer((uint)location, 3, VertexAttribPointerType.Float, false, Stride, location * VectorBytes);
    }
}
