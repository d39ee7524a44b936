using SkiaSharp;

namespace Velmora.Engine;

/// <summary>A picture for the interface: a drawing that is painted at the size it is shown, or a texture.</summary>
public sealed class Sprite : Asset
{
    readonly Vector2? size;
    readonly Lazy<Texture> texture;
    bool ownsTexture;

    /// <summary>A drawing, painted in screen units from its top left corner.</summary>
    public Sprite(string name, Vector2 size, Action<SKCanvas> paint) : base(name)
    {
        this.size = size;
        Paint = paint;
        texture = new(() => new Bitmap(name, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)).Paint(paint));
    }

    Sprite(string name, Func<Texture> make) : base(name) => texture = new(make);

    public Vector2 Size => size ?? new Vector2(Texture.Width, Texture.Height);

    /// <summary>The edges that keep their thickness when the sprite is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>
    /// For a soft drawing without a border, such as a glow: the most pixels that it is painted at on its longer side, above
    /// which it is stretched. It looks the same, and a picture the size of the screen takes a fraction of the memory.
    /// </summary>
    public float MostPixels { get; init; }

    /// <summary>Whether its paint covers every pixel of its rectangle at full strength, so that what lies under it is hidden.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>How far a drawing's paint, such as a shadow, reaches outside its rectangle.</summary>
    public Insets Bleed { get; init; }

    /// <summary>The picture on its own, for a material. A drawing has one pixel to the unit, and no bleed.</summary>
    public Texture Texture => texture.Value;

    internal Action<SKCanvas>? Paint { get; }

    public static Sprite FromTexture(Texture texture) => new(texture.Name, () => texture);

    /// <summary>A sprite whose texture is made when it is first needed.</summary>
    public static Sprite FromTexture(string name, Func<Texture> make) => new(name, make);

    /// <summary>A sprite that takes over a texture made for it alone, and destroys it when it is destroyed.</summary>
    public static Sprite Owning(string name, Texture texture) => new(name, () => texture) { ownsTexture = true };

    protected override void OnDestroy()
    {
        if (ownsTexture)
            texture.Value.DestroyNow();
    }
}
