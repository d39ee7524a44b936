namespace UI.Ranks;

/// <summary>One card of the ranks list.</summary>
/// <param name="Index">The rank's place in the ladder, from 0 at the lowest.</param>
/// <param name="RequiredPoints">The subscribers that the rank stands for.</param>
/// <param name="FillAmount">How far the line below the card has filled towards this rank, from 0 to 1.</param>
/// <param name="Open">The rank is the player's already.</param>
/// <param name="Even">The card stands on the left: the ranks at odd places of the ladder.</param>
/// <param name="Day">The day from which the rank is held, as the menu's rank bar gives it.</param>
sealed record ItemData(
    int Index, string RankName, long RequiredPoints, float FillAmount, bool Open, Color RankNameBackgroundColor, bool Even, int Day)
{
    /// <summary>The rank's badge.</summary>
    public Sprite? Icon { get; init; }
}
