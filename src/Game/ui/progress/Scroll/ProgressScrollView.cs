namespace UI.Panels.ProgressAdditional.Scroll;

/// <summary>The road's rows, one a line, made only for the rows in sight and handed on as the road scrolls.</summary>
sealed class ProgressScrollView : GridView<ItemData, ProgressContext>
{
    internal required ProgressElementsCreator _creator;
    internal required Template<ProgressElementSelector> _cell;

    public ProgressScrollView() => Columns = 1;

    /// <summary>How far below the content's top the middle of a row stands.</summary>
    public float MiddleOf(int index) => PaddingTop + index * (CellSize.Y + SpacingY) + CellSize.Y / 2;

    /// <summary>Scrolls at once so that a point of the content, counted from its top, stands that far below the view's top.</summary>
    public void JumpToPoint(float point, float fromTop)
    {
        if (Content is null)
            return;

        float hidden = Math.Max(0, Content.Size.Y - (Viewport ?? UiRect).Size.Y);
        StopMovement();
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(point - fromTop, 0, hidden) };
        Refresh();
    }

    protected override GridCell<ItemData, ProgressContext> CreateCell(Transform parent)
    {
        var cell = _cell.Instantiate(parent);
        cell.Init(_creator);
        return cell;
    }
}
