using Data;

namespace UI.Panels.ProgressAdditional;

/// <summary>The row template of one layout.</summary>
readonly record struct ProgressElementGroup(ProgressElementType _elementType, Template<ProgressElementBase> _progressElementBase);

/// <summary>The icon templates of one kind of reward, for a row of one, two or one line.</summary>
readonly record struct ProgressIconGroup(
    ProgressIconType _iconType, Template<ProgressIconBase>? _progressIconSingleLine, Template<ProgressIconBase>? _progressIconDoubleLine,
    Template<ProgressIconBase> _progressIconOneLine);

/// <summary>The templates of the road: its start, a row for each layout and an icon for each kind of reward.</summary>
sealed class ProgressElementsCreator : Component
{
    internal required Template<ProgressElementStartCircle> _progressElementStartCircle;
    internal List<ProgressElementGroup> _progressElementGroups = [];
    internal List<ProgressIconGroup> _progressIconGroups = [];

    public ProgressElementStartCircle CreateStartCircle(Transform parent) => _progressElementStartCircle.Instantiate(parent);

    public ProgressElementBase? CreateProgressElement(ProgressElementType type, Transform parent) =>
        _progressElementGroups.Find(group => group._elementType == type)._progressElementBase?.Instantiate(parent);

    /// <summary>Every layout takes the same icon of a kind.</summary>
    public Template<ProgressIconBase>? GetProgressIcon(ProgressIconType type, ProgressElementType layout) =>
        _progressIconGroups.Find(group => group._iconType == type)._progressIconOneLine;
}
