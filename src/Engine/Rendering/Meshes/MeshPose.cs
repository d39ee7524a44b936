namespace Velmora.Engine;

/// <summary>Where a mesh is in the world: by one matrix, or, when it is skinned, by one for each bone.</summary>
public readonly record struct MeshPose(Bounds Bounds, Matrix4x4 ToWorld, ReadOnlyMemory<Matrix4x4> Bones = default)
{
    public bool IsSkinned => !Bones.IsEmpty;

    /// <summary>A mirror image has its triangles the other way round.</summary>
    public bool IsMirrored => (IsSkinned ? Bones.Span[0] : ToWorld).GetDeterminant() < 0;

    public static MeshPose Rigid(Mesh mesh, in Matrix4x4 toWorld) => new(mesh.Bounds.Transformed(toWorld), toWorld);
}
