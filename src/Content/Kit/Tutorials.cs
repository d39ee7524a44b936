using Tutorial;

namespace Velmora.Content;

/// <summary>
/// The finger hints' pieces: the pointing hand with its press, hold and release, and the holders of each screen's hints
/// with their stages and controller.
/// </summary>
static class Tutorials
{
    const float HandScale = 1;
    const float PressTime = 0.18f, ReleaseTime = 0.22f, LongPressTime = 1.35f;
    const float PressedScale = 0.88f;
    const float RippleSize = 150;
    /// <summary>How far the hand and its shadow reach below the fingertip.</summary>
    static readonly float ReachBelow = (Art.Finger.Size.Y - Art.Finger.Tip.Y) * HandScale + 30;

    static readonly Vector2 Lifted = new(8, 12);
    static readonly Vector2 ShadowLifted = new(22, -20), ShadowPressed = new(8, -7);

    /// <summary>
    /// The pointing hand, its fingertip at the object's place, anchored at the bottom left of its parent so that a place on
    /// the screen can be given as its anchored position. Its player holds the clips that the hints play by name.
    /// </summary>
    public static SceneObject Finger(out ClipPlayer animator)
    {
        var size = Art.Finger.Size * HandScale;
        var pivot = new Vector2(Art.Finger.Tip.X / Art.Finger.Size.X, 1 - Art.Finger.Tip.Y / Art.Finger.Size.Y);
        var hand = Picture(Art.Finger.Hand, size.X, size.Y).Named("Hand");
        var shadow = Picture(Art.Finger.Shadow, size.X, size.Y, Palette.Plum.WithAlpha(0.3f)).Named("Shadow");
        var ripple = Picture(Art.Finger.Ripple, RippleSize, RippleSize, Palette.White.WithAlpha(0)).Named("Ripple");
        foreach (var piece in new[] { hand, shadow })
            piece.UiRect.Pivot = pivot;

        var (handRect, shadowRect) = (hand.UiRect, shadow.UiRect);
        var (handImage, shadowImage, rippleImage) = (hand.Get<Image>(), shadow.Get<Image>(), ripple.Get<Image>());
        rippleImage.Spreads = true;
        Track[] rest =
        [
            Track.Move(handRect, Lifted, Lifted).Over(0),
            Track.Scale(hand.Transform, 1, 1).Over(0),
            Track.Move(shadowRect, ShadowLifted, ShadowLifted).Over(0),
            Track.Fade(rippleImage, 0, 0).Over(0),
        ];
        Track[] press =
        [
            Track.Move(handRect, Lifted, Vector2.Zero).Over(PressTime).Eased(Ease.OutBack),
            Track.Scale(hand.Transform, 1, PressedScale).Over(PressTime),
            Track.Move(shadowRect, ShadowLifted, ShadowPressed).Over(PressTime),
            Track.Fade(shadowImage, 0.3f, 0.45f).Over(PressTime),
        ];
        Track[] release =
        [
            Track.Move(handRect, Vector2.Zero, Lifted).Over(ReleaseTime).Eased(Ease.OutBack),
            Track.Scale(hand.Transform, PressedScale, 1).Over(ReleaseTime),
            Track.Move(shadowRect, ShadowPressed, ShadowLifted).Over(ReleaseTime),
            Track.Fade(shadowImage, 0.45f, 0.3f).Over(ReleaseTime),
        ];

        var root = Box("Finger").With(new CanvasGroup()).Holding(ripple, shadow, hand);
        root.UiRect.AnchorMin = root.UiRect.AnchorMax = Vector2.Zero;
        animator = new ClipPlayer(
            new Clip(TutorialStage.PressClip, [.. press, .. Ripple(ripple, rippleImage, PressTime * 0.6f, 0.5f)]),
            new Clip(TutorialStage.StopClip, release),
            new Clip(TutorialStage.IdleClip, rest),
            new Clip(TutorialStage.LongPressClip, [.. press, .. Ripple(ripple, rippleImage, PressTime, LongPressTime - PressTime)]),
            new Clip(TutorialStage.LongStopClip, release));
        root.With(animator);
        animator.Clips[2].Sample(0);
        return root;
    }

    /// <summary>A ring that spreads from the fingertip and fades, as the touch lands.</summary>
    static Track[] Ripple(SceneObject ripple, Image image, float start, float length) =>
    [
        Track.Fade(image, 0, 0).Over(start),
        Track.Scale(ripple.Transform, 0.25f, 1.15f).At(start).Over(length).Eased(Ease.OutQuad),
        Track.Fade(image, 0.95f, 0).At(start).Over(length).Eased(Ease.InQuad),
    ];

    /// <summary>The press's first-day tutorial: two hints, of the first and of the second piece, that share one finger.</summary>
    public static SceneObject Press(out TutorialController controller)
    {
        var finger = Finger(out var animator);
        FirstTutorialStage First() => new() { _animator = animator, _objectToMove = finger };
        var stages = new[] { First(), First() };
        controller = new TutorialController { tutorialStages = [.. stages] };
        return Group("PressTutorial", finger).With(stages).With(controller);
    }

    /// <summary>The press's idle hints, from the second day on.</summary>
    public static SceneObject IdleHints()
    {
        var finger = Finger(out var animator);
        return Group("IdleHints", finger).With(new TutorialFinger { _animator = animator, _objectToMove = finger, _longPressTurn = new Vector3(180, 0, 0) });
    }

    /// <summary>The design stage's hint; the panel gives it the next button of the stage strip that it chooses.</summary>
    public static SceneObject Design(out PersonalizationTutorialController controller)
    {
        var finger = Finger(out var animator);
        var stage = new HighlightStage { _animator = animator, _objectToMove = finger, _reachBelow = ReachBelow };
        var hints = Group("Hints", finger).With(stage);
        controller = new PersonalizationTutorialController { _tutorialStages = [stage], _tutorialPanel = hints };
        return Group("DesignTutorial", hints.Hidden()).With(controller);
    }

    /// <summary>
    /// The show's hints: over poses, backgrounds and the photo button on the first day, over the breast-size slider on the
    /// second and over the camera's slider on the day of the camera hint. Each slider is given as its handle and its two ends.
    /// </summary>
    public static SceneObject Show(Button next, Button secondSection, out ShowTutorialController controller,
        (Transform Handle, Transform End, Transform OtherEnd)? sizeSlider = null,
        (Transform Handle, Transform End, Transform OtherEnd)? cameraSlider = null)
    {
        var finger = Finger(out var animator);
        var choices = new ShowTutorialStage { _animator = animator, _objectToMove = finger, _reachBelow = ReachBelow, _nextButton = next, _secondSectionButton = secondSection };
        var size = new ShowBoobsTutorialStage { _animator = animator, _objectToMove = finger };
        var camera = new ShowCameraRotationsTutorialStage { _animator = animator, _objectToMove = finger };
        (size._startTarget, size._endTarget, size._secondEndTarget) = sizeSlider ?? default;
        (camera._startTarget, camera._endTarget, camera._secondEndTarget) = cameraSlider ?? default;
        var hints = Group("Hints", finger).With(choices, size, camera);
        controller = new ShowTutorialController { _tutorialStages = [choices, size, camera], _tutorialPanel = hints };
        return Group("ShowTutorial", hints.Hidden()).With(controller);
    }

    /// <summary>The bra-variant choice's hint: one marker on each bra's button, where the finger taps; the button's middle by default.</summary>
    public static SceneObject BraSelection(IReadOnlyList<Button> bras, out BraSelectionTutorialController controller, IReadOnlyList<UiRect>? markers = null)
    {
        var finger = Finger(out var animator);
        var stage = new BraSelectionTutorialStage { _animator = animator, _objectToMove = finger, _reachBelow = ReachBelow, _buttons = [.. bras], _positions = [.. markers ?? [.. bras.Select(static bra => bra.UiRect)]] };
        var hints = Group("Hints", finger).With(stage);
        controller = new BraSelectionTutorialController { _tutorialStages = [stage], _tutorialPanel = hints };
        return Group("BraTutorial", hints.Hidden()).With(controller);
    }

    /// <summary>The bonus screen's hint over the offered cells of its grid, then its next button.</summary>
    public static SceneObject Bonus(Button next, out BonusTutorialController controller)
    {
        var finger = Finger(out var animator);
        var stage = new BonusHighlightStage { _animator = animator, _objectToMove = finger, _reachBelow = ReachBelow, _nextButton = next };
        var hints = Group("Hints", finger).With(stage);
        controller = new BonusTutorialController { _tutorialStages = [stage], _tutorialPanel = hints };
        return Group("BonusTutorial", hints.Hidden()).With(controller);
    }
}
