/*
 * Runs the hold-to-press step: Init arms it, and OnUpdate then follows the pointer until the
 * progress reaches 1. A pointer press that hits the hold button's trigger sets button, Hold
 * advances time and progress frame by frame, and letting go early starts the ReturnPress routine,
 * which runs them back down. Both write the same two fields, so Hold stops the routine before it
 * moves anything. Place turns time into the press's position and the wheel's turn. Beside this, an
 * idle timer raises OnWaitInaction when the player leaves the button alone.
 */
using Velmora.Core;
namespace Game;

/// <summary>
/// The press held down by the player: while the button is held the press comes down along its curve and the progress grows to
/// 1; let go early, and it climbs back as the progress falls.
/// </summary>
sealed class DynamicClickPress : Component
{
    /// <summary>The progress, 0 to 1, at every step of the hold and of the climb back.</summary>
    public static event Action<float>? OnProgress;

    /// <summary>A hold ended early, or the top piece left the press.</summary>
    public static event Action? OnProgressPressFailed;

    public static event Action? OnComplete;
    /// <summary>
    /// Raised by PressProgressFailed, so a release that follows no hold does not raise it.
    /// </summary>
    public static event Action? OnMouseUp;
    public static event Action? OnMouseDown;
    public static event Action<Transform>? OnWaitInaction;

    internal Transform? inactionTarget;
    internal Transform? press;
    internal float speed = 1;
    internal Curve animationCurvePress = Curve.Linear;
    internal Transform? buttonPressed;
    internal float pressedYOn, pressedYOff;
    internal float delayInaction = 2;
    internal PressZone? pressZone;
    internal TriggerPress? triggerPress;

    Transform? target;
    Routine? corWaitInaction;
    Routine? corReturnPress;
    bool isCompletePickMaterials;
    /// <summary>
    /// Follows time, but the climb back leaves it unclamped, so it may end just below 0.
    /// </summary>
    float progress;
    Vector3 targetPoint, startPressPosition;
    float time;
    /// <summary>
    /// False from a failed hold until the next Hold, which takes it as the sign that ReturnPress
    /// may still be running.
    /// </summary>
    bool isCanPress;
    Tween? tPressButton;
    Camera? cam;
    DynamicPressButton? button;
    float defaultSpeed;

    public float Progress => progress;
    public bool IsHolding => button is not null;

    /// <summary>
    /// Call it once, with the press at rest: that position becomes the start of the travel, the
    /// present speed is the one restored after a failure, and each call adds a subscription.
    /// </summary>
    public void Init(Transform top)
    {
        defaultSpeed = speed;
        TriggerPress.OnExitTargetCollider += FailedCallback;
        if (press is not null)
            startPressPosition = targetPoint = press.Position;

        target = top;
        targetPoint = NormalizePositionPress();
        cam = Camera.Main;
        isCompletePickMaterials = isCanPress = true;
        StartWaitInaction();
    }

    protected override void OnUpdate()
    {
        // Once the progress is 1 nothing here lowers it, so input stays ignored and OnComplete is
        // not raised again.
        if (progress >= 1 || target is null || !isCompletePickMaterials)
            return;

        var input = World.Input;
        if (input.WentDown)
            PressedDown(input.Position);

        if (input.WentUp)
            MousePressUp();

        if (input.IsDown && button is not null)
            Hold();
    }

    void PressedDown(Vector2 pointer)
    {
        // The wait stops even when the pointer misses the button; MousePressUp starts it again.
        corWaitInaction?.Stop();

        // A press on the interface belongs to the interface, even where the button lies under it.
        if (cam is null || World.Ui.IsOverUi(pointer))
            return;

        if (World.Physics.Cast(cam.ScreenToRay(pointer), 100) is { Collider.IsTrigger: true } hit)
            button = hit.Collider.SceneObject.Find<DynamicPressButton>();

        if (button is null)
            return;

        OnMouseDown?.Invoke();
        SoundManager.Instance?.SoundPressDown();
        AnimationPressedButtonDown();
    }

    void Hold()
    {
        if (!isCanPress)
        {
            isCanPress = true;
            corReturnPress?.Stop();
        }

        Place();
        // At speed 0.5 and a frame of 0.02, time goes from 0.3 to 0.31; the clamp makes the last
        // step land on exactly 1.
        time = Math.Clamp(time + speed * World.Clock.Delta, 0, 1);
        progress = time;
        VibroManager.Selection();
        OnProgress?.Invoke(time);
        if (progress < 1)
            return;

        SoundManager.Instance?.StopMultiSound();
        corWaitInaction?.Stop();
        OnComplete?.Invoke();
    }

    /// <summary>Sets the press where the curve puts it for the present time.</summary>
    void Place()
    {
        // With a start at Y 2, a stack height of 1 and a curve value of 0.25, the press stands at
        // Y 1.75. The target is worked out anew on each call, so it follows the stack.
        float a = Math.Clamp(animationCurvePress.At(time), 0, 1);
        if (press is not null)
            press.Position = startPressPosition + (NormalizePositionPress() - startPressPosition) * a;

        triggerPress?.TurnWheel(a);
    }

    public void MousePressUp()
    {
        SoundManager.Instance?.StopMultiSound();
        StartWaitInaction();
        if (button is null)
            return;

        PressProgressFailed();
        AnimationPressedButtonUp();
        button = null;
    }

    public void PressProgressFailed()
    {
        if (progress >= 1)
            return;

        isCanPress = false;
        speed = defaultSpeed;
        SoundManager.Instance?.StopMultiSoundEffects();
        // Two routines at once would each take a step off time in the same frame and double the
        // speed of the climb.
        corReturnPress?.Stop();
        corReturnPress = StartRoutine(ReturnPress());
        OnProgressPressFailed?.Invoke();
        OnMouseUp?.Invoke();
    }

    IEnumerable<Wait> ReturnPress()
    {
        while (progress > 0)
        {
            Place();
            // From 0.01, a step of 0.02 gives -0.01, which ends the loop, while time and the
            // listeners get 0.
            progress = time - speed * World.Clock.Delta;
            time = Math.Clamp(progress, 0, 1);
            OnProgress?.Invoke(time);
            yield return Wait.Frame;
        }

        SoundManager.Instance?.StopMultiSoundEffects();
    }

    /// <summary>
    /// Restores the speed and tells the listeners, but leaves the progress as it is and starts no
    /// climb back.
    /// </summary>
    public void FailedCallback()
    {
        speed = defaultSpeed;
        OnProgressPressFailed?.Invoke();
    }

    public void AnimationPressedButtonDown() => MoveButton(pressedYOn);

    public void AnimationPressedButtonUp() => MoveButton(pressedYOff);

    void MoveButton(float y)
    {
        // Otherwise a quick release would leave two moves pulling the button to different heights.
        tPressButton?.Kill();
        if (buttonPressed is not null)
            tPressButton = buttonPressed.MoveLocalTo(Axis.Y, y, 0.2f);
    }

    /// <summary>
    /// X and Z are those of the press at Init; Y is the zone's press height, or the stored one
    /// while the zone has no last item.
    /// </summary>
    public Vector3 NormalizePositionPress() =>
        targetPoint with { Y = pressZone?.LastItem() is not null ? pressZone.LastPressHeightMaterial() : targetPoint.Y };

    /// <summary>
    /// Each call starts the delay afresh, and inactionTarget is read only when the delay runs out.
    /// </summary>
    public void StartWaitInaction()
    {
        corWaitInaction?.Stop();
        corWaitInaction = StartRoutine(Routine.After(Wait.Seconds(delayInaction), () =>
        {
            if (inactionTarget is not null)
                OnWaitInaction?.Invoke(inactionTarget);
        }));
    }

    public void DisableWaitInaction() => corWaitInaction?.Stop();

    /// <summary>
    /// A pause ends a hold just as a release does.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (paused)
            MousePressUp();
    }

    protected override void OnDestroy()
    {
        // The event is static, so it would go on calling this component after its end.
        TriggerPress.OnExitTargetCollider -= FailedCallback;
        SoundManager.Instance?.StopMultiSound();
        SoundManager.Instance?.StopMultiSoundEffects();
    }
}
