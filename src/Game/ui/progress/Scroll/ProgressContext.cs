namespace UI.Panels.ProgressAdditional.Scroll;

/// <summary>What the road's cells share.</summary>
sealed class ProgressContext
{
    public int SelectedIndex { get; set; } = -1;

    public Action<int>? OnCellClicked { get; set; }
}
