using Velmora.Art.Brassieres;

namespace Velmora.Content;

/// <summary>The dress form of the design stage in its two shapes, in linen, turned wood and brass, made once a run.</summary>
static class DressFormLook
{
    static readonly Lazy<Mesh[]> Shapes = new(static () => [DressForm.Make(hipsBare: false), DressForm.Make(hipsBare: true)]);

    static readonly Lazy<Material[]> Materials = new(static () =>
    [
        new("Linen", Finish.Cloth with { Dyed = true, Softness = 0.25f }) { Color = Linen, ShadowColor = LinenShadow, MainTexture = DressForm.Linen() },
        new("Turned wood", Finish.Cloth with { Gloss = 0.45f, Softness = 0.15f }) { Color = Color.Hex(0x9A5A3A), ShadowColor = Color.Hex(0x5E3322) },
        new("Brass", Finish.Cloth with { Gloss = 0.6f, Softness = 0.12f, OutlineWidth = 0.6f }) { Color = Color.Hex(0xE8C26A), ShadowColor = Color.Hex(0xAD8540) },
    ]);

    public static readonly Color Linen = Color.Hex(0xE9D3BE), LinenShadow = Color.Hex(0xC9A99A);

    /// <summary>The form while her lower clothes are worn, and while they are hidden.</summary>
    public static Mesh[] Meshes => Shapes.Value;

    /// <summary>A new form on its stand, in its usual shape.</summary>
    public static SceneObject Make() =>
        new SceneObject("Dress form").With(new MeshRenderer { Mesh = Meshes[0], SharedMaterials = Materials.Value });
}
