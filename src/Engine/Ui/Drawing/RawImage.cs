namespace Velmora.Engine;

/// <summary>Shows a texture, or a part of one, stretched over its rectangle. Without a texture it shows nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    public Rect Uv { get; set; } = Rect.Unit;

    protected internal override void Draw(UiMesh mesh)
    {
        if (Texture.Exists())
            mesh.Add(Texture, Rect.Between(mesh.Snap(mesh.Rect.Min), mesh.Snap(mesh.Rect.Max)), Uv, Color);
    }
}
