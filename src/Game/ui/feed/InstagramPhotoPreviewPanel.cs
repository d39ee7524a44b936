/*
 * Shows one day of the feed in full, chosen by UIParameters.PreviewLevel and
 * IsBonusSelectionInstagram, which must be set before Init runs. Init loads the photo, or puts the
 * day's name in its place, then prepares the replay button and plays the show animation. Close and
 * PlayAgain are the two ways out, and both pass through BeginLeaving, so only a call for which it
 * returns true goes on. Listeners of ClosePreview learn from its argument which way was taken.
 */
using Ads;
using Character;
using Data;
using Game;
using Game.Ads;
using Velmora.Core.Ui;
using DayLabel = UI.Panels.InstagramPhotoAdditional.InstagramPhotoDay;

namespace UI;

/// <summary>A past day of the feed, large: its photo, likes and model, with a button to play the day again.</summary>
sealed class InstagramPhotoPreviewPanel : UiPanelBase
{
    internal required Image _photo;
    internal required Label _likesText;
    internal required Label _characterNameText;
    internal required UiAnimationComponent _animation;
    internal required Image _instagramMiniPhoto;
    internal required AdsButton _adsButton;
    internal required Button _closeButton;
    internal required DayLabel _instagramPhotoDay;

    Sprite? shownPhoto;

    /// <summary>The preview is closing (false), or a replay has begun (true).</summary>
    public static event Action<bool>? ClosePreview;

    static SaveData Save => SaveData.Instance;

    public override void Init()
    {
        int day = UIParameters.PreviewLevel;
        bool bonus = UIParameters.IsBonusSelectionInstagram;
        _characterNameText.Text = Save.CharacterName;
        _likesText.Text = Save.FormatValue(Save.GetLikeCount(day));
        shownPhoto = bonus ? Screenshot.LoadBonusSprite(day) : Screenshot.LoadSprite(day);
        _photo.Sprite = shownPhoto;
        // A null sprite and the shared missing-photo picture are treated alike: the image is
        // hidden and the label names the day instead.
        if (shownPhoto is null || UI.Instagram.InstagramPhotoDay.IsMissing(shownPhoto))
        {
            _photo.SceneObject.SetActive(false);
            _instagramPhotoDay.Init(day);
        }
        else
            _instagramPhotoDay.Disable();

        // With manual characters on, the picture and name come from the girl at the level's
        // initial index; if no girl is found there, the name from the save and the present picture
        // stay.
        if (Nuvex.gameConfig.IsEnableManualCustomCharacter
            && PostAuthor.Girl(GameManager.Instance.LevelManager.GetInitIndexLevel.InitIndexGirlCharacter) is { } girl)
        {
            _instagramMiniPhoto.Sprite = girl.GetIconProgressGirl ?? girl.IconShopElement ?? _instagramMiniPhoto.Sprite;
            if (girl.GetObject() is CharacterConfig config)
                _characterNameText.Text = config.NameCharacter;
        }

        InitAdsButton(bonus);
        _closeButton.Clicked += Close;
        base.Init();
        _animation.PlayByType(AnimType.Show, (Action?)null);
    }

    public void Close()
    {
        if (!BeginLeaving())
            return;

        ClosePreview?.Invoke(false);
        // The panel is hidden only from the animation's callback, after the interstitial call, so
        // the hide clip can play first.
        _animation.PlayByType(AnimType.Hide, static () =>
        {
            NuvexAdsManager.LaunchInterstitialSelectPhotoInstagram();
            Preloader.UiManager.HidePanel(GameScenes.InstagramPhotoPreview);
        });
    }

    public void PlayAgain()
    {
        if (!BeginLeaving())
            return;

        int day = UIParameters.PreviewLevel;
        if (UIParameters.IsBonusSelectionInstagram)
            GameManager.Instance.LaunchReloadBonusLevel(day);
        else
            GameManager.Instance.LaunchReloadLevel(day);

        ClosePreview?.Invoke(true);
    }

    protected override void OnDestroy()
    {
        // The panel destroys the sprite it loaded, but leaves the missing-photo picture, which
        // other views share.
        if (shownPhoto is { } photo && !UI.Instagram.InstagramPhotoDay.IsMissing(photo))
            photo.Destroy();
    }

    void InitAdsButton(bool bonus)
    {
        if (bonus && Nuvex.gameConfig.IsEnableRVBonusLevel)
            _adsButton.Init(new ItemAdsReward(PlayAgain, NuvexAdsType.RewardReloadBonusLevel, null));
        else
        {
            _adsButton.Init(PlayAgain);
            _adsButton.DisableAdsGraphic();
        }
    }
}
