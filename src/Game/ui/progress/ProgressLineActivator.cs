namespace UI.Panels.ProgressAdditional;

/// <summary>
/// Fills the road's rows that stand in a window about the scrolled place and empties the others, so that only the rows
/// near the view hold icons and pictures.
/// </summary>
sealed class ProgressLineActivator : Component
{
    internal required UiRect _content;

    /// <summary>The window's upper edge, added to the content's vertical place.</summary>
    internal float _offset = 1000;

    /// <summary>The window's lower edge, added likewise.</summary>
    internal float _bottomOffset = 3000;

    internal List<ProgressElementBase> _elements = [];
    bool hasRows;

    /// <summary>Takes the road's rows, top to bottom, and empties them all at once.</summary>
    public void Init(List<ProgressElementBase> rows)
    {
        _elements = rows;
        foreach (var row in rows)
            row.ForceDeInit();

        hasRows = true;
    }

    protected override void OnUpdate()
    {
        if (!hasRows)
            return;

        float scrolled = _content.AnchoredPosition.Y;
        foreach (var row in _elements)
        {
            float y = Math.Abs(row.RectTransform.AnchoredPosition.Y);
            if (scrolled + _offset <= y && y <= scrolled + _bottomOffset)
                row.Init();
            else
                row.DeInit();
        }
    }
}
