namespace Velmora.Engine;

/// <summary>A component that follows a drag begun on, or beneath, its object. It holds the pointer until the release.</summary>
public interface IDragTarget
{
    /// <summary>Whether it wants a drag that has set off in this direction; if not, the drag is offered to its parents.</summary>
    bool TakesDrag(Vector2 travel);

    void OnDragBegin();

    void OnDrag();

    void OnDragEnd();
}
