using UI.Instargram;

namespace UI.Ranks;

/// <summary>Where in the view a card that is jumped to stands.</summary>
enum Alignment
{
    Upper = 0,
    Middle = 1,
    Lower = 2,
}

/// <summary>The ranks list's column of cards, which makes only the cards in sight.</summary>
sealed class RanksScrollView : GridView<ItemData, InstagramContext>
{
    internal required Template<RankItem> _cellTemplate;

    public static float GetAlignment(Alignment alignment) => alignment switch
    {
        Alignment.Upper => 0,
        Alignment.Middle => 0.5f,
        Alignment.Lower => 1,
        _ => throw new ArgumentOutOfRangeException(nameof(alignment)),
    };

    public void UpdateSelection(int index) => Context.SelectedIndex = index;

    public void OnCellClicked(Action<int> callback) => Context.OnCellClicked = callback;

    protected override GridCell<ItemData, InstagramContext> CreateCell(Transform parent) => _cellTemplate.Instantiate(parent);
}
