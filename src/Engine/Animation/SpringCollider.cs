namespace Velmora.Engine;

/// <summary>A sphere or capsule that spring bones keep out of. Its measures are local to its object.</summary>
public sealed class SpringCollider : Component
{
    public Vector3 Centre { get; init; }
    public required float Radius { get; init; }

    /// <summary>From the centre of one cap to the centre of the other; zero for a sphere.</summary>
    public Vector3 Span { get; init; }

    /// <summary>The shortest move that takes a ball clear of this shape; zero when it is clear.</summary>
    internal Vector3 PushOut(Vector3 ball, float ballRadius)
    {
        var start = Transform.ToWorld(Centre - Span / 2);
        var span = Transform.ToWorld(Centre + Span / 2) - start;
        float along = span == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(ball - start, span) / span.LengthSquared(), 0, 1);
        var outward = ball - (start + span * along);
        float depth = Radius * Math.Abs(Transform.WorldScale.X) + ballRadius - outward.Length();
        return depth > 0 ? outward.Normalised() * depth : Vector3.Zero;
    }
}
