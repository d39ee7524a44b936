namespace Velmora.Engine;

/// <summary>A box that rays hit and triggers notice. It follows its transform, and pushes nothing.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>In the object's own space, as is <see cref="Size"/>.</summary>
    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>A trigger reports the boxes that it overlaps to the <see cref="ITriggerListener"/>s of both objects.</summary>
    public bool IsTrigger { get; set; }

    internal OrientedBox Box => new(Transform.ToWorld(Centre), Vector3.Abs(Size * Transform.WorldScale) / 2, Transform.Rotation);
}
