using Ads;
using Game;
using Velmora.Core;

namespace Effects;

/// <summary>The particles and the smoke's hiss of the self-descending press: as it meets the stack, and as it rises.</summary>
sealed class PressEffect : Component
{
    public const int ContactLeft = 0, ContactOnPress = 1, Rising = 2;

    internal List<PressEffectConfig> _pressEffectConfigs = [];

    bool isSoundActive;

    protected override void OnWake()
    {
        foreach (var particle in AllParticles())
            particle.Stop();

        if (Nuvex.gameConfig.IsEnablePressDynamicClick)
            Enabled = false;
    }

    protected override void OnEnable()
    {
        TriggerPress.OnPress += PlayPressEffect;
        PressModule.PressReachLowestPosition += OnPressReachLowestPosition;
        PressModule.PressStartMoveUp += OnPressStartMoveUp;
    }

    /// <summary>The particles go with the effect, also those it has left behind in the scene.</summary>
    protected override void OnDisable()
    {
        TriggerPress.OnPress -= PlayPressEffect;
        PressModule.PressReachLowestPosition -= OnPressReachLowestPosition;
        PressModule.PressStartMoveUp -= OnPressStartMoveUp;
        foreach (var particle in AllParticles())
        {
            if (particle.Exists())
                particle.SceneObject.Destroy();
        }
    }

    public void PlayPressEffect()
    {
        Play(ContactOnPress);
        Play(ContactLeft);
        RemoveParents(ContactLeft);
        ActiveSound();
    }

    public void OnPressReachLowestPosition() => RemoveParents(ContactLeft);

    public void OnPressStartMoveUp()
    {
        Play(Rising);
        RemoveParents(Rising);
        DisableSound();
    }

    public void Play(int index)
    {
        foreach (var particle in Config(index).particles)
            particle.Play();
    }

    /// <summary>Leaves the particles where the press left them, as it goes on moving.</summary>
    public void RemoveParents(int index)
    {
        foreach (var particle in Config(index).particles)
            particle.Transform.SetParent(null, keepWorldPlacement: true);
    }

    public void ActiveSound()
    {
        if (isSoundActive)
            return;

        SoundManager.Instance?.SoundEffectSmokePress();
        isSoundActive = true;
    }

    public void DisableSound()
    {
        isSoundActive = false;
        SoundManager.Instance?.StopMultiSoundEffects();
    }

    PressEffectConfig Config(int index) =>
        _pressEffectConfigs.Find(config => config.index == index) ?? throw new InvalidOperationException($"The press has no effect {index}.");

    IEnumerable<ParticleEmitter> AllParticles() => _pressEffectConfigs.SelectMany(static config => config.particles);

    /// <summary>The particles that one moment of the press plays.</summary>
    internal sealed class PressEffectConfig
    {
        internal int index;
        internal List<ParticleEmitter> particles = [];
    }
}
