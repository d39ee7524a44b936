using Velmora.Core;
namespace Game;

// The pointer at the press: picking a piece, dragging it, dropping it on the zone, tapping it there, or taking one back.
partial class PressModule
{
    const float RayReach = 100;
    const float DragEase = 0.1f, LiftEase = 0.5f;

    Camera? camera;
    bool isTouch;
    Transform? targetObj;
    MaterialItem? selectedMaterialItem;
    Vector3 offset;
    bool isBlockUseReturn;
    bool startFromUI;
    Canvas? raycaster;
    Vector3? lastHit;

    public MaterialItem? Dragged => selectedMaterialItem;

    protected override void OnUpdate()
    {
        var input = World.Input;
        if (input.WentDown)
            startFromUI = RaycastToUI(input.Position);

        if (isLockTouch || pressZone.IsComplete || startFromUI)
            return;

        TouchUp(input);
        TouchDown(input);
        TouchPress(input);
    }

    /// <summary>
    /// Whether the pointer is over the open settings panel: a gesture that begins there belongs to it, to its end. The press
    /// panel's own controls lie clear of the table, so they need no such test.
    /// </summary>
    bool RaycastToUI(Vector2 pointer) => raycaster.Exists() && UiPointer.IsOver(raycaster, pointer);

    /// <summary>The settings panel tells which canvas it draws on as it opens.</summary>
    public void OnRaycasterInitialised(Canvas canvas) => raycaster = canvas;

    Ray PointerRay(Vector2 pointer) => camera!.ScreenToRay(pointer);

    /// <summary>
    /// Whether a piece still on the tray is nearer along the ray than the zone: a piece of the back row stands in front of
    /// the zone, and a ray through it would go on into the zone.
    /// </summary>
    static bool IsFreePieceBefore(Ray ray, float zoneDistance) =>
        World.Physics.Cast(ray, zoneDistance) is { } nearest && nearest.Collider.SceneObject.Find<MaterialItem>() is { IsUse: false };

    void TouchDown(Input input)
    {
        if (!input.WentDown)
            return;

        corWaitInaction?.Stop();
        OnTouchDown?.Invoke();
        if (!camera.Exists())
            camera = Camera.Main;
        if (camera is null)
            return;

        var ray = PointerRay(input.Position);
        isTouch = true;
        if (World.Physics.Cast(ray, RayReach, layerMaskPressZone) is { } onZone && onZone.Collider.SceneObject.Find<PressZone>() is not null
            && !IsFreePieceBefore(ray, onZone.Distance))
        {
            if (!isBlockUseReturn && pressZone.RevertMaterial() is { } back)
                listNotUseMaterialItems.Add(back);
            return;
        }

        if (World.Physics.Cast(ray) is not { } hit || hit.Collider.SceneObject.Find<MaterialItem>() is not { } piece)
            return;
        if ((GameManager.Instance?.IsLevelRule ?? false) && !pressZone.IsRuleCombo(piece))
            return;
        if (piece.IsUse || piece.IsBlockTake)
            return;

        VibroManager.Impact(ImpactFeedback.Medium);
        switch (typeGamePlayMaterial)
        {
            case TypeGamePlayMaterial.Tap:
                SoundManager.Instance?.SoundClickMaterial();
                piece.CatchUp();
                pressZone.Magnitude(piece.Transform, TapCallback);
                listNotUseMaterialItems.Remove(piece);
                break;
            case TypeGamePlayMaterial.Press:
                (targetObj, selectedMaterialItem) = (piece.Transform, piece);
                offset = piece.Transform.Position - hit.Point;
                piece.TriggerOn();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(typeGamePlayMaterial), typeGamePlayMaterial, "No such way to take pieces.");
        }
    }

    void TouchPress(Input input)
    {
        if (!input.IsDown || !isTouch || typeGamePlayMaterial != TypeGamePlayMaterial.Press || targetObj is null || selectedMaterialItem is null)
            return;

        if (World.Physics.Cast(PointerRay(input.Position), RayReach, layerMaskTouchZone) is not { } hit)
            return;

        lastHit = hit.Point;
        var goal = new Vector3(hit.Point.X + offset.X, pressZone.LastHeightMaterial(), hit.Point.Z + offset.Z);
        var at = targetObj.Position;
        targetObj.Position = new Vector3(
            at.X + (goal.X - at.X) * DragEase, at.Y + (goal.Y - at.Y) * LiftEase, at.Z + (goal.Z - at.Z) * DragEase);
        SetBorderPosition();
        if (!selectedMaterialItem.IsUse)
            selectedMaterialItem.CatchUp();
    }

    void SetBorderPosition()
    {
        if (targetObj is null)
            return;

        var at = targetObj.Position;
        targetObj.Position = at with
        {
            X = Math.Max(Math.Min(at.X, maxBorder.X), minBorder.X),
            Z = Math.Max(Math.Min(at.Z, maxBorder.Z), minBorder.Z),
        };
    }

    void TouchUp(Input input)
    {
        if (!input.WentUp)
            return;

        StartWaitInaction();
        isTouch = false;
        if (typeGamePlayMaterial == TypeGamePlayMaterial.Tap || targetObj is null || selectedMaterialItem is null)
            return;

        // Losing the window lets go of the piece, which goes home rather than where the pointer was last seen.
        bool overZone = !input.WasCancelled && camera is not null &&
            World.Physics.Cast(PointerRay(input.Position), RayReach, layerMaskPressZone) is { } hit && hit.Collider.SceneObject.Find<PressZone>() is not null;
        if (overZone)
        {
            isBlockUseReturn = true;
            pressZone.Magnitude(targetObj, DropCallback);
            listNotUseMaterialItems.Remove(selectedMaterialItem);
            (targetObj, selectedMaterialItem, lastHit) = (null, null, null);
        }
        else
        {
            EndDrag(returnPiece: true);
        }
    }

    /// <summary>Lets go of the dragged piece, which goes back to its column.</summary>
    void EndDrag(bool returnPiece)
    {
        if (returnPiece)
            selectedMaterialItem?.ResetPosition();

        (targetObj, selectedMaterialItem, lastHit, isTouch) = (null, null, null, false);
    }

    void TapCallback(bool matches) => Judged(matches);

    void DropCallback(bool matches)
    {
        Judged(matches);
        isBlockUseReturn = false;
    }

    void Judged(bool matches)
    {
        if (isGoingHome)
            return;

        if (matches)
        {
            OnCompletePress?.Invoke();
            Complete();
            return;
        }

        foreach (var piece in listMaterialItems)
            piece.ResetPosition();

        ResetAllListMaterial();
        pressZone.ClearList();
    }
}
