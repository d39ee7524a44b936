namespace Data;

/// <summary>One rank of the feed: the level whose post earns it, its pictures, and the subscribers shown with it.</summary>
sealed record Rank(string name, int levelRequired, long requiredSubs)
{
    internal ItemResources resourceSprite = new();
    internal ItemResources resourceMiniRankSprite = new();
    internal Color backgroundButtonColor = Color.White;
    internal Color newTextUnderlayColor = Color.White;

    /// <summary>A rank without a name stands for no rank.</summary>
    public bool IsNamed => !string.IsNullOrEmpty(name);

    public Sprite? RankSprite => resourceSprite.GetItem<Sprite>();
    public Sprite? MiniRankSprite => resourceMiniRankSprite.GetItem<Sprite>();
}
