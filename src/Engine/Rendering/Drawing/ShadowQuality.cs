namespace Velmora.Engine;

/// <summary>How much care a view spends on cast shadows.</summary>
public enum ShadowQuality
{
    None,

    /// <summary>Cheap enough for every frame: shadows fall on the floor only.</summary>
    Live,

    /// <summary>Sharper and smoother, and falling on every surface, for a picture that is taken once.</summary>
    Photo,
}
