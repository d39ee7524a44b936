namespace Velmora.Desktop.Graphics;

/// <summary>The inputs of the scene's shaders, under the names that they have there.</summary>
enum Uniform
{
    ToWorld,
    NormalToWorld,
    WorldToClip,
    Eye,
    PixelSpread,

    ToLight,
    ToRim,
    Intensity,

    WorldToShadow,
    ShadowBoxSize,
    ShadowBias,
    ShadowBlur,

    Lit,
    Shade,
    Thread,
    Accent,
    ShadowTint,
    Tiling,
    Softness,
    Gloss,
    AlphaCut,
    OutlineWidth,
    Average,
}
