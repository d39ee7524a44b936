using Ads;

namespace Data;

// The reward packs and bonus levels, as the feed and the menus ask for them.
sealed partial class ShopCustomization
{
    IBonusLevelSchedule? Schedule => shopCollections.SwitcherBonusLevelConfig;

    public List<RequirementShopCollection> GetRequirementElementsRankToRank(int start, int end) =>
        shopCollections.GetRequirementElementsRankToRank(start, end);

    /// <summary>
    /// The bonus days up to the player's own day: those of the bonus packs opened, then, past the last pack, the
    /// periodic ones since bonus levels began. None while bonus levels are off or no pack is a bonus pack.
    /// </summary>
    /// <remarks>
    /// The periodic days are those of the schedule up to the player's own day, not a count of them from the day bonus
    /// levels began: such a count runs past the day in play, and the feed would mark days not yet played as bonus days.
    /// </remarks>
    public List<int> GetAllPrevBonusLevel()
    {
        var packs = shopCollections.GetAllBonusLevels();
        if (!Nuvex.gameConfig.IsEnableBonusLevel || packs.Count == 0)
            return [];

        // The feed lists the player's own days, whatever day is being replayed.
        int reached = SaveData.Instance.StoredLevel;
        List<int> days = [.. packs.Where(pack => pack.RequirementDay <= reached && pack.IsOpen).Select(pack => pack.RequirementDay)];
        if (packs[^1].RequirementDay < reached && Schedule is { } schedule)
        {
            int first = Math.Max(shopCollections.LastDay + 2, SaveData.Instance.StartInitBonusLevel);
            days.AddRange(schedule.GetLevels(first, reached + 1));
        }

        return days;
    }

    public List<int> GetRangeLevelsToCurrentLevel(int length) => Schedule?.GetRangeLevelsToCurrentLevel(length) ?? [];

    public List<int> GetIncludingRangeBonusLevel(int length) => Schedule?.GetIncludingRangeLevels(length) ?? [];

    public List<int> GetRangeLevels(int startLevel, int lengthLevel) => Schedule?.GetRangeLevels(startLevel, lengthLevel) ?? [];

    public List<int> GetBonusLevelsToRangeLevel(int start, int end) => Schedule?.GetLevelsToRangeLevel(start, end) ?? [];

    public List<int> GetOutLevelsToRangeLevel(int start, int end) => Schedule?.GetOutLevelToRangeLevel(start, end) ?? [];

    /// <summary>Keeps the sections of a pack's contents, one for each, for the shop to mark as new.</summary>
    public void SetOpenCategoryShopCollection(RequirementShopCollection pack) =>
        SaveData.Instance.NewOpenShopCollection = [.. pack.ElementCollections.Select(container => container.TypeShopCollection)];
}
