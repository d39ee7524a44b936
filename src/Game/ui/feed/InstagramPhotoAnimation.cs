using Ads;
using Game;
using Velmora.Core;

namespace UI;

/// <summary>The new photo's flight from its post into its day of the feed, while the post's frame and backdrop fade.</summary>
sealed class InstagramPhotoAnimation : Component
{
    internal required CanvasGroup _backgroundImage;
    internal float _firstStageFadeTime = 1;
    internal required CanvasGroup _cardBackgroundCanvasGroup;
    internal float _canvasGroupFadeTime = 1;
    internal required Image _cardImage;
    internal float _moveTime = 0.8f;

    UiRect? endPointRectTransform;
    Sequence? sequence;

    /// <summary>Flies the photo into a cell; without one, tells the listeners at once, so that the feed goes on.</summary>
    public void Init(SceneObject? lastDayObject, Action? onCompleteAnimation)
    {
        try
        {
            endPointRectTransform = lastDayObject?.UiRect ?? throw new InvalidOperationException("The feed holds no cell for the day posted.");
            Play(onCompleteAnimation);
        }
        catch (Exception exception)
        {
            GameAnalytics.AnalyticsInstagramPhotoException(exception.Message);
            onCompleteAnimation?.Invoke();
            Preloader.UiManager?.HidePanel(GameScenes.InstagramPhoto);
        }
    }

    void Play(Action? onCompleteAnimation)
    {
        var end = endPointRectTransform!;
        var card = _cardImage.UiRect;
        _backgroundImage.FadeTo(0, _firstStageFadeTime);
        sequence = new Sequence(this)
            .Join(_cardBackgroundCanvasGroup.FadeTo(0, _canvasGroupFadeTime))
            .Join(card.MoveTo(end.Position, _moveTime))
            .Join(card.TurnTo(end.Euler, _moveTime))
            .Join(card.ResizeTo(end.Size, _moveTime).OnComplete(() =>
            {
                onCompleteAnimation?.Invoke();
                Preloader.UiManager.HidePanel(GameScenes.InstagramPhoto);
                VibroManager.Impact(ImpactFeedback.Medium);
            }));
    }

    protected override void OnDestroy() => sequence?.Kill();
}
