namespace Velmora.Engine;

/// <summary>
/// A far light that shines along its object's forward. Each thing is lit by one light: of those that hold its layer, the
/// one with the fewest layers. Shadows fall from the one with the most.
/// </summary>
public sealed class Light : Component
{
    /// <summary>At 1, materials show their colours as they are.</summary>
    public float Intensity { get; set; } = 1;

    public LayerMask Layers { get; set; } = LayerMask.All;

    internal Lighting Lighting => new(Transform.Forward, Intensity) { Layers = Layers };
}
