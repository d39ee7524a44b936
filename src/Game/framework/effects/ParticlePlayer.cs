namespace Velmora.Core.Effects;

/// <summary>Plays a list of particle emitters as one effect.</summary>
sealed class ParticlePlayer : EffectPlayer
{
    internal List<ParticleEmitter>? m_particles;

    public List<ParticleEmitter>? Particles => m_particles;

    public override bool IsPlaying => Emitters.Exists(static emitter => emitter.IsPlaying);

    public override bool IsLooping => Emitters.Exists(static emitter => emitter.Loop);

    List<ParticleEmitter> Emitters =>
        m_particles ?? throw new InvalidOperationException($"{SceneObject.Name} lists no emitters.");

    public override void OnValidate() => m_particles ??= InSwitchedOnTree<ParticleEmitter>();

    public override void Play(Transform? parent, Vector3 position, Quaternion rotation)
    {
        base.Play(parent, position, rotation);
        foreach (var emitter in Emitters)
            emitter.Play(withChildren: false);
    }

    public override void Stop()
    {
        TryToStopCoroutine();
        foreach (var emitter in Emitters)
            emitter.Stop(withChildren: false, clear: true);

        base.Stop();
    }

    /// <summary>Stops emitting; the particles already out live on, and the effect stops when the last has gone.</summary>
    public override void Fade()
    {
        TryToStopCoroutine();
        foreach (var emitter in Emitters)
            emitter.Stop(withChildren: false);

        base.Fade();
    }

    protected override void OnStart()
    {
        // An emitter that switched its object off would take the effect's pieces out of the next play.
        foreach (var emitter in Emitters.Where(static emitter => emitter.StopAction == StopAction.DisableObject))
            emitter.StopAction = StopAction.None;
    }

    protected override IEnumerable<Wait> FadeCoroutine()
    {
        while (IsPlaying)
            yield return Wait.Frame;

        Stop();
    }
}
