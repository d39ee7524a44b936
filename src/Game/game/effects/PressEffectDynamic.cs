/*
 * Drives the held press's smoke and hiss from static press events: progress sets the puff rate and
 * then asks for a puff, while release or completion ends the hiss. It disables itself unless
 * dynamic click is on, the setting under which PressEffect disables itself.
 */
using Ads;
using Game;
using Velmora.Core;

namespace Effects;

/// <summary>The smoke of the held press: none below half-way, puffs from there, thicker and quicker near the end.</summary>
sealed class PressEffectDynamic : Component
{
    internal required SmokeInputController _smokeInputController;
    internal float _minValueToShowSmoke = 0.5f;
    internal float _valueToIncreaseSmokeAmount = 0.7f;

    bool isSoundActive;

    protected override void OnWake()
    {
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
        // The events are static, so a handler left on them would still run after this component is
        // disabled.
        TriggerPress.OnFirstPress -= ActiveSound;
        DynamicClickPress.OnProgress -= OnProgress;
        DynamicClickPress.OnComplete -= OnComplete;
        DynamicClickPress.OnMouseUp -= DisableSound;
    }

    public void OnProgress(float progress)
    {
        // With the defaults, progress 0.6 gives 2 particles per 0.2 s and 0.7 gives 4 per 0.1 s,
        // doubled for the first emitter.
        if (progress >= _valueToIncreaseSmokeAmount)
            _smokeInputController.IncreaseAmount();
        else
            _smokeInputController.DecreaseAmount();

        if (progress >= _minValueToShowSmoke)
            _smokeInputController.Emit();
    }

    public void OnComplete()
    {
        DisableSound();
        // The burst keeps the rate that the last progress set.
        _smokeInputController.PlayEndParticle();
    }

    public void ActiveSound()
    {
        // Further calls start no second hiss until DisableSound clears the flag.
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
}
