namespace Velmora.Engine;

/// <summary>A component that alters the quads of the graphic beside it. Modifiers act in the order they were added.</summary>
public interface IMeshModifier
{
    void Modify(UiMesh mesh);
}
