namespace Velmora.Engine;

/// <summary>Cuts the graphics of its object and of all beneath it to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component
{
    /// <summary>Half the shorter side, or more, makes a pill or a disc.</summary>
    public float CornerRadius { get; set; }
}
