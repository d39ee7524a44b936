namespace Velmora.Engine;

/// <summary>Casts rays at the running colliders, and watches their triggers.</summary>
public sealed class Physics
{
    /// <summary>The layer that a ray passes through unless its mask asks for it.</summary>
    public const int IgnoredLayer = 31;

    public static readonly LayerMask DefaultLayers = LayerMask.All.Without(IgnoredLayer);

    internal Triggers Triggers { get; } = new();

    /// <summary>The nearest collider, solid or trigger, that a ray enters; null when there is none.</summary>
    public RayHit? Cast(Ray ray, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        var mask = layers ?? DefaultLayers;
        var colliders = World.Running<BoxCollider>();
        RayHit? nearest = null;
        for (int i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!mask.Contains(collider.SceneObject.Layer) || collider.Box.DistanceAlong(ray) is not { } distance)
                continue;

            if (nearest is { } best ? distance < best.Distance : distance <= maxDistance)
                nearest = new RayHit(collider, ray.At(distance), distance);
        }

        return nearest;
    }
}
