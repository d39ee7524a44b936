namespace Velmora.Core.Effects;

/// <summary>Plays the effects of the catalogue by name.</summary>
sealed class EffectManager(Effects effects)
{
    readonly Effects m_effects = effects;

    /// <summary>Makes the catalogue's start-up instances. A failure there is logged, and the manager serves on.</summary>
    public void Init() => Log.Guard(m_effects.CreateStaticEffects);

    /// <summary>Plays an instance of the named effect, attached to a parent when one is given, and returns it.</summary>
    public EffectPlayer PlayEffect(string name, Transform? parent, Vector3 position, Quaternion rotation)
    {
        var effect = m_effects.GetEffectFromPool(name, out var pool);
        effect.Play(parent, position, rotation);
        m_effects.AddToPlay(pool, effect);
        return effect;
    }

    public void StopAllActiveEffects() => m_effects.StopActiveEffects();
}
