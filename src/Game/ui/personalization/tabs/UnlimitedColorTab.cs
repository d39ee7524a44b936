/*
 * Replaces the row's cells with fresh ones from the template, then lets the base Init run once
 * both cell lists match the colours.
 */
using Data;

namespace UI.PersonalizationPanelAdditional;

/// <summary>A colour row that makes one cell for every colour, each time it is filled.</summary>
sealed class UnlimitedColorTab : ColorTab
{
    internal required Template<ColorTabElement> _colorTemplate;
    internal required Transform _colorContainer;

    public override void Init(List<ColorsInfo> colours, List<int> indexes, int selectedIndex, Action<int> onClick)
    {
        // The array copy keeps the loop steady while children are detached. Detaching takes the
        // old cells out of the container before the new ones join it.
        foreach (var child in _colorContainer.Children.ToArray())
        {
            child.SetParent(null, keepWorldPlacement: false);
            child.SceneObject.Destroy();
        }

        _colorIcons.Clear();
        _elements.Clear();
        for (int i = 0; i < colours.Count; i++)
        {
            var cell = _colorTemplate.Instantiate(_colorContainer);
            cell.Init(i, OnClick);
            _colorIcons.Add(cell);
            _elements.Add(cell);
        }

        base.Init(colours, indexes, selectedIndex, onClick);
    }
}
