namespace UI.ItemsRewardPlus;

/// <summary>Sets the screen's title at its place for the number of cards beneath it.</summary>
sealed class TitlePlacer : Component
{
    internal required UiRect _title;
    internal List<TitlePosition> _titlePositions = [];

    public void Init(int itemsCount) =>
        _title.AnchoredPosition = _titlePositions.Find(position => position._itemsCount == itemsCount)?._position ?? Vector2.Zero;
}

/// <summary>Where the title goes above so many cards.</summary>
sealed record TitlePosition(int _itemsCount, Vector2 _position);
