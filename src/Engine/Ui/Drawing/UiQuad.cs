using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>Four corners, anticlockwise, and the texture between them; with no texture it is plain.</summary>
public struct UiQuad
{
    public InlineArray4<UiVertex> Corners;
    public Texture? Texture;

    /// <summary>Whether it adds its light to what is behind it, rather than covering it.</summary>
    public bool Additive;
}
