namespace Velmora.Engine;

/// <summary>How a surface answers the light.</summary>
public enum Shading
{
    /// <summary>A lit tone and a shadow tone, a rim and a highlight; also for wood, metal and plastic.</summary>
    Cloth,

    /// <summary>As cloth, with a warm blush where light turns to shadow.</summary>
    Skin,

    /// <summary>As cloth, with a band of shine that the texture's red breaks into strands.</summary>
    Hair,

    Unlit,

    /// <summary>Invisible but for the shadows that fall on it, which take its colour and alpha.</summary>
    Floor,

    /// <summary>An unlit picture behind all else in the view, such as a painted wall: drawn once a pixel, under the rest.</summary>
    Backdrop,
}
