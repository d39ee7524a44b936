namespace Velmora.Engine;

/// <summary>How a material looks, apart from its colours and textures. Start from a standard one and change it by `with`.</summary>
public sealed record Finish
{
    public static readonly Finish Cloth = new();
    public static readonly Finish Skin = new() { Shading = Shading.Skin, Softness = 0.17f, Gloss = 0.02f };
    public static readonly Finish Hair = new() { Shading = Shading.Hair, Gloss = 0.5f };
    public static readonly Finish Unlit = new() { Shading = Shading.Unlit, OutlineWidth = 0 };
    public static readonly Finish Floor = Unlit with { Shading = Shading.Floor, Blending = Blending.Alpha };
    public static readonly Finish Backdrop = Unlit with { Shading = Shading.Backdrop };

    /// <summary>A see-through picture, such as a particle or a blob of shadow.</summary>
    public static readonly Finish Decal = Unlit with { Blending = Blending.Alpha, TwoSided = true };

    public Shading Shading { get; init; }
    public Blending Blending { get; init; }

    /// <summary>Half the width of the step from the shadow tone to the lit one, as a cosine.</summary>
    public float Softness { get; init; } = 0.2f;

    /// <summary>The highlight's strength: a broad sheen up to about 0.2, and a small hard glint above that.</summary>
    public float Gloss { get; init; }

    /// <summary>1 is the figure's line; 0 is none, and saves drawing the mesh once more.</summary>
    public float OutlineWidth { get; init; } = 1;

    /// <summary>Where the texture's alpha is below this, the surface has a hole; 0 for none.</summary>
    public float AlphaCut { get; init; }

    /// <summary>Whether the backs of triangles are drawn too, as the inside of a skirt must be.</summary>
    public bool TwoSided { get; init; }

    /// <summary>Whether the main texture is a pattern that suits any colour (see <see cref="Dye"/>), and not a picture.</summary>
    public bool Dyed { get; init; }

    /// <summary>The one colour of a dyed pattern that does not follow the material's.</summary>
    public Color Accent { get; init; } = Color.White;

    public bool IsLit => Shading is Shading.Cloth or Shading.Skin or Shading.Hair;
    public bool IsOpaque => Blending == Blending.Opaque && Shading != Shading.Floor;
}
