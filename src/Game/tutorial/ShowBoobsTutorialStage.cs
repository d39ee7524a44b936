namespace Tutorial;

/// <summary>The show's slider hint: the finger presses on the handle and glides it to one end, then the other, in turn.</summary>
class ShowBoobsTutorialStage : TargetHintStage
{
    internal Transform? _startTarget;
    internal Transform? _endTarget;
    internal Transform? _secondEndTarget;
    internal float _moveTime = 1;

    Tween? _moveTween;
    int _index;

    protected override Transform? StartTarget => _startTarget;

    public override void Init() => Begin();

    public override void Init(Transform? startTarget, Transform? endTarget) => Begin();

    public override void End()
    {
        base.End();
        Hide();
    }

    /// <summary>Stops the hint; it stays stopped until it is started again.</summary>
    public override void Hide()
    {
        StopLoop();
        Play(_animator, StopClip);
    }

    protected override void StopLoop()
    {
        base.StopLoop();
        _moveTween?.Kill();
        _moveTween = null;
    }

    /// <summary>Upright, whatever an earlier hint of the same finger left.</summary>
    protected override void BeforePress() => _objectToMove?.Transform.LocalEuler = Vector3.Zero;

    protected override IEnumerable<Wait> AfterHold()
    {
        var end = _index == 0 ? _endTarget : _secondEndTarget;
        if (_objectToMove is { } finger && IsShown(end))
            _moveTween = finger.Transform.MoveTo(end!.Position, _moveTime);

        yield return Wait.Seconds(_moveTime);
        _index = 1 - _index;
    }

    void Begin()
    {
        _index = 0;
        initialised = true;
        HideInstant();
        StartLoop();
    }
}
