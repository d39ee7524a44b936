using Ads;
using Velmora.Core;
namespace Game;

/// <summary>The press body: it comes down onto the stack by itself, or as the hold drives it, and tells when it meets the pieces.</summary>
sealed class TriggerPress : Component, ITriggerListener
{
    /// <summary>The press met a piece that is not yet squashed.</summary>
    public static event Action? OnPress;

    /// <summary>The first such meeting since the press was made or the last hold began.</summary>
    public static event Action? OnFirstPress;

    /// <summary>The top piece has left the press.</summary>
    public static event Action? OnExitTargetCollider;

    /// <summary>The descent over time 0 to 1.</summary>
    internal Curve animationCurvePress = Curve.Linear;

    internal float speed = 1;
    internal Transform? decorPressUp;
    internal Transform? decorPressWheel;
    internal PressZone? pressZone;

    /// <summary>How far the wheel turns, in degrees, over the whole descent.</summary>
    internal float wheelTurn = 540;

    bool isPress;
    bool isFirstPress;
    Transform? target;
    Vector3 targetPoint, startPressPosition;
    Vector3 startLocalPosDecorPressUp, startLocalPosDecorWheel, startWheelEuler;
    float time;
    float positionYLastMaterial;

    public Transform? Target => target;

    static bool IsHoldMode => Nuvex.gameConfig.IsEnablePressDynamicClick;

    public void Init(Transform top)
    {
        if (pressZone is not null)
            positionYLastMaterial = pressZone.LastPressHeightMaterial();

        target = top;
        startPressPosition = targetPoint = Transform.Position;
        if (decorPressWheel is not null)
            (startLocalPosDecorWheel, startWheelEuler) = (decorPressWheel.LocalPosition, decorPressWheel.LocalEuler);
        if (decorPressUp is not null)
            startLocalPosDecorPressUp = decorPressUp.LocalPosition;
    }

    /// <summary>The press stops where it stands.</summary>
    public void Null() => target = null;

    public void DynamicPressFailed() => isPress = false;

    public void ResetFirstPress() => isFirstPress = false;

    protected override void OnEnable()
    {
        DynamicClickPress.OnMouseDown += ResetFirstPress;
        if (IsHoldMode)
            DynamicClickPress.OnProgressPressFailed += DynamicPressFailed;
    }

    protected override void OnDisable()
    {
        DynamicClickPress.OnMouseDown -= ResetFirstPress;
        DynamicClickPress.OnProgressPressFailed -= DynamicPressFailed;
    }

    protected override void OnUpdate()
    {
        if (target is not null && !IsHoldMode)
            PressDown();
    }

    /// <summary>One step of the press's own descent.</summary>
    public void PressDown()
    {
        var goal = NormalizePositionPress();
        float a = Math.Clamp(animationCurvePress.At(time), 0, 1);
        Transform.Position = startPressPosition + (goal - startPressPosition) * a;
        time = Math.Clamp(time + speed * World.Clock.Delta, 0, 1);
        TurnWheel(a);
        VibroManager.Selection();
    }

    /// <summary>The wheel on top turns as the screw goes down; the hold drives it through the same progress.</summary>
    public void TurnWheel(float progress)
    {
        if (decorPressWheel is not null)
            decorPressWheel.LocalEuler = startWheelEuler + new Vector3(0, wheelTurn * progress, 0);
    }

    public Vector3 NormalizePositionPress() => targetPoint with { Y = positionYLastMaterial };

    public void OnTriggerEnter(BoxCollider other)
    {
        if (!IsFreshPiece(other))
            return;

        if (!isPress)
        {
            isPress = true;
            OnPress?.Invoke();
        }

        if (!isFirstPress)
        {
            isFirstPress = true;
            OnFirstPress?.Invoke();
        }
    }

    public void OnTriggerStay(BoxCollider other)
    {
        if (IsFreshPiece(other) && !isPress)
        {
            isPress = true;
            OnPress?.Invoke();
        }
    }

    public void OnTriggerExit(BoxCollider other)
    {
        if (target is null || other.Transform != target)
            return;

        OnExitTargetCollider?.Invoke();
        isPress = false;
    }

    /// <summary>A piece that is not yet squashed, met while the press works: a tall stack that reaches the press at rest is not pressed by it.</summary>
    bool IsFreshPiece(BoxCollider other) => target is not null && other.SceneObject.Find<MaterialItem>() is { IsPressDown: false };
}
