using Character;
using Extensions;
using Game;

namespace Tutorial;

/// <summary>
/// The press stage's idle hints: after a while without a touch the press points at what to take next, and the finger taps
/// on it; the hold button's idle hint shows a long press instead. A touch sends the finger away.
/// </summary>
sealed class TutorialFinger : Component
{
    internal ClipPlayer? _animator;
    internal SceneObject? _objectToMove;
    internal float _timeBeforeAnimation = 0.75f;
    internal float _waitTime = 0.5f;
    internal float _timeBetweenAnimations;
    internal float _longPressWaitTime = 1.35f;
    internal float _longTimBetweenAnimations = 1;
    internal Transform? startTarget;

    /// <summary>How the hand is turned for the long press; the hold button's words lie below it, so the hand may come from above.</summary>
    internal Vector3 _longPressTurn;

    Routine? lastLoop;

    public bool IsShowing => lastLoop is { IsRunning: true };

    protected override void OnEnable()
    {
        PressModule.OnWaitInaction += Init;
        DynamicClickPress.OnWaitInaction += InitLongPress;
    }

    protected override void OnDisable()
    {
        PressModule.OnWaitInaction -= Init;
        DynamicClickPress.OnWaitInaction -= InitLongPress;
        StopLoops();
    }

    protected override void OnStart() => _objectToMove?.SetActive(false);

    public void Init(Transform target) =>
        Begin(target, Loop(_timeBeforeAnimation, TutorialStage.PressClip, _waitTime, TutorialStage.StopClip, (_waitTime + _timeBetweenAnimations) * 2), Vector3.Zero);

    public void InitLongPress(Transform target) =>
        Begin(target, Loop(null, TutorialStage.LongPressClip, _longPressWaitTime, TutorialStage.LongStopClip, _longTimBetweenAnimations), _longPressTurn);

    /// <summary>Sends the finger away, at rest.</summary>
    public void DiscardStage()
    {
        StopLoops();
        Play(TutorialStage.IdleClip);
        _objectToMove?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (World.Input.WentDown && lastLoop is not null)
            DiscardStage();
    }

    void Begin(Transform target, IEnumerable<Wait> steps, Vector3 turn)
    {
        if (World.Input.IsDown)
            return;

        StopLoops();
        startTarget = target;
        _objectToMove?.SetActive(false);
        _objectToMove?.Transform.LocalEuler = turn;
        lastLoop = StartRoutine(steps);
    }

    void StopLoops()
    {
        lastLoop?.Stop();
    }

    /// <summary>
    /// Waits, presses on the target and follows it for a while, lets go and rests, over again. A target that goes cuts the
    /// hold short, and takes the finger away. The hold is written out here, not as a routine of its own, so that a round
    /// makes nothing as the finger waits on a screen at rest.
    /// </summary>
    IEnumerable<Wait> Loop(float? before, string press, float hold, string release, float rest)
    {
        while (true)
        {
            while (CameraManager.Instance is { IsMoveCamera: true })
                yield return Wait.EndOfFrame;

            if (before is { } seconds)
                yield return Wait.Seconds(seconds);

            if (Place())
            {
                _objectToMove?.SetActive(true);
                Play(press);
                for (float held = 0; held < hold && Place(); held += World.Clock.Delta)
                    yield return Wait.EndOfFrame;
            }

            Play(release);
            yield return Wait.Seconds(rest);
        }
    }

    bool Place()
    {
        if (!startTarget.Exists() || !startTarget.SceneObject.Exists() || !startTarget.SceneObject.IsActive)
        {
            _objectToMove?.SetActive(false);
            return false;
        }

        if (_objectToMove is { } finger)
            finger.UiRect.AnchoredPosition = TransformExtensions.GetPositionOnScreen(startTarget, SceneObject).XY();
        return true;
    }

    void Play(string clip)
    {
        if (_animator?.Has(clip) == true)
            _animator.Play(clip);
    }
}
