namespace Velmora.Engine;

/// <summary>A far light as it is now. Its direction is the way that it shines, and has length one.</summary>
public readonly record struct Lighting(Vector3 Direction, float Intensity = 1)
{
    static readonly Vector3 PortraitDirection = Vector3.Normalize(new Vector3(0.56f, -0.52f, 0.66f));

    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>The flattering light from above a viewer's left shoulder, and the light of a scene that has none.</summary>
    public static Lighting Portrait(Quaternion viewer) => new(Vector3.Transform(PortraitDirection, viewer));
}
