namespace Effects;

/// <summary>Smoke that puffs from round the held press, as often and as thick as its driver asks, and a last burst.</summary>
sealed class SmokeInputController : Component
{
    const float EndDelay = 0.25f, EndSmokeSeconds = 0.5f;

    internal List<ParticleEmitter> _borderParticles = [];
    internal required ParticleEmitter _endParticle;
    internal float _maxTimeToSpawn = 0.2f;
    internal float _minTimeToSpawn = 0.1f;
    internal int _maxParticlesToEmit = 4;
    internal int _minParticlesToEmit = 2;

    float currentTime;
    float activeTimeToSpawn;
    int activeParticlesAmountToEmit;

    /// <summary>The present interval between puffs.</summary>
    public float Interval => activeTimeToSpawn;

    /// <summary>The particles of one puff from each emitter but the first, which lets out twice as many.</summary>
    public int Amount => activeParticlesAmountToEmit;

    protected override void OnStart() => DecreaseAmount();

    /// <summary>Called once a frame by the driver: a puff when the interval has gone by.</summary>
    public void Emit()
    {
        if (currentTime < activeTimeToSpawn)
        {
            currentTime += World.Clock.Delta;
            return;
        }

        for (int i = 0; i < _borderParticles.Count; i++)
            _borderParticles[i].Emit(i == 0 ? 2 * activeParticlesAmountToEmit : activeParticlesAmountToEmit);

        currentTime = 0;
    }

    public void IncreaseAmount() => (activeTimeToSpawn, activeParticlesAmountToEmit) = (_minTimeToSpawn, _maxParticlesToEmit);

    public void DecreaseAmount() => (activeTimeToSpawn, activeParticlesAmountToEmit) = (_maxTimeToSpawn, _minParticlesToEmit);

    public void PlayEndParticle()
    {
        StartRoutine(Routine.After(Wait.Seconds(EndDelay), () => _endParticle.Play()));
        StartRoutine(EmitAtEndOfFrames());
    }

    IEnumerable<Wait> EmitAtEndOfFrames()
    {
        for (float time = 0; time <= EndSmokeSeconds; time += World.Clock.Delta)
        {
            yield return Wait.EndOfFrame;
            Emit();
        }
    }
}
