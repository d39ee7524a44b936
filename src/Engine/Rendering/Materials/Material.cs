namespace Velmora.Engine;

/// <summary>
/// The colours and textures of a surface. By name they are "_Color" and "_MainTex" and, on a lit surface, "_ShadowColor"
/// and "_ShadowTex". One that the material lacks may be set, and does not show.
/// </summary>
public sealed class Material(string name, Finish finish) : Asset(name)
{
    const string ColorName = "_Color";
    const string ShadowColorName = "_ShadowColor";
    const string MainTextureName = "_MainTex";
    const string ShadowTextureName = "_ShadowTex";

    public Finish Finish { get; } = finish;

    /// <summary>The lit tone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The shadow tone: a colour of its own, which <see cref="Color"/> does not multiply.</summary>
    public Color ShadowColor { get; set; } = Dye.ShadowTint;

    public Texture? MainTexture { get; set; }

    /// <summary>Takes the main texture's place in shadow; with none, the main one serves for both.</summary>
    public Texture? ShadowTexture { get; set; }

    public Vector2 MainTextureScale { get; set; } = Vector2.One;
    public Vector2 MainTextureOffset { get; set; }

    public bool HasProperty(string property) =>
        property is ColorName or MainTextureName || (Finish.IsLit && property is ShadowColorName or ShadowTextureName);

    public Color GetColor(string property) => IsSecond(property, ColorName, ShadowColorName) ? ShadowColor : Color;

    public void SetColor(string property, Color color)
    {
        if (IsSecond(property, ColorName, ShadowColorName))
            ShadowColor = color;
        else
            Color = color;
    }

    public void SetTexture(string property, Texture? texture)
    {
        if (IsSecond(property, MainTextureName, ShadowTextureName))
            ShadowTexture = texture;
        else
            MainTexture = texture;
    }

    /// <summary>A material like this one, with the same textures, for the caller to change and to destroy.</summary>
    public Material Copy() => new(Name, Finish)
    {
        Color = Color,
        ShadowColor = ShadowColor,
        MainTexture = MainTexture,
        ShadowTexture = ShadowTexture,
        MainTextureScale = MainTextureScale,
        MainTextureOffset = MainTextureOffset,
    };

    static bool IsSecond(string property, string first, string second) => property == first || property == second
        ? property == second
        : throw new ArgumentException($"Expected {first} or {second}, not {property}.", nameof(property));
}
