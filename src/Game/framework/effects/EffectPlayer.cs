namespace Velmora.Core.Effects;

/// <summary>The root of every effect template: places, starts, stops and fades the effect, and tells when it has ended.</summary>
abstract class EffectPlayer : Component
{
    const float SamePlace = 1e-10f;
    const float SameTurn = 0.999999f;

    protected Routine? m_fadeCoroutine;
    bool isPlaying;

    /// <summary>Raised by every stop; the catalogue takes the instance back on it.</summary>
    public event Action<EffectPlayer>? EndEffect;

    public event Action<EffectPlayer>? DestroyEffect;

    public virtual bool IsPlaying
    {
        get => isPlaying;
        set => isPlaying = value;
    }

    public virtual bool IsLooping => false;

    /// <summary>Fills in what the effect plays from its own tree; run while the template is put together.</summary>
    public virtual void OnValidate() { }

    public virtual void Play(Transform? parent, Vector3 position, Quaternion rotation)
    {
        IsPlaying = true;
        if (parent is not null && parent != Transform.Parent)
            Transform.SetParent(parent, keepWorldPlacement: false);
        if (Vector3.DistanceSquared(Transform.LocalPosition, position) >= SamePlace)
            Transform.LocalPosition = position;

        // An all-zero rotation is as far from every other as can be, so it is always set, and the transform takes it as none.
        if (Quaternion.Dot(Transform.LocalRotation, rotation) <= SameTurn)
            Transform.LocalRotation = rotation;

        SceneObject.SetActive(true);
    }

    public virtual void Stop()
    {
        EndEffect?.Invoke(this);
        IsPlaying = false;
    }

    /// <summary>Lets the effect die away and then stops it; at once when its object is not active.</summary>
    public virtual void Fade()
    {
        if (!SceneObject.IsActive)
            Stop();
        else
            m_fadeCoroutine = StartRoutine(FadeCoroutine());
    }

    public void TryToStopCoroutine()
    {
        m_fadeCoroutine?.Stop();
        m_fadeCoroutine = null;
    }

    protected virtual IEnumerable<Wait> FadeCoroutine()
    {
        yield return Wait.Frame;
    }

    /// <summary>The components of a type in this tree, leaving out the branches that are switched off.</summary>
    protected List<TFound> InSwitchedOnTree<TFound>() where TFound : class =>
        [.. SwitchedOn(SceneObject).SelectMany(static node => node.Components).OfType<TFound>()];

    protected override void OnDestroy()
    {
        DestroyEffect?.Invoke(this);
        Stop();
    }

    static IEnumerable<SceneObject> SwitchedOn(SceneObject node) => node.ActiveSelf
        ? node.Transform.Children.SelectMany(static child => SwitchedOn(child.SceneObject)).Prepend(node)
        : [];
}
