using Data;
using UI.Panels.InstargramAdditional;
using UI.Ranks;
using Velmora.Core;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// The rank just reached, large, with its name, a chime, confetti and twinkling stars. Closing it flies the rank's card into
/// the feed's rank, and the feed then leads home.
/// </summary>
sealed class RewardRankPanel : UiPanelBase
{
    /// <summary>The card has landed and the game has gone home.</summary>
    public static event Action? CloseRewardRankPanel;

    internal ParticleEmitter[] _conffittiParticle = [];
    internal required Image _rankImage;
    internal required Label _rankNameText;
    internal required RanksSwitcher _ranksConfig;
    internal required UiAnimationComponent _animation;
    internal required UiBaseAnimUtil _effectAnimation;
    internal required StarsAnimation _starsAnimation;
    internal ParticleEmitter? _backgroundParticle;
    internal required RewardRankAnimation _rewardRankAnimation;

    public override void Init()
    {
        if (_ranksConfig.GetSwitcherRanksConfig.GetRank(SaveData.Instance.Level) is { } rank)
        {
            _rankImage.Sprite = rank.RankSprite ?? _rankImage.Sprite;
            _rankNameText.Text = rank.name;
        }

        base.Init();
        SoundManager.Instance?.SoundGetRank();
        _animation.PlayByType(AnimType.Show, () =>
        {
            foreach (var confetti in _conffittiParticle)
                confetti.Play();
        });
        _effectAnimation.PlayByIndex(0);
        _starsAnimation.Play();
    }

    /// <summary>The screen's button: the card flies into the feed's rank, once however often it is pressed.</summary>
    public void Close()
    {
        if (!BeginLeaving())
            return;

        // Without the feed's rank to land on, the card lands where it stands.
        var target = UIParameters.RankImage is { } rank && rank.Exists() ? rank.UiRect : _rankImage.UiRect;
        _rewardRankAnimation.Init(target, static () =>
        {
            GameManager.Instance.GoHome(false);
            CloseRewardRankPanel?.Invoke();
            UIParameters.Instagram = false;
        });
        _effectAnimation.Stop();
    }

    /// <summary>Bound to the show clip: the glow behind the card begins.</summary>
    public void StartPlayParticle() => _backgroundParticle?.Play();
}
