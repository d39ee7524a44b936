using System.Globalization;
using Data;
using Velmora.Core.Ui;

namespace UI;

/// <summary>The "Day" label of the screens of a level, with the small picture of the rank that the day holds.</summary>
sealed class DaysText : Component
{
    internal UiBaseAnimUtil? _animator;
    internal required Label _dayText;
    internal bool _autoInit = true;
    internal RanksSwitcher? _ranksConfig;
    internal Image? _rankImage;

    public void Init()
    {
        int level = SaveData.Instance.Level;
        _dayText.Text = string.Format(CultureInfo.InvariantCulture, "Day {0}", level);
        if (_ranksConfig?.GetSwitcherRanksConfig is { } ranks && _rankImage is not null)
            _rankImage.Sprite = ranks.GetRank(level) is { } rank ? rank.MiniRankSprite : ranks.DefaultIcon;

        // The groups around the label fit its new text in this frame, not the next.
        Layout.Settle(Transform.Parent?.SceneObject ?? SceneObject);
    }

    public void Show() => _animator?.PlayByType(AnimType.Show);

    public void Hide() => _animator?.PlayByType(AnimType.Hide);

    protected override void OnStart()
    {
        if (_autoInit)
            Init();
    }
}
