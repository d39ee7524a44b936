namespace Velmora.Core.Effects;

/// <summary>A named effect to play at or in a transform, for components that play effects without code of their own.</summary>
sealed class EffectConfig
{
    internal EffectManager? m_effectManager;
    internal string? m_effectName;
    internal Transform? m_parent;

    EffectPlayer? m_currentEffectPlayer;

    public EffectConfig() { }

    public EffectConfig(string effectName, Transform parent) => (m_effectName, m_parent) = (effectName, parent);

    public EffectManager EffectManager => m_effectManager ??= World.Container.Resolve<EffectManager>();

    /// <summary>The instance played last is still playing, and has been neither stopped nor faded by this config.</summary>
    public bool IsPlaying => m_currentEffectPlayer is { IsPlaying: true };

    /// <summary>Plays the effect where the transform is, without attaching it.</summary>
    public EffectPlayer? PlayEffectInPos() =>
        Play(() => (null, (m_parent ?? throw new InvalidOperationException($"{m_effectName} has nowhere to play.")).Position));

    /// <summary>Plays the effect attached to the transform, at its origin.</summary>
    public EffectPlayer? PlayEffectInParent() => Play(() => (m_parent, Vector3.Zero));

    public void StopEffect()
    {
        m_currentEffectPlayer?.Stop();
        m_currentEffectPlayer = null;
    }

    /// <summary>Lets the instance played last die away, and forgets it.</summary>
    public void FadeEffect()
    {
        m_currentEffectPlayer?.Fade();
        m_currentEffectPlayer = null;
    }

    EffectPlayer? Play(Func<(Transform? Parent, Vector3 Position)> placing)
    {
        if (string.IsNullOrEmpty(m_effectName))
            return null;

        StopEffect();
        var (parent, position) = placing();
        return m_currentEffectPlayer = EffectManager.PlayEffect(m_effectName, parent, position, default);
    }
}
