using Ads;
using Velmora.Core;
using Velmora.Core.Effects;

namespace Game.Effects;

/// <summary>The smoke of the held press: none below half-way, puffs from there, thicker and quicker near the end.</summary>
sealed class PressEffectDynamic : Component
{
    internal Transform? smokePoint;

    /// <summary>The muffled thump as the press squashes the cloth.</summary>
    internal SoundConfig? squashSound;
    internal float _minValueToShowSmoke = 0.5f;
    internal float _valueToIncreaseSmokeAmount = 0.7f;
    internal float _maxTimeToSpawn = 0.2f;
    internal float _minTimeToSpawn = 0.1f;

    bool isSoundActive;
    float currentTime;
    float activeTimeToSpawn;

    static EffectManager? Manager => Preloader.EffectManager;

    /// <summary>The present interval between puffs.</summary>
    public float Interval => activeTimeToSpawn;

    protected override void OnWake()
    {
        activeTimeToSpawn = _maxTimeToSpawn;
        if (!Nuvex.gameConfig.IsEnablePressDynamicClick)
            Enabled = false;
    }

    protected override void OnEnable()
    {
        TriggerPress.OnFirstPress += ActiveSound;
        DynamicClickPress.OnProgress += OnProgress;
        DynamicClickPress.OnComplete += OnComplete;
        DynamicClickPress.OnMouseUp += DisableSound;
    }

    protected override void OnDisable()
    {
        TriggerPress.OnFirstPress -= ActiveSound;
        DynamicClickPress.OnProgress -= OnProgress;
        DynamicClickPress.OnComplete -= OnComplete;
        DynamicClickPress.OnMouseUp -= DisableSound;
        DisableSound();
    }

    public void OnProgress(float progress)
    {
        activeTimeToSpawn = progress >= _valueToIncreaseSmokeAmount ? _minTimeToSpawn : _maxTimeToSpawn;
        if (progress >= _minValueToShowSmoke)
            Emit();
    }

    void Emit()
    {
        if (currentTime < activeTimeToSpawn)
        {
            currentTime += World.Clock.Delta;
            return;
        }

        currentTime = 0;
        Manager?.PlayEffect(PressEffectNames.Smoke, null, (smokePoint ?? Transform).Position, Quaternion.Identity);
    }

    public void OnComplete()
    {
        DisableSound();
        Manager?.PlayEffect(PressEffectNames.Sparkle, null, (smokePoint ?? Transform).Position, Quaternion.Identity);
    }

    public void ActiveSound()
    {
        if (isSoundActive)
            return;

        SoundManager.Instance?.OnePlayEffect(squashSound);
        SoundManager.Instance?.SoundEffectSmokePress();
        isSoundActive = true;
    }

    public void DisableSound()
    {
        if (!isSoundActive)
            return;

        isSoundActive = false;
        SoundManager.Instance?.StopMultiSoundEffects();
    }
}
