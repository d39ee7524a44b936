using Extensions;

namespace Tutorial;

/// <summary>The press's first hints: the finger taps on a piece of cloth on the table, seen through the main camera.</summary>
sealed class FirstTutorialStage : TargetHintStage
{
    internal Transform? startTarget;
    internal Transform? endTarget;

    protected override Transform? StartTarget => startTarget;

    public override void Init(Transform? startTarget, Transform? endTarget)
    {
        initialised = true;
        (this.startTarget, this.endTarget) = (startTarget, endTarget);
        HideInstant();
        StartLoop();
    }

    public override void End()
    {
        base.End();
        Hide();
    }

    public override void Hide()
    {
        StopLoop();
        Play(_animator, StopClip);
    }

    public override void Show() => StartLoop();

    protected override void PlaceOn(Transform target)
    {
        if (_objectToMove is { } finger)
            finger.UiRect.AnchoredPosition = TransformExtensions.GetPositionOnScreen(target, SceneObject).XY();
    }
}
