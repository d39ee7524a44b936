namespace Velmora.Engine;

/// <summary>Shows a mesh where its object is.</summary>
public sealed class MeshRenderer : Drawable
{
    protected internal override MeshPose Place(Mesh mesh, in Viewpoint view) => MeshPose.Rigid(mesh, Transform.LocalToWorld);
}
