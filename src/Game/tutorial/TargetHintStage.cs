using Character;

namespace Tutorial;

/// <summary>
/// A hint that follows one target: the finger presses on it and holds there, and may then glide to another point. When
/// the target goes, the hint ends for good and the finger with it.
/// </summary>
abstract class TargetHintStage : TutorialStage
{
    internal ClipPlayer? _animator;
    internal SceneObject? _objectToMove;
    internal float _timeBeforeAnimation = 0.75f;
    internal float _waitTime = 0.5f;
    internal float _timeBetweenAnimations;

    Routine? loop;

    protected abstract Transform? StartTarget { get; }

    public void HideInstant() => _objectToMove?.SetActive(false);

    public override void DiscardStage()
    {
        StopLoop();
        Play(_animator, IdleClip);
        initialised = false;
        HideInstant();
    }

    protected override void OnWake() => HideInstant();

    protected override void OnDisable() => StopLoop();

    protected void StartLoop()
    {
        StopLoop();
        loop = StartRoutine(Loop());
    }

    protected virtual void StopLoop()
    {
        loop?.Stop();
        loop = null;
    }

    /// <summary>Puts the finger on a target.</summary>
    protected virtual void PlaceOn(Transform target) => _objectToMove?.Transform.Position = target.Position;

    /// <summary>Just before each press.</summary>
    protected virtual void BeforePress()
    {
    }

    /// <summary>After the hold, with the finger still down: where a glide goes.</summary>
    protected virtual IEnumerable<Wait> AfterHold() => [];

    IEnumerable<Wait> Loop()
    {
        while (true)
        {
            while (CameraManager.Instance is { IsMoveCamera: true })
                yield return Wait.EndOfFrame;

            yield return Wait.Seconds(_timeBeforeAnimation);
            if (!IsShown(StartTarget))
            {
                HideInstant();
                yield break;
            }

            BeforePress();
            PlaceOn(StartTarget!);
            _objectToMove?.SetActive(true);
            Play(_animator, PressClip);
            for (float held = 0; held < _waitTime; held += World.Clock.Delta)
            {
                if (!IsShown(StartTarget))
                {
                    HideInstant();
                    yield break;
                }

                PlaceOn(StartTarget!);
                yield return Wait.EndOfFrame;
            }

            foreach (var wait in AfterHold())
                yield return wait;

            Play(_animator, StopClip);
            yield return Wait.Seconds(_waitTime + _timeBetweenAnimations);
        }
    }
}
