namespace Velmora.Core.Effects;

/// <summary>Plays one configured effect for the controls and clips of its object.</summary>
sealed class EffectConfigComponent : Component
{
    internal EffectConfig m_effect = new();

    public bool IsPlaying => m_effect.IsPlaying;

    public EffectPlayer? PlayEffectInPos() => m_effect.PlayEffectInPos();

    public EffectPlayer? PlayEffectInParent() => m_effect.PlayEffectInParent();

    public void StopEffect() => m_effect.StopEffect();

    public void FadeEffect() => m_effect.FadeEffect();
}
