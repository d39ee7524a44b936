using TweenAnimType = Velmora.Core.Ui.UiTweener.TweenAnimType;

namespace Velmora.Core.Ui;

/// <summary>One tween of a <see cref="UiTweener"/>: what changes on which rectangle, from where to where, and how.</summary>
sealed record UiAnimTweenObj : ICopiedWithTree
{
    internal TweenAnimType m_tweenAnimType = TweenAnimType.Rotate;
    internal required UiRect m_rect;

    /// <summary>Euler angles in degrees, a local scale, or an anchored position in X and Y, by the kind.</summary>
    internal Vector3 m_startValue;

    /// <inheritdoc cref="m_startValue"/>
    internal Vector3 m_endValue;

    internal Color m_startColor = Color.White;
    internal Color m_endColor = Color.White;
    internal float m_startAlpha;
    internal float m_endAlpha = 1;

    /// <summary>A fade also locks the group while it is see-through, and frees it again when it ends opaque.</summary>
    internal bool m_changeInteractable;

    /// <summary>The seconds of one cycle.</summary>
    internal float m_time;

    internal bool m_needLoop;
    internal LoopMode m_loopType = LoopMode.Restart;

    /// <summary>The progress as a function of the time, both from 0 to 1.</summary>
    internal Curve m_animCurveType = Curve.Linear;

    public TweenAnimType TweenAnimType => m_tweenAnimType;
    public UiRect Rect => m_rect;
    public Vector3 StartValue => m_startValue;
    public Vector3 EndValue => m_endValue;
    public Color StartColor => m_startColor;
    public Color EndColor => m_endColor;
    public float StartAlpha => m_startAlpha;
    public float EndAlpha => m_endAlpha;
    public bool ChangeInteractable => m_changeInteractable;
    public float Time => m_time;
    public bool NeedLoop => m_needLoop;
    public LoopMode LoopTweenType => m_loopType;
    public Curve AnimCurveType => m_animCurveType;

    /// <summary>A copy of a template tweens the copy's own rectangle.</summary>
    public object CopyWith(Func<Entity, Entity> copyOf) => this with { m_rect = (UiRect)copyOf(m_rect) };
}
