using Ads;
using Data;
using Game;
using Game.Ads;
using UI.GirlRewardAdditional;
using UI.ItemsRewardPlus;
using Velmora.Core;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// The things that the level just reached unlocks for the design stage and the show, dealt out as cards. The player takes
/// them, free on the first days and for an advert later, when a delayed skip also lets them pass; either way the game goes
/// home.
/// </summary>
sealed class ItemsRewardPlusPanel : UiPanelBase
{
    const float SaveFadeSeconds = 0.5f;

    /// <summary>The player is leaving the screen, before its hide: the feed beneath may go.</summary>
    public static event Action? Open;

    internal required ProgressIconsManager _progressIconsManager;
    internal required ParticleEmitter _backgroundParticle;
    internal ParticleEmitter[] _conffittiParticle = [];
    internal required UiAnimationComponent _effectAnimation;
    internal float _timeToShowSkipButton = 3;
    internal required UiAnimationComponent _animation;
    internal required CanvasGroup _saveButton;
    internal required CanvasGroup _saveAdsButton;
    internal float _delayBeforeShowItems = 0.5f;
    internal float _timeBetweenAnimations = 0.4f;
    internal int _itemsToShowSave = 2;
    internal required AdsButton _adsButton;
    internal required SkipButton _skipButton;
    internal required SceneObject _circle;

    CanvasGroup? _activeCanvasGroup;
    bool granted;

    static SaveData Save => SaveData.Instance;

    /// <summary>Lets go of what the feed has left loaded, and gives the memory back, once the screen has come in.</summary>
    protected override void OnShowComplete() => World.Resources.ReleaseUnusedAndGiveBack();

    protected override void OnWake()
    {
        // A button out of sight takes no tap: each comes alive only once it has faded in.
        foreach (var group in new[] { _saveButton, _saveAdsButton })
            (group.Alpha, group.Interactable) = (0, false);

        _adsButton.Interactable = false;
    }

    public override void Init()
    {
        Save.NewClothes = true;
        InitSaveButton();
        if (!_progressIconsManager.Init())
        {
            // Rewards that cannot be shown are still the player's.
            Log.Warning(_progressIconsManager.HasRewards ? "Rewards without a place on this screen" : "No rewards on this level");
            Grant();
            LeaveAtOnce();
            return;
        }

        _circle.SetActive(_progressIconsManager.ElementsCount == 1);
        Save.NewProgress = true;
        base.Init();
        _progressIconsManager.SetItemsScale(Vector3.Zero);
        _progressIconsManager.InitAnimationData(_delayBeforeShowItems, _timeBetweenAnimations);
        // The stage's effects run in the view, which the base would show only after this.
        m_dummy?.SetActive(true);
        _effectAnimation.PlayByIndex(0, (Action?)null);
        _backgroundParticle.Play();
        SoundManager.Instance?.SoundGetShopClothes();
        _animation.PlayByType(AnimType.Show, () =>
        {
            _skipButton.ShowButton(_timeToShowSkipButton);
            ShowAnimation();
        });
    }

    /// <summary>The free take button.</summary>
    public void SaveNoAds() => AdReward();

    /// <summary>Lets the rewards pass: nothing is granted.</summary>
    public void Skip() => NextButtonClick();

    /// <summary>Leaves for home. Only the first way out counts.</summary>
    public void NextButtonClick()
    {
        if (!BeginLeaving())
            return;

        _adsButton.Interactable = false;
        _skipButton.SetInteractable(false);
        GameManager.Instance.GoHome(false);
        Open?.Invoke();
        StartRoutine(Close());
    }

    void InitSaveButton()
    {
        bool advert = Nuvex.gameConfig.IsEnableRVAdditionalItems && SaveData.MaxLevel >= 3;
        _activeCanvasGroup = advert ? _saveAdsButton : _saveButton;
        _adsButton.SceneObject.SetActive(advert);
        _saveButton.SceneObject.SetActive(!advert);
        if (advert)
            _adsButton.Init(new ItemAdsReward(AdReward, NuvexAdsType.RewardScreenGetCustomElements, null));
        else
            _skipButton.SceneObject.SetActive(false);
    }

    void ShowAnimation()
    {
        StartRoutine(ShowSave());
        _adsButton.Interactable = true;
    }

    IEnumerable<Wait> ShowSave()
    {
        foreach (var confetti in _conffittiParticle)
            confetti.Play();

        yield return Wait.Seconds(_delayBeforeShowItems + _timeBetweenAnimations * Math.Min(_progressIconsManager.ElementsCount, _itemsToShowSave));
        if (_activeCanvasGroup is { } group)
            group.FadeTo(1, SaveFadeSeconds).OnComplete(() => group.Interactable = !IsLeaving);
    }

    /// <summary>The rewards are the player's: after the advert, or at once from the free button.</summary>
    void AdReward()
    {
        if (IsLeaving)
            return;

        Grant();
        NextButtonClick();
    }

    void Grant()
    {
        if (granted)
            return;

        granted = true;
        _progressIconsManager.SaveRewards();
    }

    IEnumerable<Wait> Close()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        _animation.PlayByType(AnimType.Hide, static () => Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true));
    }

    /// <summary>Home without the screen ever showing, as every way out goes.</summary>
    void LeaveAtOnce()
    {
        BeginLeaving();
        GameManager.Instance.GoHome(false);
        Open?.Invoke();
        Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true);
    }
}
