namespace Velmora.Desktop.Graphics;

/// <summary>
/// Poses a mesh's points and normals on the processor: a software renderer sets up a transform feedback draw for every
/// vertex at several times this cost, on the same thread that must then set up the frame's triangles.
/// </summary>
static class CpuSkinning
{
    /// <summary>Writes each vertex's position, normal and geometric normal, in that order, as the posed buffer holds them.</summary>
    public static void Pose(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Matrix4x4> bones, Span<Vector3> posed)
    {
        for (int i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var skin = Blend(vertex.Bones, bones);

            // The cofactors keep normals upright under uneven scale, and need no division.
            var (x, y, z) = (new Vector3(skin.M11, skin.M12, skin.M13), new Vector3(skin.M21, skin.M22, skin.M23), new Vector3(skin.M31, skin.M32, skin.M33));
            var (cx, cy, cz) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
            if (Vector3.Dot(cx, x) < 0)
                (cx, cy, cz) = (-cx, -cy, -cz);

            posed[3 * i] = Vector3.Transform(vertex.Position, skin);
            posed[3 * i + 1] = cx * vertex.Normal.X + cy * vertex.Normal.Y + cz * vertex.Normal.Z;
            posed[3 * i + 2] = cx * vertex.GeometricNormal.X + cy * vertex.GeometricNormal.Y + cz * vertex.GeometricNormal.Z;
        }
    }

    static Matrix4x4 Blend(in BoneWeights weights, ReadOnlySpan<Matrix4x4> bones)
    {
        var (bone, weight) = weights[0];
        var skin = bones[bone] * weight;
        for (int slot = 1; slot < BoneWeights.Slots; slot++)
        {
            (bone, weight) = weights[slot];
            if (weight > 0)
                skin += bones[bone] * weight;
        }

        return skin;
    }
}
