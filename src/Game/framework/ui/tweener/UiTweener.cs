namespace Velmora.Core.Ui;

/// <summary>
/// Plays a fixed list of tweens on interface objects, each from its start value. It is playing from <see cref="Play"/>
/// until the last of its tweens has completed, or until <see cref="Stop"/>; a looping tween never completes.
/// </summary>
sealed class UiTweener : Component
{
    internal AnimType m_animType;
    internal bool m_playOnAwake;
    internal List<UiAnimTweenObj> m_animTweenObjs = [];

    /// <summary>The tweens started here that have neither completed nor been killed.</summary>
    Dictionary<Tween, TweenAnimType> m_tweensMap = [];
    bool m_isPlaying;

    public enum TweenAnimType { Rotate, Scale, MoveToAnchoredPosition, Color, CanvasGroup }

    /// <summary>The kind of request that it answers.</summary>
    public AnimType AnimType => m_animType;

    public bool IsPlaying => m_isPlaying;

    /// <summary>
    /// Starts every tween from its start value, in place of a running tween of the same kind on the same rectangle. The
    /// tweener counts as playing from here, even when it could start nothing, until its last tween completes or it stops.
    /// </summary>
    public void Play()
    {
        foreach (var tween in m_animTweenObjs)
            ApplyTweenAnim(tween);

        m_isPlaying = true;
    }

    /// <summary>
    /// Kills the tweens found by their rectangles, where they stand. Colours and fades are tweens of the rectangle's graphic
    /// and canvas group, so they play on to their ends.
    /// </summary>
    public void Stop()
    {
        foreach (var tween in m_animTweenObjs)
            KillTween(GetAllTweensInObject(tween).Where(m_tweensMap.ContainsKey));

        m_isPlaying = false;
    }

    public void Restart()
    {
        Stop();
        Play();
    }

    /// <summary>The seconds of the longest cycle. A tweener has at least one tween.</summary>
    public float GetLongestTime() => m_animTweenObjs.Max(static tween => tween.Time);

    public bool HaveAnyLoopTween() => m_animTweenObjs.Exists(static tween => tween.NeedLoop);

    protected override void OnWake()
    {
        if (m_playOnAwake)
            Play();
    }

    /// <summary>A copy starts with no tweens of its own.</summary>
    protected override void OnCloned() => (m_tweensMap, m_isPlaying) = ([], false);

    void ApplyTweenAnim(UiAnimTweenObj tween)
    {
        // An older tween of the same kind gives way. Colours and fades are not tweens of the rectangle, so they never do.
        KillTween(GetAllTweensInObject(tween).Where(running => m_tweensMap.TryGetValue(running, out var kind) && kind == tween.TweenAnimType));
        if (Create(tween) is not { } created)
            return;

        created.Eased(tween.AnimCurveType)
            .Looping(tween.NeedLoop ? ValueTween.Forever : 1, tween.LoopTweenType)
            .OnComplete(() =>
            {
                // A fade that ends near opaque frees the group again.
                bool frees = tween is { TweenAnimType: TweenAnimType.CanvasGroup, ChangeInteractable: true } && Math.Abs(tween.EndAlpha - 1) < 0.1f;
                if (frees && tween.Rect.SceneObject.Find<CanvasGroup>() is { } group)
                    SetInteractable(group, interactable: true);

                OnTweenerComplete(created);
            });
        m_tweensMap[created] = tween.TweenAnimType;
    }

    /// <summary>Puts the start value in place and makes the tween, or makes none when the object has nothing to tween.</summary>
    static ValueTween? Create(UiAnimTweenObj tween)
    {
        var rect = tween.Rect;
        switch (tween.TweenAnimType)
        {
            case TweenAnimType.Rotate:
                rect.LocalEuler = tween.StartValue;
                return rect.Spin(tween.StartValue, tween.EndValue, tween.Time);
            case TweenAnimType.Scale:
                rect.LocalScale = tween.StartValue;
                return rect.ScaleTo(tween.EndValue, tween.Time);
            case TweenAnimType.MoveToAnchoredPosition:
                rect.AnchoredPosition = tween.StartValue.XY();
                return rect.SlideTo(tween.EndValue.XY(), tween.Time);
            case TweenAnimType.Color:
                if (Missing(rect.SceneObject.Find<Graphic>()) is not { } graphic)
                    return null;

                graphic.Color = tween.StartColor;
                return graphic.TintTo(tween.EndColor, tween.Time);
            case TweenAnimType.CanvasGroup:
                if (Missing(rect.SceneObject.Find<CanvasGroup>()) is not { } group)
                    return null;

                group.Alpha = tween.StartAlpha;
                if (tween.ChangeInteractable && (tween.StartAlpha < 1 || tween.EndAlpha < 1))
                    SetInteractable(group, interactable: false);

                return group.FadeTo(tween.EndAlpha, tween.Time);
            default:
                throw new ArgumentOutOfRangeException(nameof(tween), tween.TweenAnimType, "No such kind of tween.");
        }

        T? Missing<T>(T? component) where T : Component
        {
            if (component is null)
                Log.Warning($"{rect.SceneObject.Name} has no {typeof(T).Name} to tween.");

            return component;
        }
    }

    static void SetInteractable(CanvasGroup group, bool interactable) => (group.Interactable, group.BlocksPointer) = (interactable, interactable);

    void OnTweenerComplete(Tween tween)
    {
        m_tweensMap.Remove(tween);
        m_isPlaying = m_tweensMap.Keys.Any(static left => left.IsPlaying);
    }

    void KillTween(IEnumerable<Tween> tweens)
    {
        foreach (var tween in tweens.ToList())
        {
            tween.Kill();
            m_tweensMap.Remove(tween);
        }
    }

    /// <summary>The tweens of the entry's rectangle itself, whoever started them.</summary>
    static List<Tween> GetAllTweensInObject(UiAnimTweenObj tween) => World.Tweens.Of(tween.Rect);
}
