namespace Velmora.Core.Effects;

/// <summary>Plays several configured effects together, for the controls and clips of its object.</summary>
sealed class MultiEffectConfigComponent : Component
{
    internal List<EffectConfig> m_effects = [];

    public bool IsPlaying => m_effects.Any(static effect => effect.IsPlaying);

    /// <summary>One result for each config, in order; none for a config without a name.</summary>
    public List<EffectPlayer?> PlayEffectInPos() => [.. m_effects.Select(static effect => effect.PlayEffectInPos())];

    public List<EffectPlayer?> PlayEffectInParent() => [.. m_effects.Select(static effect => effect.PlayEffectInParent())];

    public void StopEffect() => m_effects.ForEach(static effect => effect.StopEffect());

    public void FadeEffect() => m_effects.ForEach(static effect => effect.FadeEffect());
}
