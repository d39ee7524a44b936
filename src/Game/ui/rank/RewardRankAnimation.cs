/*
 * Flies the rank card and its two glows onto a target rectangle. Init keeps the target and starts
 * Play, which builds one sequence of joined tweens followed by a pause and a landing callback. The
 * backdrop fades outside that sequence, so with the default times the callback comes at about 0.9
 * seconds, before the 1-second fade ends.
 */
namespace UI.Panels.InstargramAdditional;

/// <summary>
/// The new rank's card flying onto the feed's rank, with its two glows, while the backdrop fades. The card lands a little
/// larger than the slot and stays there, in its place.
/// </summary>
sealed class RewardRankAnimation : Component
{
    internal required CanvasGroup _backgroundImage;
    internal float _canvasGroupFadeTime = 1;
    internal required Image _cardImage;
    internal float _moveTime = 0.7f;
    internal required UiRect _lightImage;
    internal required UiRect _darkImage;
    internal float _additionalFade = 0.4f;
    internal ParticleEmitter? _cardParticle;
    internal float _scaleSize = 1.3f;
    internal float _delayAfterAnimation = 0.2f;

    UiRect? endPointRectTransform;
    Sequence? sequence;

    /// <summary>Flies the card onto <paramref name="rankPlace"/>, then calls <paramref name="onCompleteAnimation"/>.</summary>
    public void Init(UiRect rankPlace, Action? onCompleteAnimation)
    {
        endPointRectTransform = rankPlace;
        Play(onCompleteAnimation);
    }

    void Play(Action? onCompleteAnimation)
    {
        var end = endPointRectTransform!;
        var card = _cardImage.UiRect;
        var group = CardGroup;
        group.Enabled = true;
        _cardParticle?.Stop();
        var (cardSize, targetSize) = (card.Size, end.Size);
        // The glows shrink by the slot-to-card ratio: for a 400-wide card and a 100-wide slot, k.X
        // is 0.25 and a 600-wide glow ends at 150. The floor of 1 prevents division by zero.
        var k = new Vector2(targetSize.X / Math.Max(cardSize.X, 1), targetSize.Y / Math.Max(cardSize.Y, 1));

        _backgroundImage.FadeTo(0, _canvasGroupFadeTime);
        sequence = new Sequence(this)
            .Join(_lightImage.ResizeTo(_lightImage.Size * k, _moveTime))
            .Join(_lightImage.MoveTo(end.Position, _moveTime))
            .Join(_darkImage.ResizeTo(_darkImage.Size * k, _moveTime))
            .Join(_darkImage.MoveTo(end.Position, _moveTime))
            .Join(card.MoveTo(end.Position + new Vector3(-0.001f, 0, 0), _moveTime))
            .Join(card.ScaleTo(1.05f, 0.1f))
            .Join(card.TurnTo(end.Euler, _moveTime))
            .Join(card.ResizeTo(targetSize * _scaleSize, _moveTime));
        // The slot's old picture fades out beneath the card, unless the target is the card itself,
        // which would then vanish.
        if (end.SceneObject.Find<Image>() is { } slot && slot != _cardImage)
            sequence.Join(slot.FadeTo(0, _moveTime));

        foreach (var glow in new[] { _darkImage, _lightImage })
        {
            if (glow.SceneObject.Find<Image>() is { } image)
                sequence.Join(image.FadeTo(0, _additionalFade));
        }

        sequence.AppendInterval(_delayAfterAnimation).AppendCallback(() =>
        {
            group.Enabled = false;
            // Reparented before the caller's callback, which may leave this screen, so the pieces
            // already belong to the slot.
            foreach (var piece in new[] { card, _darkImage, _lightImage })
                piece.SetParent(end, keepWorldPlacement: true);

            onCompleteAnimation?.Invoke();
        });
    }

    CanvasGroup CardGroup
    {
        get
        {
            if (_cardImage.SceneObject.Find<CanvasGroup>() is not { } group)
                _cardImage.SceneObject.With(group = new CanvasGroup());

            return group;
        }
    }

    /// <summary>
    /// Stops an unfinished flight from reaching its landing callback; null if none was started.
    /// </summary>
    protected override void OnDestroy() => sequence?.Kill();
}
