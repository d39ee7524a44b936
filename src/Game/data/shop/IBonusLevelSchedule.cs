namespace Data;

/// <summary>What the shop asks of a bonus-level schedule: the fixed bonus days and the periodic ones after the last pack.</summary>
interface IBonusLevelSchedule
{
    /// <summary>Counts the periodic bonus levels from the day of the catalogue's last pack.</summary>
    void Init(int endLevelContent);

    /// <summary>Whether the current level is a periodic bonus level.</summary>
    bool IsWillBonusLevel { get; }

    /// <summary>The fixed bonus level at an index; the first one for an index past the end.</summary>
    int GetItemToIndex(int index);

    /// <summary>The periodic bonus levels from <paramref name="startLevel"/> up to, not including, <paramref name="end"/>.</summary>
    List<int> GetLevels(int startLevel, int end);

    List<int> GetRangeLevels(int startLevel, int lengthLevel);

    List<int> GetRangeLevelsToCurrentLevel(int length);

    List<int> GetIncludingRangeLevels(int length);

    List<int> GetLevelsToRangeLevel(int start, int end);

    List<int> GetOutLevelToRangeLevel(int start, int end);
}
