namespace UI.Panels.ProgressAdditional;

/// <summary>A layout of as many colour swatches as it has images, each with its outline and its reached overlay.</summary>
struct IconColors
{
    internal SceneObject? _root;
    internal List<Image> _images;
    internal List<Image> _outlines;
    internal List<Image> _overlay;
}

/// <summary>The colours that open on a level, as a group of swatches of their number.</summary>
sealed class ProgressIconColor : ProgressIconBase
{
    internal List<IconColors> _iconColors = [];
    internal IconColors _activeIconColor;

    public override void Init(ProgressElementData entry)
    {
        Clear();
        var colours = entry.Colors ?? [];
        PaintGroup(colours);
        InitActiveGraphic(entry.IsPassed?.Invoke() ?? false);
        _text?.Text = colours.Count > 1 ? "Colors" : "Color";
    }

    public override void Clear()
    {
        foreach (var group in _iconColors)
            group._root?.SetActive(false);

        SetCheckMarkState(false);
    }

    public override void InitActiveGraphic(bool isPassed)
    {
        base.InitActiveGraphic(isPassed);
        if (_ignoreColorChanges || _activeIconColor._images is not { } images)
            return;

        for (int i = 0; i < images.Count; i++)
        {
            Fade(_activeIconColor._outlines[i], AlphaOf(isPassed));
            _activeIconColor._overlay[i].SceneObject.SetActive(isPassed);
        }
    }

    /// <summary>The group of the colours' number, else the first; colours beyond its swatches are left out.</summary>
    void PaintGroup(List<Color> colours)
    {
        _activeIconColor = _iconColors.Find(group => group._images?.Count == colours.Count);
        var painted = _activeIconColor._images is null && _iconColors.Count > 0 ? _iconColors[0] : _activeIconColor;
        if (painted._images is not { } images)
            return;

        for (int i = 0; i < Math.Min(images.Count, colours.Count); i++)
            images[i].Color = colours[i];

        painted._root?.SetActive(true);
    }
}
