using Ads;
using Game;
using Game.Ads;
using UI.GirlRewardAdditional;
using Velmora.Core;
using Velmora.Core.Ui;

namespace UI;

/// <summary>A new model, won by watching an advert; a delayed skip lets her go by and leaves her closed.</summary>
sealed class GirlRewardPanel : GirlScreen
{
    const float SkipFadeSeconds = 0.5f;

    /// <summary>The screen's show has ended: the feed beneath may go.</summary>
    public static event Action? Open;

    internal required AdsButton _playButton;
    internal required SkipButton _skipButton;

    /// <summary>Shown with the skip button.</summary>
    internal required CanvasGroup _skipAds;
    internal float _timeToShowSkipButton = 3;
    internal List<SceneObject> _objectsToDisable = [];

    protected override void RaiseOpen() => Open?.Invoke();

    public override void Init()
    {
        if (!ReadGirl())
            return;

        PresentGirl();
        base.Init();
        m_dummy?.SetActive(true);
        SoundManager.Instance?.EnableSoundBackground(false);
        SoundManager.Instance?.SoundGetGirl();
        StartArrows();
        _playButton.Init(new ItemAdsReward(WatchRewarded, NuvexAdsType.RewardGirlCollection, null));
        _effectAnimation.PlayByIndex(0, (Action?)null);
        _backgroundParticle.Play();
        StartRoutine(ShowRoutine(ShowSkip));
    }

    /// <summary>Lets her go by, closed; the game goes home.</summary>
    public void Skip()
    {
        if (!BeginLeaving())
            return;

        Disarm();
        SoundManager.Instance?.EnableSoundBackground(true);
        SoundManager.Instance?.StopSound();
        GameManager.Instance.GoHome(false);
        HideToMenu();
    }

    protected override void BeforeShow() => _skipAds.SceneObject.SetActive(false);

    void ShowSkip()
    {
        _skipButton.ShowButton(_timeToShowSkipButton);
        _skipAds.Alpha = 0;
        _skipAds.SceneObject.SetActive(true);
        _skipAds.FadeTo(1, SkipFadeSeconds).Delayed(_timeToShowSkipButton);
    }

    /// <summary>The advert was watched to its end: she is the player's.</summary>
    void WatchRewarded()
    {
        if (!BeginLeaving())
            return;

        try
        {
            Disarm();
            foreach (var piece in _objectsToDisable)
                piece.SetActive(false);

            WinGirl();
            HideToMenu();
        }
        catch (Exception exception)
        {
            Girl!.IsOpen = true;
            Log.Warning("Crash on Girl reward panel Watch Rewarded " + exception.Message);
            Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true);
        }
    }

    void Disarm()
    {
        _playButton.Interactable = false;
        _skipButton.SetInteractable(false);
    }
}
