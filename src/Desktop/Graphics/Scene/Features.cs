/*
 * Works out from a material's finish and textures which shader variant it needs. Pass masks the
 * result with the features it heeds and uses it to key its compiled shaders, and SceneShader turns
 * the name of each set flag into a define.
 */
namespace Velmora.Desktop.Graphics;

/// <summary>What a shader is compiled with. Software drivers run both sides of a branch, so each mix is its own program.</summary>
[Flags]
enum Features
{
    None = 0,
    Textured = 1 << 0,
    ShadeTexture = 1 << 1,
    Dyed = 1 << 2,
    Cut = 1 << 3,
    Lit = 1 << 4,
    Skin = 1 << 5,
    Hair = 1 << 6,
    Floor = 1 << 7,
    TwoSided = 1 << 8,
    Blended = 1 << 9,
    Additive = 1 << 10,
}

static class MaterialFeatures
{
    public static Features NeededFeatures(this Material material)
    {
        var finish = material.Finish;
        bool textured = material.MainTexture.Exists();
        // A shadow texture equal to the main one counts as none, so the material shares the
        // variant without it.
        bool shadeDiffers = material.ShadowTexture.Exists() && material.ShadowTexture != material.MainTexture;
        return Features.Textured.If(textured)
            | Features.ShadeTexture.If(finish.IsLit && shadeDiffers)
            | Features.Dyed.If(finish.IsLit && finish.Dyed && textured)
            | Features.Cut.If(finish.AlphaCut > 0 && textured)
            | Features.Lit.If(finish.IsLit)
            | Features.Skin.If(finish.Shading == Shading.Skin)
            | Features.Hair.If(finish.Shading == Shading.Hair)
            | Features.Floor.If(finish.Shading == Shading.Floor)
            | Features.TwoSided.If(finish.IsLit && finish.TwoSided)
            | Features.Blended.If(!finish.IsOpaque)
            | Features.Additive.If(finish.Blending == Blending.Additive);
    }

    /// <summary>
    /// True when at least one flag in the argument is set, so Textured | Cut passes with either;
    /// None, being 0, always gives false.
    /// </summary>
    public static bool Has(this Features features, Features one) => (features & one) != 0;

    static Features If(this Features feature, bool condition) => condition ? feature : default;
}
