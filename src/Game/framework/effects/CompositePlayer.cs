/*
 * Forwards play, stop and fade to the players that OnValidate collects from its tree, and derives
 * its playing and looping state from theirs. A fade starts each child's own, then a routine here
 * waits until none is playing and stops the whole.
 */
namespace Velmora.Core.Effects;

/// <summary>Plays the effects of its children as one.</summary>
sealed class CompositePlayer : EffectPlayer
{
    internal List<EffectPlayer> m_effects = [];

    public override bool IsPlaying => m_effects.Exists(static effect => effect.IsPlaying);

    public override bool IsLooping => m_effects.Exists(static effect => effect.IsLooping);

    /// <summary>
    /// The search begins at this object and so finds this player too; left in the list, it would
    /// make IsPlaying and Play call themselves without end.
    /// </summary>
    public override void OnValidate() => m_effects = [.. InSwitchedOnTree<EffectPlayer>().Where(effect => effect != this)];

    /// <summary>Places the whole effect; each child keeps its place within it.</summary>
    public override void Play(Transform? parent, Vector3 position, Quaternion rotation)
    {
        base.Play(parent, position, rotation);
        foreach (var effect in m_effects)
            effect.Play(null, effect.Transform.LocalPosition, effect.Transform.LocalRotation);
    }

    public override void Stop()
    {
        TryToStopCoroutine();
        foreach (var effect in m_effects)
            effect.Stop();

        base.Stop();
    }

    public override void Fade()
    {
        TryToStopCoroutine();
        foreach (var effect in m_effects)
            effect.Fade();

        base.Fade();
    }

    protected override IEnumerable<Wait> FadeCoroutine()
    {
        while (IsPlaying)
            yield return Wait.Frame;

        Stop();
    }
}
