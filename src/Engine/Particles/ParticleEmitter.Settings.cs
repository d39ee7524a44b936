namespace Velmora.Engine;

// What a designer sets. Lengths are in the emitter's own units, so scaling its object scales the whole effect.
public sealed partial class ParticleEmitter
{
    /// <summary>The seconds of one cycle of emission.</summary>
    public float Duration { get; init => field = Math.Max(value, Clock.FixedDelta); } = 1;

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; init; }
    public StopAction StopAction { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; init; } = [];
    public int MaxParticles { get; init; } = 256;
    public EmitterShape Shape { get; init; } = EmitterShape.Sphere();

    /// <summary>Whether particles stay behind when the emitter moves, rather than move with it.</summary>
    public bool InWorldSpace { get; init; }

    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; }
    public Spread Size { get; init; } = 1;

    /// <summary>Degrees anticlockwise, as the viewer sees it.</summary>
    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Acceleration down the world's Y axis; smoke rises with a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, which ends up falling at gravity divided by drag.</summary>
    public float Drag { get; init; }

    /// <summary>How many times a second a particle turns over, like falling paper.</summary>
    public float Flutter { get; init; }

    /// <summary>How far to either side a fluttering particle swings.</summary>
    public float Sway { get; init; }

    /// <summary>A factor on the size, by age from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>A tint on the colour, by age from 0 to 1.</summary>
    public Gradient? ColorOverLife { get; init; }
}
