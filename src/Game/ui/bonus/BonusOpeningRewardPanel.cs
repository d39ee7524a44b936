using Ads;
using Data;
using Game;
using Game.Ads;
using UI.GirlRewardAdditional;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// The offer of a bonus day: free on the first, else for an advert, with a late skip that gives the day up. It lays the
/// dressing screen under itself as it comes in; playing uncovers it, skipping goes home a day further on.
/// </summary>
sealed class BonusOpeningRewardPanel : UiPanelBase
{
    /// <summary>The offer has come in, before it takes the feed away: raised once a showing.</summary>
    public static event Action? CompleteShowAnimation;

    internal required UiAnimationComponent _animation;
    internal required AdsButton _adsButton;
    internal required SkipButton _skipButton;
    internal float _timeToShowSkipButton = 3;

    static SaveData Save => SaveData.Instance;

    public override void Init()
    {
        bool free = InitPlayButton();
        base.Init();
        _animation.PlayByType(AnimType.Show, () =>
        {
            // The skip's delay runs from here: a button out of sight would not start it.
            if (!free)
                _skipButton.ShowButton(_timeToShowSkipButton);

            CompleteShowAnimation?.Invoke();
            Preloader.UiManager.HidePanel(GameScenes.Instgram);
            Preloader.UiManager.ShowUiPanel(GameScenes.Bonus, false);
        });
    }

    /// <summary>Free on the first bonus day or without rewarded bonus days, else for an advert; true when free, which has no skip.</summary>
    bool InitPlayButton()
    {
        bool free = ShopCustomization.Instance.ShopCollections.IsFirstBonusLevel || !Nuvex.gameConfig.IsEnableRVBonusLevel;
        if (free)
        {
            _adsButton.DisableAdsGraphic();
            _adsButton.Init(PlayBonusLevel);
            _skipButton.SceneObject.SetActive(false);
        }
        else
        {
            _adsButton.Init(new ItemAdsReward(PlayBonusLevel, NuvexAdsType.RewardBonusLevel, null));
        }

        return free;
    }

    /// <summary>The day is the player's, after the advert or at once when free. The first of play and skip is the one that counts.</summary>
    public void PlayBonusLevel()
    {
        if (!BeginLeaving())
            return;

        _skipButton.SetInteractable(false);
        SaveData.BuyBonusLevel(Save.Level);
        _animation.PlayByType(AnimType.Hide, static () => Preloader.UiManager.HidePanel(GameScenes.BonusOpeningReward));
    }

    /// <summary>Gives the day up: its subscribers still come, its cell leaves the feed, and the game goes home to the next day.</summary>
    public void Skip()
    {
        if (!BeginLeaving())
            return;

        _adsButton.Interactable = false;
        Save.GetNewSubscriber();
        Save.ExcludedLevels = [.. Save.ExcludedLevels, Save.Level];
        Preloader.UiManager.HidePanel(GameScenes.Bonus);
        Save.NextLevel();
        GameManager.Instance.GoHome(false);
        _skipButton.SceneObject.SetActive(false);
        _animation.PlayByType(AnimType.Hide, static () => Preloader.UiManager.ShowUiPanel(GameScenes.Menu, true));
    }
}
