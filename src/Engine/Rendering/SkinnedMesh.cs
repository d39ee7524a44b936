namespace Velmora.Engine;

/// <summary>Shows a mesh that follows bones, by index and with its own bind poses, wherever its own object is.</summary>
public sealed class SkinnedMesh : Drawable
{
    Matrix4x4[] boneMatrices = [];

    public Transform[] Bones { get; set; } = [];

    /// <summary>The top of the skeleton. Whatever hangs on a missing bone moves with it as one rigid piece.</summary>
    public Transform? RootBone { get; set; }

    protected internal override MeshPose Place(Mesh mesh, in Viewpoint view)
    {
        if (mesh.BindPoses.Length == 0)
            return MeshPose.Rigid(mesh, Transform.LocalToWorld);

        if (boneMatrices.Length != mesh.BindPoses.Length)
            boneMatrices = new Matrix4x4[mesh.BindPoses.Length];

        var bounds = Bounds.Empty;
        for (int i = 0; i < boneMatrices.Length; i++)
        {
            boneMatrices[i] = HasBone(i) ? mesh.BindPoses[i] * Bones[i].LocalToWorld : RootMatrix(mesh);
            bounds = bounds.Including(mesh.BoundsByBone[i].Transformed(boneMatrices[i]));
        }

        return new MeshPose(bounds, Matrix4x4.Identity, boneMatrices);
    }

    bool HasBone(int index) => index >= 0 && index < Bones.Length && Bones[index].Exists();

    Matrix4x4 RootMatrix(Mesh mesh) => Array.IndexOf(Bones, RootBone) is var root && HasBone(root) && root < boneMatrices.Length
        ? mesh.BindPoses[root] * Bones[root].LocalToWorld
        : Transform.LocalToWorld;
}
