using Character;
using Data;
using Game;
using Velmora.Core;
using Velmora.Core.Ui;

namespace UI;

/// <summary>
/// The post of the photo just taken: the photo, the model's name, the likes counting up among hearts and the fans' comments.
/// It stores the post's subscribers and likes, then opens the feed over itself and flies the photo into its day.
/// </summary>
sealed class InstagramPhotoPanel : UiPanelBase
{
    internal required Image _photoImage;
    internal required FanCreator _fanCreator;
    internal required InstagramPhotoAnimation _instagramPhotoAnimation;
    internal float _timeToShowNextScreen = 2;
    internal required UiAnimationComponent _animation;
    internal required Label _likesText;
    internal required Label _characterNameText;
    internal required SubsConfig _subsConfig;
    internal required UiRect _hearthTransform;
    internal required RanksSwitcher _rankConfig;
    internal required Image _instagramMiniPhoto;
    internal required Image _instagramMiniPhotoManual;
    internal required SceneObject _manualMiniPhoto;
    internal required LikeGraphic _likeGraphic;
    internal List<EffectData> _effectsData = [];

    bool _initialised;

    /// <summary>The photo has landed in its day of the feed, or could not fly there.</summary>
    public static event Action? OnCompleteAnimation;

    static SaveData Save => SaveData.Instance;
    static LevelManager Level => GameManager.Instance.LevelManager;

    public override void Init()
    {
        if (Save.Subscriber == 0)
        {
            Save.Subscriber = _subsConfig.StartSubsCount;
            Save.Likes = _subsConfig.StartLikesCount;
        }

        _likeGraphic.Init();
        _photoImage.Sprite = Screenshot.LoadLastTexture();
        _likesText.Text = "0";
        base.Init();
        _characterNameText.Text = PostAuthor.Show(_instagramMiniPhoto, _instagramMiniPhotoManual, _manualMiniPhoto);
        GameManager.Instance.DestroyModules();
        _animation.PlayByType(AnimType.Show, (Action<int>)EndShowAnimation);
        _fanCreator.Init();
        InstagramPaginationManager.LastDayAvailable += OnLastDatAvailable;
        CharactersManager.Instance?.EnableCharacter(false);
        _initialised = true;
    }

    protected override void OnDestroy()
    {
        if (!_initialised)
            return;

        InstagramPaginationManager.LastDayAvailable -= OnLastDatAvailable;

        // The sprite only frames the store's own picture, which stays.
        if (_photoImage.Sprite is { } photo && !UI.Instagram.InstagramPhotoDay.IsMissing(photo))
            photo.Destroy();
    }

    void EndShowAnimation(int state)
    {
        if (state != -1)
            return;

        IncrementSubscribers();
        StartRoutine(ShowLikes());
    }

    void IncrementSubscribers()
    {
        long before = Save.Subscriber, after = before;
        bool replay = GameManager.Instance.IsReloadLevel;
        if (!replay)
            after = Save.GetNewSubscriber();

        (UIParameters.CurrentSubscribers, UIParameters.NewSubscribers) = (before, after);
        if (replay)
            return;

        bool rank = _rankConfig.GetSwitcherRanksConfig.NeedToShowNewRank(Save.Level);
        if (rank != Save.NewRank)
            Save.NewRank = UIParameters.NewRank = rank;
    }

    /// <summary>Counts the likes up among hearts, then opens the feed after a pause; the count's end makes nothing.</summary>
    IEnumerable<Wait> ShowLikes()
    {
        long newLikes = Save.GetNewLike(Level.GetMultiplyLikesLevelVariants());
        var row = _effectsData.Count == 0 ? new EffectData(1, 0, "") : _effectsData[Math.Clamp(Level.GetMiltiplyIndex(), 0, _effectsData.Count - 1)];
        var hearts = Hearts(row);
        float elapsed = 0;
        int frame = 0;
        SoundManager.Instance?.SoundGetLikes();
        while (elapsed < row._timeToIncrementLikes)
        {
            frame++;
            float t = Math.Clamp(elapsed / row._timeToIncrementLikes, 0, 1);
            elapsed += World.Clock.Delta;
            CountText.Show(_likesText, Math.Floor((decimal)newLikes * (decimal)t));
            VibroManager.Selection();
            if (frame == row._frameSkipAmount)
            {
                hearts?.Emit(1);
                frame = 0;
            }

            yield return Wait.Frame;
        }

        SoundManager.Instance?.SoundFinishLikes();
        SoundManager.Instance?.StopMultiSound();
        CountText.Show(_likesText, newLikes);
        UIParameters.QuickLoadInstagram = true;
        yield return Wait.Seconds(_timeToShowNextScreen);
        Preloader.UiManager.ShowUiPanel(GameScenes.Instgram, false);
    }

    /// <summary>Plays the row's hearts at the like counter; their first emitter lets out one more heart at a time.</summary>
    ParticleEmitter? Hearts(EffectData row)
    {
        if (string.IsNullOrEmpty(row._effectName) || Preloader.EffectManager is not { } effects)
            return null;

        var player = effects.PlayEffect(row._effectName, null, Vector3.Zero, Quaternion.Identity);
        player.Transform.Position = _hearthTransform.Position;
        return player.SceneObject.FindInTree<ParticleEmitter>();
    }

    void OnLastDatAvailable(SceneObject? lastDay)
    {
        InstagramPaginationManager.LastDayAvailable -= OnLastDatAvailable;
        _instagramPhotoAnimation.Init(lastDay, OnCompleteAnimation);
    }

    /// <summary>How the likes count up for one likes multiplier.</summary>
    /// <param name="_timeToIncrementLikes">Seconds that the count lasts.</param>
    /// <param name="_frameSkipAmount">One heart is let out every this many frames; none at 0.</param>
    /// <param name="_effectName">The effect played at the like counter.</param>
    internal readonly record struct EffectData(float _timeToIncrementLikes, int _frameSkipAmount, string _effectName);
}
