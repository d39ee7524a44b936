namespace UI.PersonalizationPanelAdditional;

/// <summary>A cell of a colour row: its background takes the colour.</summary>
class ColorTabElement : ItemsTabElement
{
    internal Image? _background;
    internal Color _defaultClosedColor = Color.White;

    public void Init(int index, Color colour, Action<int> onClick)
    {
        Init(index, onClick);
        _background?.Color = colour;
    }

    /// <summary>The look of a colour that the player's level has not opened.</summary>
    public void SetDefaultColor() => _background?.Color = _defaultClosedColor;
}
