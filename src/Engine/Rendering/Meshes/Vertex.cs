using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>A corner of a mesh's triangles. The graphics card reads it as it lies in memory.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv = default)
{
    /// <summary>The surface's true normal, along which the outline stands; <see cref="Normal"/> may be bent for shading.</summary>
    public Vector3 GeometricNormal { get; set; } = Normal;

    /// <summary>Multiplies the material's outline width.</summary>
    public float OutlineWidth { get; set; } = 1;

    /// <summary>From 0, open to the light, to 1, always in the shadow tone: the valley of a fold, the roots of hair.</summary>
    public float Occlusion { get; set; }

    /// <summary>From 0 to 1: makes cast shadows paler here, as on a face; on a floor, it blurs them.</summary>
    public float ShadowSoftening { get; set; }

    /// <summary>Multiplies the material's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public BoneWeights Bones { get; set; } = BoneWeights.Only(0);
}
