namespace UI.PersonalizationPanelAdditional;

/// <summary>An item row that makes one cell for every entry, each time it is filled.</summary>
sealed class UnlimitedItemTypeTab : ItemTypeTab
{
    internal required Template<ItemsTabElement> _tabElement;
    internal required Transform _tabContainer;

    public override void Init(List<ItemsTabData> data, Action<int> onClick)
    {
        _elements.Clear();
        foreach (var child in _tabContainer.Children.ToArray())
        {
            // Destruction waits for the frame's end: the old cells leave the row now, so that the new ones are counted alone.
            child.SetParent(null, keepWorldPlacement: false);
            child.SceneObject.Destroy();
        }

        for (int i = 0; i < data.Count; i++)
        {
            var cell = _tabElement.Instantiate(_tabContainer);
            cell.Init(i, OnClick);
            _elements.Add(cell);
        }

        SetScrollbarValue(0);
        base.Init(data, onClick);
    }
}
