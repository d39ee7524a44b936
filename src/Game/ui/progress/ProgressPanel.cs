using Ads;
using Character;
using Game;
using Velmora.Core.Ui;

namespace UI.Panels.ProgressAdditional;

/// <summary>
/// The progress road: every level that brings a reward, from the first day on, with the way come so far marked. She
/// steps off the stage while it is open.
/// </summary>
sealed class ProgressPanel : UiPanelBase
{
    internal required ProgressLineFactory _progressLineFactory;
    internal required UiAnimationComponent _animation;

    public override void Init()
    {
        base.Init();
        CharactersManager.Instance?.DisableRotate();
        _progressLineFactory.Init();

        // A player who leaves while the road comes in finds her back on the menu: the hide of the model waits for its clip.
        _animation.PlayByType(AnimType.Show, state =>
        {
            if (state == -1 && !IsLeaving)
                CharactersManager.Instance?.EnableCharacter(false);
        });
    }

    /// <summary>Home to the menu.</summary>
    public void Back()
    {
        if (!BeginLeaving())
            return;

        CharactersManager.Instance?.EnableRotate();
        CharactersManager.Instance?.EnableCharacter(true);
        _animation.PlayByType(AnimType.Hide, static state =>
        {
            if (state == -1)
                Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true);
        });
        NuvexAdsManager.LaunchInterstitialMenu();
    }
}
