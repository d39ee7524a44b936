namespace Velmora.Engine;

/// <summary>One live particle, in the space that its emitter simulates in.</summary>
public record struct Particle
{
    public Vector3 Position { get; set; }
    public Vector3 Velocity { get; set; }

    /// <summary>Its width, before the emitter's size over life.</summary>
    public float Size { get; set; }

    /// <summary>Its tint, before the emitter's colour over life.</summary>
    public Color Color { get; set; }

    /// <summary>Degrees anticlockwise, as the viewer sees it.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    public float Lifetime { get; set; }

    /// <summary>Seconds left; a particle with none goes at the next step.</summary>
    public float RemainingLife { get; set; }

    /// <summary>Where it is in its fluttering, in radians.</summary>
    internal float FlutterPhase { get; set; }
}
