using Data;

namespace UI.Ranks;

/// <summary>Builds the ranks list from the ladder and the day, highest rank on top, and opens it at the player's rank.</summary>
sealed class RanksPaginationManager : Component
{
    internal required RanksScrollView _ranksScrollView;
    internal required UiRect _ranksItemRoot;

    Action<int>? rankSelected;

    public RanksScrollView ScrollView => _ranksScrollView;

    public void Init(RanksSwitcher config, Action<int> rankSelected)
    {
        this.rankSelected = rankSelected;
        foreach (var child in _ranksItemRoot.Children.ToList())
            child.SceneObject.Destroy();

        _ranksScrollView.ForgetCells();
        var items = Items(config.GetSwitcherRanksConfig, SaveData.Instance.Level);

        // The player's own rank is marked as its card is made, and so is picked before the cards are.
        _ranksScrollView.UpdateSelection(items.FindIndex(static item => item.Open));
        _ranksScrollView.UpdateContents(items);
        int index = JumpIndex(items);
        if (index >= 0)
            _ranksScrollView.JumpTo(index, RanksScrollView.GetAlignment(Alignment.Middle));

        _ranksScrollView.OnCellClicked(OnCellClicked);
    }

    public void OnCellClicked(int index) => rankSelected?.Invoke(index + 1);

    /// <summary>
    /// The cards, highest rank first. A rank is the player's once the post of its day is made, as the feed and the menu count
    /// it, and the line to it fills with the posts made since the rank before.
    /// </summary>
    public static List<ItemData> Items(RanksConfig ranks, int level)
    {
        var ladder = ranks.GetRanks();
        int posted = level - 1;
        var items = new List<ItemData>(ladder.Count);
        for (int p = 0; p < ladder.Count; p++)
        {
            var rank = ladder[p];
            float fill = 1;
            if (p > 0)
            {
                var (a, b) = (ladder[p - 1].levelRequired, rank.levelRequired);
                fill = a == b ? 0 : Math.Clamp((posted - a) / (float)(b - a), 0, 1);
            }

            items.Add(new ItemData(p, rank.name, rank.requiredSubs, fill, rank.levelRequired < level, rank.backgroundButtonColor,
                p % 2 == 1, rank.levelRequired + 1)
            { Icon = rank.MiniRankSprite });
        }

        items.Reverse();
        return items;
    }

    /// <summary>The card to open at: the highest rank held, or the second card when the top rank is held; -1 with none held.</summary>
    public static int JumpIndex(IReadOnlyList<ItemData> items)
    {
        int index = items.ToList().FindIndex(static item => item.Open);
        return index == 0 && items.Count > 1 ? 1 : index;
    }
}
