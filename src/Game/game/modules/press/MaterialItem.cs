using Ads;
using Data;
using Velmora.Core;

namespace Game;

/// <summary>One coloured piece of cloth at the press: its colours, its colliders, whether it may be taken, and its moves.</summary>
sealed class MaterialItem : Component
{
    const float MoveTime = 0.3f;

    /// <summary>Factor on the rest scale while the piece is picked or stacked.</summary>
    internal Vector3 scale = Vector3.One;

    /// <summary>The Y scale of a squashed piece.</summary>
    internal float minPressScaleY = 0.1f;

    /// <summary>The solid collider's height, in the parent's units, whatever the piece's own thickness.</summary>
    internal float colliderHeight = 0.15f;

    internal float timeMainModePressReturn = 0.15f;
    internal float timeDynamicClickModePressReturn = 0.15f;
    internal float timeMainModePress = 0.35f;
    internal float timeDynamicClickModePress = 0.4f;

    BoxCollider? boxCollider;
    BoxCollider? boxTrigger;
    Vector3 startPosition;
    Material? material;
    Vector3 defaultScale = Vector3.One;
    MaterialInfo? materialInfo;
    bool isBlockTake;
    MaterialItem? prevMaterialItem;
    Tween? seq;
    Tween? landing;
    Vector3 startLocalPickPosition, startLocalPickScale = Vector3.One, startPickPosition;

    public MaterialInfo? MaterialInfo => materialInfo;
    public bool IsUse { get; private set; }
    public bool IsPressDown { get; private set; }
    public bool IsBlockTake => isBlockTake;

    /// <summary>The piece's place on the stack, 0 at the bottom.</summary>
    public int IndexQueue { get; set; }

    /// <summary>The piece's own copy of its material, which it destroys with itself.</summary>
    public Material? OwnMaterial => material;

    public Vector3 StartPickPosition => startPickPosition;
    public Vector3 StartLocalPickScale => startLocalPickScale;
    public float EndScaleY => defaultScale.Y * scale.Y;
    public float MinPressScaleY => minPressScaleY;

    /// <summary>How far below its picked centre the squashed piece comes to rest.</summary>
    public float LocalPressDownHeight() => startLocalPickScale.Y * 0.5f + (startLocalPickScale.Y - minPressScaleY) * IndexQueue;

    static bool IsHoldMode => Nuvex.gameConfig.IsEnablePressDynamicClick;

    public void Init(MaterialInfo info, MaterialItem? below)
    {
        if (below is not null)
        {
            prevMaterialItem = below;
            below.isBlockTake = true;
        }

        materialInfo = info;
        foreach (var box in SceneObject.Components.OfType<BoxCollider>())
        {
            if (box.IsTrigger)
                boxTrigger = box;
            else
                boxCollider = box;
        }

        boxTrigger?.Enabled = false;
        startPosition = Transform.Position;
        CorrectColliderScale();
        if (SceneObject.FindInTree<Drawable>() is { } drawable)
        {
            material = drawable.Material;
            material.SetColor("_Color", info.MainColor);
            material.SetColor("_ShadowColor", info.ShadowColor);
        }

        SceneObject.Name = info.Name;
        defaultScale = Transform.LocalScale;
    }

    public void CorrectColliderScale()
    {
        if (boxCollider is not null && Transform.LocalScale.Y != 0)
            boxCollider.Size = new Vector3(1, colliderHeight / Transform.LocalScale.Y, 1);
    }

    /// <summary>Blocks or frees the piece beneath this one in its column.</summary>
    public void BlocPrevMaterialInfo(bool isEnable) => prevMaterialItem?.isBlockTake = isEnable;

    public void BlockMaterialInfo(bool isEnable) => isBlockTake = isEnable;

    /// <summary>Grows to its picked size; from now on it counts as in use.</summary>
    public void CatchUp()
    {
        seq = Transform.ScaleTo(defaultScale * scale, MoveTime);
        IsUse = true;
    }

    /// <summary>Goes back to its place in its column, and is free to take again.</summary>
    public void ResetPosition()
    {
        seq?.Kill();
        landing?.Kill();
        var back = new Sequence(this);
        back.Join(Transform.MoveTo(startPosition, MoveTime));
        back.Join(Transform.ScaleTo(defaultScale, MoveTime));
        back.OnComplete(() =>
        {
            SoundManager.Instance?.StopMultiSound();
            VibroManager.Impact(ImpactFeedback.Medium);
            TriggerOff();
            IsUse = false;
            BlocPrevMaterialInfo(true);
        });
        seq = back;
    }

    /// <summary>
    /// Moves onto the stack; the zone keeps the move to know when every landing has ended. The pick-up's growth goes on
    /// beside it: the landing heights count on the picked size.
    /// </summary>
    public Tween MoveOnto(Vector3 spot, float seconds)
    {
        IsUse = true;
        return landing = Transform.MoveTo(spot, seconds);
    }

    public void TriggerOn() => SwapColliders(trigger: true);

    public void TriggerOff() => SwapColliders(trigger: false);

    /// <summary>Remembers where and how large the piece is on the finished stack, for the press to squash it from there.</summary>
    public void InitPickMaterial()
    {
        startPickPosition = Transform.Position;
        startLocalPickPosition = Transform.LocalPosition;
        startLocalPickScale = defaultScale * scale;
    }

    public void PressDown()
    {
        IsPressDown = true;
        seq?.Kill();
        landing?.Kill();
        float d = IsHoldMode ? timeDynamicClickModePress : timeMainModePress;
        var flat = startLocalPickPosition with { Y = startLocalPickPosition.Y - LocalPressDownHeight() };
        var now = Transform.LocalScale;
        var squash = new Sequence(this);
        squash.Join(Transform.MoveLocalTo(flat, d));
        squash.Join(Transform.ScaleTo(Axis.Y, minPressScaleY, d));
        squash.Join(Transform.ScaleTo(Axis.X, now.X, 2 * d));
        squash.Join(Transform.ScaleTo(Axis.Z, now.Z, 2 * d));
        seq = squash;
    }

    public void ReturnPressDown()
    {
        if (!IsPressDown)
            return;

        seq?.Kill();
        IsPressDown = false;
        float d = IsHoldMode ? timeDynamicClickModePressReturn : timeMainModePressReturn;
        var back = new Sequence(this);
        back.Join(Transform.MoveLocalTo(startLocalPickPosition, d));
        back.Join(Transform.ScaleTo(Axis.Y, startLocalPickScale.Y, d));
        back.Join(Transform.ScaleTo(Axis.X, startLocalPickScale.X, 2 * d));
        back.Join(Transform.ScaleTo(Axis.Z, startLocalPickScale.Z, 2 * d));
        seq = back;
    }

    void SwapColliders(bool trigger)
    {
        boxCollider?.Enabled = !trigger;
        boxTrigger?.Enabled = trigger;
    }
}
