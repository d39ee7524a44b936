using System.Globalization;
using Ads;
using Character;
using Data;
using Game;
using UI.Panels.InstargramAdditional;
using Velmora.Core;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// The feed: the model's avatar and name, the posts, the subscribers, the rank and the grid of days. After a level it stores
/// the post, moves on to the next day, waits for the photo to land, counts the new subscribers up and leads on to at most
/// one reward screen, or home. Opened from the menu, its past days open their previews and a button leads home.
/// </summary>
sealed partial class InstagramPanel : UiPanelBase
{
    /// <summary>The clips of both players, after their show and hide, for the preview coming over the feed and going.</summary>
    internal const int BackFromPreviewClip = 2, ToPreviewClip = 3;

    internal required SectionSelector _sectionSelector;
    internal required InstagramPaginationManager _instagramPaginationManager;
    internal required SceneObject _nextButton;
    internal required Label _subscribersText;
    internal required Label _postsText;
    internal float _timeToIncrementSubs = 1;
    internal float _delayBeforeIncrementSubs = 1;
    internal required UiAnimationComponent _animation;
    internal required UiAnimationComponent _nextAnimation;
    internal required InputField _characterNameInputField;
    internal required CharacterNameInputFieldAdditional _inputFieldAdditional;
    internal required RanksSwitcher _ranksConfig;
    internal required Image _rankImage;
    internal float _timeToShowNextScreen = 1;
    internal required Image _instagramMiniPhoto;
    internal required Image _manualInstagramMiniPhoto;
    internal required SceneObject _manualObject;

    bool nextButtonInAction;
    bool initialised;

    /// <summary>The feed is going home, or the bonus offer has shown: every cell goes back to its pool.</summary>
    public static event Action? CloseEvent;

    static SaveData Save => SaveData.Instance;
    static bool Replay => GameManager.Instance.IsReloadLevel;
    static RanksConfig Ranks(RanksSwitcher switcher) => switcher.GetSwitcherRanksConfig;

    public override void Init()
    {
        bool afterLevel = UIParameters.Instagram;
        bool replay = Replay;
        Save.NewInstagramPhotoButton = false;
        UIParameters.RankImage = _rankImage;
        if (afterLevel)
            Save.SaveLikeCount(Save.Level, Save.Likes);
        else
            UIParameters.NewIconInstagramCounter = 0;

        _characterNameInputField.Interactable = false;
        _inputFieldAdditional.DisablePen();
        _postsText.Text = (Save.PhotosCount + Save.BonusPhotoCount).ToString(CultureInfo.InvariantCulture);
        _inputFieldAdditional.Init();
        if (replay)
        {
            Save.SaveLikeCount(Save.Level, Save.Likes);
            _nextButton.SetActive(false);
            SetClickable(false);
            _subscribersText.Text = Save.FormatValue(UIParameters.CurrentSubscribers);
        }
        else
        {
            _nextButton.SetActive(!afterLevel);
            SetClickable(!afterLevel);
            _subscribersText.Text = Save.FormatValue(afterLevel ? UIParameters.CurrentSubscribers : Save.Subscriber);
        }

        base.Init();
        var shop = ShopCustomization.Instance?.ShopCollections;
        if (Nuvex.gameConfig.IsEnableBonusLevel && shop is { IsCurrentBonusLevel: true } && !UIParameters.OpenInstagramFromMenu)
            shop.OpenCurrentBonus();

        _characterNameInputField.SetTextWithoutNotice(PostAuthor.Show(_instagramMiniPhoto, _manualInstagramMiniPhoto, _manualObject));
        _instagramPaginationManager.LevelSelected += LevelSelected;
        bool bonus = (shop is { IsCurrentBonusLevel: true } && Save.BonusPhotoCount >= 1 && !UIParameters.OpenInstagramFromMenu)
            || UIParameters.ShowBonusInstagram;
        _sectionSelector.Init(bonus);
        UIParameters.OpenInstagramFromMenu = false;
        if (!UIParameters.QuickLoadInstagram)
        {
            // The clips move the view, which the base would show only after this.
            m_dummy?.SetActive(true);
            _animation.PlayByType(AnimType.Show, (Action?)null);
            PlayLeaveButton(AnimType.Show);
        }

        UIParameters.QuickLoadInstagram = false;
        InstagramPhotoPanel.OnCompleteAnimation += OnInstagramPhotoCompleteAnimation;
        initialised = true;
        InitRank();
        CharactersManager.Instance?.EnableCharacter(false);
        if (afterLevel && !replay)
        {
            Save.NextLevel();
            PrepareThePack();
            WallLocation.PrepareForDay();
        }

        // The post is stored whole from here on: its photo, subscribers and likes, and the day it leads to. A replay's feed is
        // opened as if for browsing, and commits its photo and likes here too.
        Screenshot.PlacePost();
        SaveService.CommitWrites();

        // The show and its photo are done with: what they made goes, and the memory with it, before the next day is built.
        World.Resources.ReleaseUnusedAndGiveBack();
    }

    /// <summary>The leave button.</summary>
    public void NextButtonClick() => CloseInstagram();

    protected override void OnDestroy()
    {
        if (!initialised)
            return;

        InstagramPhotoPanel.OnCompleteAnimation -= OnInstagramPhotoCompleteAnimation;
        InstagramPhotoPreviewPanel.ClosePreview -= OnClosePreview;
        HearOpened(false);
        RewardRankPanel.CloseRewardRankPanel -= HearRewardRankClosed;
        _instagramPaginationManager.LevelSelected -= LevelSelected;
    }

    /// <summary>In the feed that follows a level no day can be clicked.</summary>
    void SetClickable(bool clickable)
    {
        if (SceneObject.Find<CanvasGroup>() is not { } group)
            SceneObject.With(group = new CanvasGroup());

        group.Interactable = clickable;
    }

    void InitRank()
    {
        var ranks = Ranks(_ranksConfig);
        SetRankGraphic(UIParameters.NewRank ? ranks.GetPreviousRank(Save.Level) : ranks.GetRank(Save.Level), mini: true);
    }

    void SetRankGraphic(Rank? rank, bool mini)
    {
        if (rank is null)
        {
            _rankImage.Sprite = Ranks(_ranksConfig).DefaultIcon ?? _rankImage.Sprite;
            return;
        }

        // A rank drawn for no picture keeps the one that the layout gives.
        UIParameters.NewRank = false;
        _rankImage.Sprite = (mini ? rank.MiniRankSprite : rank.RankSprite) ?? _rankImage.Sprite;
    }

    void OnInstagramPhotoCompleteAnimation()
    {
        InstagramPhotoPanel.OnCompleteAnimation -= OnInstagramPhotoCompleteAnimation;
        StartRoutine(ShowSubscribers(_timeToIncrementSubs, _delayBeforeIncrementSubs));
    }

    IEnumerable<Wait> ShowSubscribers(float total, float delay)
    {
        long from = UIParameters.CurrentSubscribers, to = UIParameters.NewSubscribers;
        yield return Wait.Seconds(delay);
        if (from != to)
        {
            SoundManager.Instance?.SoundGetSub();
            float elapsed = 0;
            while (elapsed < total)
            {
                float t = Math.Clamp(elapsed / total, 0, 1);
                elapsed += World.Clock.Delta;
                float shown = from + (to - from) * t;
                CountText.Show(_subscribersText, Math.Floor((decimal)shown));
                yield return Wait.Frame;
            }

            SoundManager.Instance?.StopMultiSound();
        }

        _subscribersText.Text = Save.FormatValue(to);
        StartRoutine(ProcessScreens());
    }

    /// <summary>A past day was clicked: its preview opens over the feed. Days still to come are only placeholders.</summary>
    void LevelSelected(int level)
    {
        // A preview still closing is still loaded, and would swallow the request for a new one.
        var panels = Preloader.UiManager;
        string preview = GameScenes.InstagramPhotoPreview;
        if (level >= Save.Level || IsLeaving || panels.FindInitialisedUiPanel(preview) is not null || panels.IsLoading(preview))
            return;

        UIParameters.PreviewLevel = level;
        panels.ShowUiPanel(GameScenes.InstagramPhotoPreview, false);
        _animation.PlayByIndex(ToPreviewClip, (Action?)null);
        PlayLeaveButton(ToPreviewClip);
        InstagramPhotoPreviewPanel.ClosePreview += OnClosePreview;
    }

    void OnClosePreview(bool skipAnimation)
    {
        InstagramPhotoPreviewPanel.ClosePreview -= OnClosePreview;
        HearOpened(false);
        _animation.PlayByIndex(BackFromPreviewClip, (Action?)null);
        if (!skipAnimation)
            PlayLeaveButton(BackFromPreviewClip);
    }

    /// <summary>The leave button's clips play only while it is there: the feed that follows a level has none.</summary>
    void PlayLeaveButton(AnimType type)
    {
        if (_nextButton.IsActive)
            _nextAnimation.PlayByType(type, (Action?)null);
    }

    void PlayLeaveButton(int clip)
    {
        if (_nextButton.IsActive)
            _nextAnimation.PlayByIndex(clip, (Action?)null);
    }

    static void RaiseCloseEvent() => CloseEvent?.Invoke();
}
