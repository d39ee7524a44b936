namespace Velmora.Art.Hair;

/// <summary>
/// One lock of hair to draw: its path through key points in the head's space, its half-width in millimetres, and how it is
/// shaped along the way.
/// </summary>
sealed record Strand(Vector3[] Keys, float Width, int Segments)
{
    /// <summary>Tells locks apart in the strand texture.</summary>
    public float Seed { get; init; }

    /// <summary>How far, as a share of the ellipsoid, the lock rises off it once clear of its root.</summary>
    public float Lift { get; init; }

    /// <summary>The lock's width at its root, as a share of its full width.</summary>
    public float Root { get; init; } = 0.5f;

    /// <summary>The lens's thickness as a share of its width.</summary>
    public float Thickness { get; init; } = 0.3f;

    /// <summary>Where along the lock, from 0 to 1, it starts to taper to its rounded end.</summary>
    public float Tip { get; init; } = 0.7f;

    /// <summary>Whether the lock falls onto the body and is kept clear of it.</summary>
    public bool ClearsBody { get; init; }

    /// <summary>The point that the lock's sections face away from, as on a bun; by default the middle of the head.</summary>
    public Vector3? Axis { get; init; }

    /// <summary>Multiplies the width along the lock, as the plaits of a braid narrow towards its end.</summary>
    public Func<float, float>? Swell { get; init; }

    /// <summary>How many times a thin braid is pinched along its length, each pinch shaded, as box braids are; none by default.</summary>
    public int Knots { get; init; }
}
