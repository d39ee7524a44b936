using Ads;
using Velmora.Core;
using Velmora.Core.Effects;

namespace Game.Effects;

/// <summary>The smoke and its hiss as the self-descending press meets the stack, and the sparkle as it rises.</summary>
sealed class PressEffect : Component
{
    /// <summary>Where the smoke comes out: the underside of the press.</summary>
    internal Transform? smokePoint;

    /// <summary>The muffled thump as the press squashes the cloth.</summary>
    internal SoundConfig? squashSound;

    bool isSoundActive;
    bool hasPuffed;

    static EffectManager? Manager => Preloader.EffectManager;

    protected override void OnWake()
    {
        if (Nuvex.gameConfig.IsEnablePressDynamicClick)
            Enabled = false;
    }

    protected override void OnEnable()
    {
        TriggerPress.OnPress += PlayPressEffect;
        PressModule.PressStartMoveUp += OnPressStartMoveUp;
    }

    protected override void OnDisable()
    {
        TriggerPress.OnPress -= PlayPressEffect;
        PressModule.PressStartMoveUp -= OnPressStartMoveUp;
        DisableSound();
    }

    /// <summary>Once a press, however many pieces the press body touches.</summary>
    public void PlayPressEffect()
    {
        if (hasPuffed)
            return;

        hasPuffed = true;
        SoundManager.Instance?.OnePlayEffect(squashSound);
        Manager?.PlayEffect(PressEffectNames.Smoke, null, (smokePoint ?? Transform).Position, Quaternion.Identity);
        ActiveSound();
    }

    public void OnPressStartMoveUp()
    {
        Manager?.PlayEffect(PressEffectNames.Sparkle, null, (smokePoint ?? Transform).Position, Quaternion.Identity);
        DisableSound();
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
        if (!isSoundActive)
            return;

        isSoundActive = false;
        SoundManager.Instance?.StopMultiSoundEffects();
    }
}
