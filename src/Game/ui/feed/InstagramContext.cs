namespace UI.Instargram;

/// <summary>What the cells of one grid share: the cell picked, and what a click on a day does.</summary>
sealed class InstagramContext
{
    public int SelectedIndex { get; set; } = -1;

    public Action<int>? OnCellClicked { get; set; }
}
