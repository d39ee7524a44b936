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

    public void Init(Transform target) => Begin(target, TapLoop(), Vector3.Zero);

    public void InitLongPress(Transform target) => Begin(target, LongPressLoop(), _longPressTurn);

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

    IEnumerable<Wait> TapLoop()
    {
        while (true)
        {
            while (CameraManager.Instance is { IsMoveCamera: true })
                yield return Wait.EndOfFrame;

            yield return Wait.Seconds(_timeBeforeAnimation);
            foreach (var wait in Hold(TutorialStage.PressClip, _waitTime))
                yield return wait;

            Play(TutorialStage.StopClip);
            yield return Wait.Seconds((_waitTime + _timeBetweenAnimations) * 2);
        }
    }

    IEnumerable<Wait> LongPressLoop()
    {
        while (true)
        {
            while (CameraManager.Instance is { IsMoveCamera: true })
                yield return Wait.EndOfFrame;

            foreach (var wait in Hold(TutorialStage.LongPressClip, _longPressWaitTime))
                yield return wait;

            Play(TutorialStage.LongStopClip);
            yield return Wait.Seconds(_longTimBetweenAnimations);
        }
    }

    /// <summary>Presses on the target and follows it for a while; a target that goes cuts the hold short, and takes the finger away.</summary>
    IEnumerable<Wait> Hold(string clip, float seconds)
    {
        if (!Place())
            yield break;

        _objectToMove?.SetActive(true);
        Play(clip);
        for (float held = 0; held < seconds && Place(); held += World.Clock.Delta)
            yield return Wait.EndOfFrame;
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
        if (_animator is not null && _animator.Clips.Any(candidate => candidate.Name == clip))
            _animator.Play(clip);
    }
}
