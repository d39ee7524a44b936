namespace Velmora.Engine;

/// <summary>How much care a view spends on cast shadows.</summary>
public enum ShadowQuality
{
    None,

    /// <summary>Cheap enough for every frame.</summary>
    Live,

    /// <summary>Sharper and smoother, for a picture that is taken once.</summary>
    Photo,
}
