namespace Data;

/// <summary>
/// The bonus levels: a fixed list up to the shop's last pack, then one every <c>N</c> levels from that pack's day.
/// </summary>
sealed class BonusLevelConfig(string name = "") : Config(name), IBonusLevelSchedule
{
    public const string CONST_SEQUENCE_BONUS_LEVEL = "Sequence_bonus_level";

    /// <summary>Ascending.</summary>
    internal required int[] bonusLevelRequirements;

    /// <summary>The period after <see cref="endLevel"/>.</summary>
    internal required int bonusSubsequenceLevelFinishRequirement;
    internal ShopElementCollection? bonusLevelElement;

    /// <summary>The day of the shop's last pack, from which the periodic rule counts.</summary>
    internal int endLevel;

    public int Count => bonusLevelRequirements.Length;
    public ShopElementCollection? BonusLevelElement => bonusLevelElement;

    /// <summary>Whether the current level is a periodic bonus level; the answer is also saved.</summary>
    public bool IsWillBonusLevel
    {
        get
        {
            InitRequirementBonusLevel();
            return Sequence == 0;
        }
    }

    int Period => bonusSubsequenceLevelFinishRequirement;

    static int Level => SaveData.Instance.Level;

    int Sequence
    {
        get => SaveService.TryGetSavedIntValue(CONST_SEQUENCE_BONUS_LEVEL, out int sequence) ? sequence : 0;
        set => SaveService.SaveIntValue(CONST_SEQUENCE_BONUS_LEVEL, value);
    }

    public void Init(int endLevelContent)
    {
        endLevel = endLevelContent;
        InitRequirementBonusLevel();
    }

    public void InitRequirementBonusLevel() => Sequence = BonusRemainder.Of(Level, endLevel, Period);

    public List<int> GetLevels(int startLevel, int end) => [.. PeriodicFrom(startLevel).TakeWhile(level => level < end)];

    public List<int> GetLevelsToLength(int startLevel, int length) => [.. PeriodicFrom(startLevel).Take(length)];

    public List<int> GetRangeLevels(int startLevel, int lengthLevel) =>
        GetLevelsToLength(startLevel, lengthLevel < Period ? 1 : (lengthLevel / Period) + 1);

    /// <summary>The fixed bonus levels from <paramref name="start"/> up to, not including, <paramref name="end"/>.</summary>
    public List<int> GetLevelsToRangeLevel(int start, int end) =>
        [.. bonusLevelRequirements.TakeWhile(level => level <= end).Where(level => level >= start && level < end)];

    /// <summary>The fixed list while there are fixed bonus levels ahead, the periodic rule after them.</summary>
    public List<int> GetOutLevelToRangeLevel(int start, int end) =>
        Level < bonusLevelRequirements[^1] ? GetLevelsToRangeLevel(start, end) : GetLevels(start, end);

    /// <summary>
    /// The next bonus days: the unopened bonus packs' days of the shop catalogue from the current level on, or periodic ones
    /// once the packs are behind.
    /// </summary>
    public List<int> GetRangeLevelsToCurrentLevel(int length) =>
        GetRangeLevelsToCurrentLevel(length, ShopCustomization.Instance.shopCollections.GetAllBonusLevels());

    internal List<int> GetRangeLevelsToCurrentLevel(int length, IReadOnlyList<RequirementShopCollection> bonusPacks) =>
        Level >= bonusPacks[^1].RequirementDay
            ? GetLevelsToLength(Level + 1, length)
            : [.. bonusPacks.Where(pack => !pack.IsOpen && pack.RequirementDay >= Level)
                .Select(static pack => pack.RequirementDay).Take(length)];

    public List<int> GetIncludingRangeLevels(int length) =>
        [.. bonusLevelRequirements.Where(static level => level >= Level).Take(length)];

    public List<int> GetAllPrevLevels() => [.. bonusLevelRequirements.Where(level => level < Level)];

    /// <summary>The fixed bonus level at an index; past the end, the first.</summary>
    public int GetItemToIndex(int index) => bonusLevelRequirements[index < Count ? index : 0];

    public void UpdateSequence()
    {
        if (Sequence >= Period + 1)
        {
            Sequence = 0;
            InitRequirementBonusLevel();
        }
    }

    public void NextIteration() => Sequence++;

    IEnumerable<int> PeriodicFrom(int startLevel)
    {
        for (int level = startLevel; level < int.MaxValue; level++)
        {
            if (BonusRemainder.IsPeriodic(level, endLevel, Period))
                yield return level;
        }
    }
}
