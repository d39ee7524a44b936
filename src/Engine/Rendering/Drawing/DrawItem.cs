namespace Velmora.Engine;

/// <summary>One sub-mesh to draw, with all that is needed to draw it.</summary>
public readonly record struct DrawItem(Drawable Source, Mesh Mesh, SubMesh Triangles, Material Material, MeshPose Pose, Lighting Light)
{
    /// <summary>How far ahead of the viewer its middle is.</summary>
    internal float Depth { get; init; }

    /// <summary>Its place before sorting, which settles ties.</summary>
    internal int Arrival { get; init; }
}
