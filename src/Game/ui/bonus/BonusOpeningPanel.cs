using Game;
using Velmora.Core;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// The short opening of a bonus day that is played at once: it comes in with the bonus sound, lays the dressing screen
/// under itself, stays a moment and goes.
/// </summary>
sealed class BonusOpeningPanel : UiPanelBase
{
    /// <summary>The opening has come in, and the screens beneath are still there: raised once a showing.</summary>
    public static event Action? CompleteShowAnimation;

    internal required UiAnimationComponent _animation;
    internal float _delay = 1;

    public override void Init()
    {
        base.Init();
        SoundManager.Instance?.SoundShowBonus();
        _animation.PlayByType(AnimType.Show, OnShown);
    }

    void OnShown()
    {
        CompleteShowAnimation?.Invoke();
        var panels = Preloader.UiManager;
        foreach (string below in new[] { GameScenes.InstagramPhotoPreview, GameScenes.Instgram, GameScenes.Menu })
            panels.HidePanel(below);

        panels.ShowUiPanel(GameScenes.Bonus, false);
        StartRoutine(Leave());
    }

    IEnumerable<Wait> Leave()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(_delay);
        _animation.PlayByType(AnimType.Hide, static () => Preloader.UiManager.HidePanel(GameScenes.BonusOpening));
    }
}
