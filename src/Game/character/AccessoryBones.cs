using Data;

namespace Character;

/// <summary>The anchor points that the brassiere registers on a model by placement, and where her effects are shown.</summary>
sealed class AccessoryBones : Component
{
    internal Transform? _effectPosition;
    readonly List<AccessoryPosition> _accessoryPositions = [];

    public Transform? GetEffectPosition() => _effectPosition;

    /// <summary>The points of the first entry of a placement; none when it has none.</summary>
    public List<Transform>? GetPositions(Placement placement) =>
        _accessoryPositions.FirstOrDefault(entry => entry.placement == placement)?.points;

    public void AddPosition(Placement placement, List<Transform> points) => _accessoryPositions.Add(new(placement, points));

    public void ClearList() => _accessoryPositions.Clear();

    /// <summary>The points of one placement.</summary>
    public sealed record AccessoryPosition(Placement placement, List<Transform> points);
}
