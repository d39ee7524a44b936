using UI.Instagram;
using UI.Instargram;

namespace UI.GirlCollectionAdditional;

/// <summary>The collection's grid of models, which makes only the cells in sight from its cell template.</summary>
sealed class GirlCollectionScrollView : GridView<ItemData, InstagramContext>
{
    internal required Template<GirlCollectionItem> _cellTemplate;

    /// <summary>Marks the model of the day; the cells are given their items again only when she changes.</summary>
    public void UpdateSelection(int index)
    {
        if (Context.SelectedIndex == index)
            return;

        Context.SelectedIndex = index;
        Refresh();
    }

    public void OnCellClicked(Action<int> callback) => Context.OnCellClicked = callback;

    public void JumpTo(int index, Alignment alignment)
    {
        UpdateSelection(index);
        JumpTo(index, InstagramScrollView.GetAlignment(alignment));
    }

    public ValueTween? ScrollTo(int index, float duration, Ease ease, Alignment alignment)
    {
        UpdateSelection(index);
        return ScrollTo(index, duration, ease, InstagramScrollView.GetAlignment(alignment));
    }

    /// <summary>Puts the first row at the top of the view.</summary>
    public void ScrollToTop()
    {
        StopMovement();
        if (Content is { } content)
            content.AnchoredPosition = content.AnchoredPosition with { Y = 0 };

        Refresh();
    }

    protected override GridCell<ItemData, InstagramContext> CreateCell(Transform parent) => _cellTemplate.Instantiate(parent);
}
