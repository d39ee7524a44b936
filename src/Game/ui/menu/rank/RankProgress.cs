using Data;
using Velmora.Core.Ui;

namespace UI.Menu;

/// <summary>The menu's strip from the player's rank to the next: both ranks' icons and a fill that grows with the level.</summary>
abstract class RankProgress : Component
{
    const float FillSeconds = 0.5f;

    /// <summary>The kinds of bar. Only those from <see cref="ItemsStart"/> on are laid out.</summary>
    public enum RankProgressTypeEnum
    {
        Start = 0,
        Clear = 1,
        Single = 2,
        Double = 3,
        Triple = 4,
        End = 5,
        StartMain = 6,
        Main = 7,
        EndMain = 8,
        ItemsStart = 9,
        ItemsMain = 10,
        ItemsEnd = 11,
        GirlBonusStart = 12,
        GirlBonusMain = 13,
        GirlBonusEnd = 14,
    }

    // The pieces of a bar are all set where the menu is laid out, each bar of its own kind.
    internal RankProgressTypeEnum _rankProgressTypeEnum;
    internal Image _rankIcon = null!;
    internal Image _nextRankIcon = null!;
    internal UiRect _slider = null!;
    internal RanksSwitcher _ranksConfig = null!;
    internal UiAnimationComponent _animation = null!;
    internal Label _newText = null!;

    /// <summary>What holds the next rank's day, which goes with it where there is no next rank.</summary>
    internal SceneObject? _newTextPlate;

    public RankProgressTypeEnum Kind => _rankProgressTypeEnum;

    /// <summary>The fill's length at the end of this kind's last showing.</summary>
    protected string SavedValueKey => "SavedValue_" + GetType().FullName;

    protected string SavedOffsetValueKey => "SavedOffsetValue_" + GetType().FullName;

    protected RanksConfig Ranks => _ranksConfig.configShopCollection;

    protected static int Level => SaveData.Instance.Level;

    public abstract void PlayAnimation();

    /// <summary>The levels of the current rank (1 without one) and of the next (0 without one).</summary>
    public virtual (int Start, int End) GetProgressRankLevels()
    {
        var current = Ranks.GetRank(Level);
        var next = Ranks.GetNextRank(current);
        return (current?.levelRequired ?? 1, next?.levelRequired ?? 0);
    }

    public virtual void Init() { }

    /// <summary>The bars of this menu take no part in the girls' requirement days.</summary>
    public virtual void InitGirls(List<int>? requirements) { }

    public void Show() => _animation.PlayByType(AnimType.Show);

    public void Hide() => _animation.PlayByType(AnimType.Hide);

    protected void InitCurrentRank()
    {
        if (Ranks.GetCurrentRank() is { } rank)
            _rankIcon.Sprite = rank.MiniRankSprite;
    }

    protected void InitNextRank()
    {
        var next = Ranks.GetNextRank(Ranks.GetRank(Level));
        _nextRankIcon.Sprite = next?.MiniRankSprite ?? Ranks.DefaultIcon;
        if (next is null)
            _nextRankIcon.SceneObject.SetActive(false);
        else
            _newText.Text = (next.levelRequired + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Sets the fill at once to where it starts, and grows it to where it ends.</summary>
    protected void SetSliderSize(float from, float to)
    {
        float height = _slider.Size.Y;
        _slider.Size = new Vector2(from, height);
        _slider.ResizeTo(new Vector2(to, height), FillSeconds);
    }

    protected static float ReadFloat(string key) => SaveService.TryGetSavedFloatValue(key, out float value) ? value : 0;
}
