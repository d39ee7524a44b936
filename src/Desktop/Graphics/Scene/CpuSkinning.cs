using System.Runtime.CompilerServices;

namespace Velmora.Desktop.Graphics;

/// <summary>
/// Poses a mesh's points and normals on the processor: a software renderer sets up a transform feedback draw for every
/// vertex at several times this cost, on the same thread that must then set up the frame's triangles.
/// </summary>
static class CpuSkinning
{
    /// <summary>Writes each vertex's position, normal and geometric normal, in that order, as the posed buffer holds them.</summary>
    /// <remarks>
    /// Compiled in full from the first frame: the runtime would otherwise run it unoptimised, at a fifth of the speed,
    /// until it got round to it, seconds into play.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Pose(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Matrix4x4> bones, Span<Vector3> posed)
    {
        for (int i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var (x, y, z, w) = Blend(vertex.Bones, bones);
            var position = vertex.Position;
            var moved = x * position.X + y * position.Y + z * position.Z + w;

            // The cofactors keep normals upright under uneven scale, and need no division.
            var (rx, ry, rz) = (x.AsVector3(), y.AsVector3(), z.AsVector3());
            var (cx, cy, cz) = (Vector3.Cross(ry, rz), Vector3.Cross(rz, rx), Vector3.Cross(rx, ry));
            if (Vector3.Dot(cx, rx) < 0)
                (cx, cy, cz) = (-cx, -cy, -cz);

            posed[3 * i] = moved.AsVector3();
            posed[3 * i + 1] = cx * vertex.Normal.X + cy * vertex.Normal.Y + cz * vertex.Normal.Z;
            posed[3 * i + 2] = cx * vertex.GeometricNormal.X + cy * vertex.GeometricNormal.Y + cz * vertex.GeometricNormal.Z;
        }
    }

    /// <summary>The rows of the bones' matrices, each weighed by its pull and added up; most vertices have one or two.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization)]
    static (Vector4 X, Vector4 Y, Vector4 Z, Vector4 W) Blend(in BoneWeights pull, ReadOnlySpan<Matrix4x4> bones)
    {
        var weights = pull.Weights;
        ref readonly var first = ref bones[pull.BoneOf(0)];
        var (x, y, z, w) = (first.X * weights.X, first.Y * weights.X, first.Z * weights.X, first.W * weights.X);
        for (int slot = 1; slot < BoneWeights.Slots; slot++)
        {
            float weight = weights[slot];
            if (weight <= 0)
                break;

            ref readonly var bone = ref bones[pull.BoneOf(slot)];
            (x, y, z, w) = (x + bone.X * weight, y + bone.Y * weight, z + bone.Z * weight, w + bone.W * weight);
        }

        return (x, y, z, w);
    }
}
