using Character;

namespace Tutorial;

/// <summary>
/// A hint that taps on buttons in turn: it puts the finger on a target, presses, holds, releases, waits and moves on.
/// A target that is gone or hidden is passed over, so the finger never points at nothing.
/// </summary>
abstract class ButtonHintStage : TutorialStage
{
    /// <summary>How the finger is turned while it points at a next button: mirrored, so that it reaches in from the other side.</summary>
    static readonly Vector3 TurnedToNext = new(0, 180, 0);

    internal ClipPlayer? _animator;
    internal SceneObject? _objectToMove;
    internal float _timeBeforeAnimation = 0.5f;
    internal float _waitTime = 0.5f;
    internal float _timeBetweenAnimations = 0.75f;

    /// <summary>How far below its tip the hand reaches; nearer the bottom of the screen than that, it points down from above.</summary>
    internal float _reachBelow;

    Routine? loop;

    /// <summary>The finger has moved on from the choices to the button that goes on.</summary>
    protected abstract bool PointsAtNext { get; }

    /// <summary>What the finger points at now; null when that target cannot be pointed at.</summary>
    protected abstract Transform? Target();

    /// <summary>Moves on to the next target.</summary>
    protected abstract void Advance();

    protected override void OnWake() => _objectToMove?.SetActive(false);

    protected override void OnDestroy() => StopLoop();

    public override void Hide()
    {
        StopLoop();
        Play(_animator, StopClip);
        Advance();
    }

    public override void Show() => StartLoop(waitBefore: true);

    protected void StartLoop(bool waitBefore)
    {
        StopLoop();
        loop = StartRoutine(Loop(waitBefore));
    }

    protected void StopLoop()
    {
        loop?.Stop();
        loop = null;
    }

    protected void HideFinger() => _objectToMove?.SetActive(false);

    /// <summary>The first child of a button, where its face is, or the button itself.</summary>
    protected static Transform? FaceOf(Button? button) =>
        button.Exists() && button.SceneObject.Exists() ? button.Transform.Children.FirstOrDefault() ?? button.Transform : null;

    IEnumerable<Wait> Loop(bool waitBefore)
    {
        while (true)
        {
            while (CameraManager.Instance is { IsMoveCamera: true })
                yield return Wait.EndOfFrame;

            if (waitBefore)
                yield return Wait.Seconds(_timeBeforeAnimation);
            waitBefore = false;

            if (Target() is not { } target || !IsShown(target))
            {
                HideFinger();
                Advance();
                yield return Wait.Frame;
                continue;
            }

            if (_objectToMove is { } finger)
            {
                finger.Transform.Position = target.Position;
                var turn = PointsAtNext ? TurnedToNext : Vector3.Zero;
                finger.Transform.LocalEuler = target.Position.Y < _reachBelow ? turn with { X = 180 } : turn;
                finger.SetActive(true);
            }

            Play(_animator, PressClip);
            for (float held = 0; held < _waitTime; held += World.Clock.Delta)
                yield return Wait.EndOfFrame;

            Play(_animator, StopClip);
            yield return Wait.Seconds(_timeBetweenAnimations);
            Advance();
        }
    }
}
