using Ads;
using Data;

namespace UI.Menu;

/// <summary>The rank bar with a stop for each model of the collection between two ranks, and for each bonus level.</summary>
class RankProgressWithItemsMain : RankProgressStrip
{
    readonly List<RankProgressTestData> _allItemsData = [];

    /// <summary>One stop to be: a model's day (one past her requirement day) or a bonus level.</summary>
    public sealed record RankProgressTestData(int RequirementDay, Sprite? Icon, object? ReferenceData, bool IsBonusLevel);

    protected override bool CountsEachDayOnce => false;

    public override void Init()
    {
        InitCurrentRank();
        InitNextRank();
        var (start, end) = GetProgressRankLevels();
        List<RankProgressTestData> entries =
        [
            .. GirlRequirements().Select(static day => new RankProgressTestData(day + 1, null, day, false)),
        ];
        if (Nuvex.gameConfig.IsEnableBonusLevel)
        {
            entries.AddRange(ShopCustomization.Instance.GetBonusLevelsToRangeLevel(start, end)
                .Select(static level => new RankProgressTestData(level, null, null, true)));
        }

        _allItemsData.AddRange(entries.OrderBy(static entry => entry.RequirementDay));
        SetBaseSize();
        int merged = 0;
        for (int i = 0; i < _allItemsData.Count; i++)
        {
            var entry = _allItemsData[i];
            float x = StopX(i - merged, _allItemsData.Count);
            if (entry.IsBonusLevel && Nuvex.gameConfig.IsEnableBonusLevel)
            {
                AddStop(_bonusIcon, null, entry.RequirementDay, entry.RequirementDay < Level, x);
                continue;
            }

            bool withBonus = i + 1 < _allItemsData.Count && _allItemsData[i + 1] is { IsBonusLevel: true } next
                && next.RequirementDay == entry.RequirementDay;
            AddStop(withBonus ? _girlWithBonusIcon : _girlIconTemplate, entry.Icon, entry.RequirementDay - 1,
                entry.RequirementDay - 1 < Level, x);
            if (withBonus)
            {
                i++;
                merged++;
            }
        }

        SetWidth();
        GroupAndScroll();
    }

    public override void PlayAnimation()
    {
        var (start, end) = GetProgressRankLevels();
        float level = Level;
        var ahead = _rankProgressIcons.FirstOrDefault(stop => stop.Day > level);
        var (max, to) = ahead is null ? (end, PastTheLastStop) : (ahead.Day, XOf(_rankProgressIcons.Last(stop => stop.Day <= ahead.Day)));
        var behind = _rankProgressIcons.LastOrDefault(stop => stop.Day <= level);
        var (min, from) = behind is null ? (start, 0f) : (behind.Day, XOf(_rankProgressIcons.First(stop => stop.Day >= behind.Day)));
        if (level < 10 && Math.Abs(level - 4) < 0.1f)
            level = min;

        Fill(from, to, min, max, RankProgressWithItems.SmallLevel(level, min, max));
    }

    /// <summary>The collection's requirement days; the game supplies none, which leaves the bonus stops only.</summary>
    static List<int> GirlRequirements() => GameManager.Instance?.LevelManager.GetCharacterCollectionRequirementDayToRank ?? [];
}

/// <summary>The models' bar before the first rank.</summary>
sealed class RankProgressWithItemsMainStart : RankProgressWithItemsMain;

/// <summary>The models' bar after the last rank, over windows of levels with their bonus levels.</summary>
sealed class RankProgressWithItemsMainEnd : RankProgressWithItemsMain
{
    internal Sprite? _defaultBonusIconSprite;

    public override int GetNextRankLevel() => GetEndWindowLevel();

    public override void Init() => InitEndWindow(_defaultBonusIconSprite);

    public override void PlayAnimation() => PlayEndWindow();
}
