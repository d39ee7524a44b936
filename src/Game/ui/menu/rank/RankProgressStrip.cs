using Ads;
using Data;

namespace UI.Menu;

/// <summary>
/// A rank bar with stops for the rewards on the way. A long way scrolls, so that the group of stops around the player's
/// level is in view, and only that group shows its level numbers.
/// </summary>
abstract class RankProgressStrip : RankProgress
{
    const int GroupValues = 4;

    internal Template _girlIconTemplate = null!;
    internal Template _bonusIcon = null!;
    internal Template _girlWithBonusIcon = null!;
    internal Transform _rootObjects = null!;
    internal UiRect _container = null!;
    internal Vector2 _minimalContainerSize = new(1065, 256);
    internal Vector2 _minimalSliderSize = new(765, 41);
    internal int _minimalItemsElementsForDynamic = 3;
    internal float _offsetXForOneElement = -260;
    internal int _groupSize = 4;

    protected readonly List<RankProgressIcon> _rankProgressIcons = [];

    public UiRect SliderRectTransform => _slider;

    /// <summary>The room of one stop along the bar.</summary>
    public float SliderSpaceForElement => _minimalSliderSize.X / 3;

    public IReadOnlyList<RankProgressIcon> Stops => _rankProgressIcons;

    /// <summary>The stops of the clothes bars count each day once when grouping; the models' bars count every stop.</summary>
    protected abstract bool CountsEachDayOnce { get; }

    /// <summary>The level at which the bar ends: the next rank's.</summary>
    public virtual int GetNextRankLevel() => GetProgressRankLevels().End;

    protected void SetBaseSize()
    {
        _container.Size = _minimalContainerSize;
        _slider.Size = _minimalSliderSize;
    }

    /// <summary>Where stop <paramref name="index"/> of <paramref name="count"/> stands: alone in the middle, or a third apart.</summary>
    protected float StopX(int index, int count) => count == 1 ? _minimalSliderSize.X * 0.5f : SliderSpaceForElement * (index + 1);

    protected void AddStop(Template template, Sprite? sprite, int day, bool reached, float x)
    {
        var stop = template.Instantiate(_rootObjects).Get<RankProgressIcon>();
        stop.Init(sprite, day, reached);
        _rankProgressIcons.Add(stop);
        stop.SceneObject.UiRect.AnchoredPosition = new Vector2(x, 0);
    }

    protected void SetWidth()
    {
        int count = _rankProgressIcons.Count;
        if (count >= _minimalItemsElementsForDynamic)
            _container.Size = new Vector2(_minimalContainerSize.X + SliderSpaceForElement * (count - 3 + 1), _container.Size.Y);
    }

    /// <summary>Keeps the level numbers of the current group only, and scrolls that group into view.</summary>
    protected void GroupAndScroll()
    {
        var groups = Groups();
        int current = groups.FindIndex(static group =>
            group.Where(static day => day != 0).ToList() is [_, ..] reached && reached[0] < Level && reached[^1] >= Level);
        if (current < 0)
            current = 0;

        var shown = groups[current];
        foreach (var stop in _rankProgressIcons.Where(stop => !shown.Contains(stop.Day)))
            stop.DisableText();

        if (current == 0)
            return;

        int first = shown[0];
        int place = CountsEachDayOnce
            ? _rankProgressIcons.FindLastIndex(stop => stop.Day == first)
            : _rankProgressIcons.FindIndex(stop => stop.Day == first);
        int steps = current == groups.Count - 1 ? place + shown.Count - _groupSize + 1 : place + 1;
        float offset = _offsetXForOneElement * steps;
        if (ReadFloat(SavedOffsetValueKey) > offset)
            SaveService.SaveFloatValue(SavedOffsetValueKey, 0);

        _container.AnchoredPosition += new Vector2(offset, 0);
    }

    /// <summary>
    /// The stops' days between 0 and the bar's end, cut into runs of four that overlap by one; a last run that fills up
    /// exactly is followed by one that holds only its last value.
    /// </summary>
    List<List<int>> Groups()
    {
        var days = _rankProgressIcons.Select(static stop => stop.Day);
        List<int> values = [0, .. CountsEachDayOnce ? days.Distinct() : days, GetNextRankLevel()];
        List<List<int>> groups = [[]];
        foreach (int value in values)
        {
            if (groups[^1].Count == GroupValues)
                groups.Add([groups[^1][^1]]);

            groups[^1].Add(value);
        }

        if (groups[^1].Count == GroupValues)
            groups.Add([groups[^1][^1]]);

        return groups;
    }

    /// <summary>Grows the fill from where it stood at the last showing; a shorter fill than that starts again from nothing.</summary>
    protected void Fill(float from, float to, float min, float max, float level)
    {
        float t = Math.Clamp((level - min) / (max - min), 0, 1);
        if (float.IsNaN(t))
            t = 1;

        float width = from + (to - from) * t;
        if (ReadFloat(SavedValueKey) > width)
            SaveService.SaveFloatValue(SavedValueKey, 0);

        SetSliderSize(ReadFloat(SavedValueKey), width);
        SaveService.SaveFloatValue(SavedValueKey, width);
    }

    /// <summary>One stop past the last.</summary>
    protected float PastTheLastStop => SliderSpaceForElement * (_rankProgressIcons.Count + 1);

    protected float XOf(RankProgressIcon stop) => stop.SceneObject.UiRect.AnchoredPosition.X;

    /// <summary>
    /// Past the last rank the bar runs over windows of levels, each from the level at which the last one ended, with a
    /// stop for each bonus level inside it.
    /// </summary>
    protected void InitEndWindow(Sprite? bonusSprite)
    {
        if (!Nuvex.gameConfig.IsEnableBonusLevel)
        {
            InitCurrentRank();
            return;
        }

        _nextRankIcon.Enabled = false;
        _newTextPlate?.SetActive(false);
        if (EndGameLevel == 0 || Level >= GetEndWindowLevel())
            SaveService.SaveIntValue(EndGameLevelKey, Level);

        InitCurrentRank();
        var levels = ShopCustomization.Instance.GetOutLevelsToRangeLevel(EndGameLevel, GetEndWindowLevel());
        SetBaseSize();
        for (int k = 0; k < levels.Count; k++)
            AddStop(_bonusIcon, bonusSprite, levels[k], levels[k] < Level, StopX(k, levels.Count));

        SetWidth();
        GroupAndScroll();
    }

    protected void PlayEndWindow()
    {
        var (_, end) = GetProgressRankLevels();
        var ahead = _rankProgressIcons.FirstOrDefault(static stop => stop.Day > Level);
        var (max, to) = ahead is null ? (end, PastTheLastStop) : (ahead.Day, XOf(_rankProgressIcons.Last(stop => stop.Day <= ahead.Day)));
        var behind = _rankProgressIcons.LastOrDefault(static stop => stop.Day <= Level);
        var (min, from) = behind is null
            ? (EndGameLevel, 0f)
            : (behind.Day, XOf(_rankProgressIcons.First(stop => stop.Day >= behind.Day)));
        Fill(from, to, min, max, Level);
    }

    /// <summary>The end of the window after the last rank.</summary>
    protected int GetEndWindowLevel() => EndGameLevel + (int)Ranks.EndGameLevels;

    const string EndGameLevelKey = "EndGameLevel";

    static int EndGameLevel => SaveService.TryGetSavedIntValue(EndGameLevelKey, out int level) ? level : 0;
}
