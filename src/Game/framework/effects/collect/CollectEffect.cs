namespace Velmora.Core.Effects.CollectEffect;

/// <summary>
/// Flies the live particles of the emitter on its object to an end point and pays a reward out in parts as they arrive:
/// an even share for each particle, and what is left over once the last is in.
/// </summary>
sealed class CollectEffect : Component
{
    const float Arrived = 0.9f;

    internal Transform? m_endPointFlying;
    internal float m_delayFlying = 0.3f;
    internal float m_speedMove = 1;
    internal float m_endSize;
    internal float m_endRotation;
    internal float m_delayOnComplete;
    internal Curve m_curvePosition = Curve.Linear;
    internal Curve m_curveSize = Curve.Linear;

    Particle[] m_particles = [];
    Camera? m_camera;
    Routine? m_corEffects;
    ParticleEmitter? m_currencyParticle;
    ParticleRenderer? m_currencyParticleRenderer;

    /// <summary>From the start of a flight until its completion is told.</summary>
    public bool IsPlaying { get; private set; }

    public Camera? MainCamera => m_camera.Exists() ? m_camera : m_camera = Camera.Main;

    public ParticleEmitter CurrencyParticle => m_currencyParticle ??= SceneObject.Get<ParticleEmitter>();

    /// <summary>The emitter's view in the scene; an emitter shown in the interface draws no streaks, and has none.</summary>
    public ParticleRenderer? CurrencyParticleRenderer => m_currencyParticleRenderer ??= SceneObject.Find<ParticleRenderer>();

    /// <summary>Starts the emitter and, after a wait, flies its particles to the end point, or to the configured one when none is given.</summary>
    public void MoveItemLerp(int reward, Transform? endPoint, Action? onComplete, Action? onFirstCompleted, Action<int>? onReturnPartItem)
    {
        if (endPoint is not null)
            m_endPointFlying = endPoint;

        CurrencyParticle.Play();
        m_corEffects = StartRoutine(Flight(reward, onComplete, onFirstCompleted, onReturnPartItem));
    }

    /// <summary>Stops and clears the emitter and ends the flight, telling no one.</summary>
    public void StopEffects()
    {
        CurrencyParticle.Stop(clear: true);
        m_corEffects?.Stop();
        m_corEffects = null;
        IsPlaying = false;
    }

    IEnumerable<Wait> Flight(int reward, Action? onComplete, Action? onFirstCompleted, Action<int>? onReturnPartItem)
    {
        IsPlaying = true;
        yield return Wait.Seconds(m_delayFlying);

        var emitter = CurrencyParticle;
        if (m_particles.Length != emitter.MaxParticles)
            m_particles = new Particle[emitter.MaxParticles];

        int count = emitter.ReadParticles(m_particles);
        CurrencyParticleRenderer?.VelocityScale = 0;
        int remainder = count == 0 ? 0 : reward % count;
        var goal = Goal();
        var (distance, start, progress, arrived) = (new float[count], new Vector3[count], new float[count], new bool[count]);
        for (int i = 0; i < count; i++)
        {
            distance[i] = Vector3.Distance(m_particles[i].Position, goal) * World.Random.Range(0.6f, 1);
            start[i] = m_particles[i].Position;
        }

        float startSize = count > 0 ? m_particles[0].Size : 0;
        int arrivals = 0;
        while (arrivals < count)
        {
            goal = Goal();
            float delta = World.Clock.Delta;
            for (int i = 0; i < count; i++)
            {
                ref var particle = ref m_particles[i];
                if (progress[i] < Arrived)
                {
                    progress[i] += delta * m_speedMove / distance[i];
                    float along = m_curvePosition.At(progress[i]);
                    particle.Velocity = Vector3.Zero;
                    particle.Position = start[i] + (goal - start[i]) * Math.Clamp(along, 0, 1);
                    particle.Size = startSize + (m_endSize - startSize) * Math.Clamp(m_curveSize.At(progress[i]), 0, 1);
                    particle.Rotation = Toward(particle.Rotation, m_endRotation, along * delta);
                    continue;
                }

                particle.RemainingLife = 0;
                if (arrived[i])
                    continue;

                arrived[i] = true;
                onReturnPartItem?.Invoke(reward / count);
                if (++arrivals == 1)
                    onFirstCompleted?.Invoke();
            }

            emitter.WriteParticles(m_particles.AsSpan(0, count));
            yield return Wait.EndOfFrame;
        }

        onReturnPartItem?.Invoke(remainder);
        emitter.Stop(clear: true);
        yield return Wait.Seconds(m_delayOnComplete);
        onComplete?.Invoke();
        IsPlaying = false;
    }

    /// <summary>The end point seen through the main camera, in the space that the emitter moves its particles in.</summary>
    Vector3 Goal()
    {
        var goal = m_endPointFlying?.Position ?? Transform.Position;
        if (MainCamera is { } camera && camera.WorldToViewport(goal) is { Z: not 0 } seen)
            goal = camera.ViewportToWorld(seen);

        return CurrencyParticle.InWorldSpace ? goal : Transform.ToLocal(goal);
    }

    static float Toward(float value, float end, float most) =>
        Math.Abs(end - value) <= most ? end : value + MathF.CopySign(most, end - value);
}
