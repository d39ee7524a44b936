using Game.Animations;
using Velmora.Core;
using Velmora.Core.Effects;

namespace Game.Effects;

/// <summary>A ring of dust under each piece that lands on the stack, and a sparkle over a finished stack.</summary>
sealed class EffectsController : Component
{
    /// <summary>The pat of cloth as a piece lands.</summary>
    internal SoundConfig? landingSound;

    static EffectManager? Manager => Preloader.EffectManager;

    protected override void OnEnable()
    {
        PressZone.OnPutMaterialItem += OnMaterialClick;
        PressZone.Complete += OnComplete;
    }

    protected override void OnDisable()
    {
        PressZone.OnPutMaterialItem -= OnMaterialClick;
        PressZone.Complete -= OnComplete;
    }

    public void OnMaterialClick(MaterialItem item)
    {
        item.SceneObject.Find<MaterialAnimation>()?.PlayWave();
        SoundManager.Instance?.OnePlayEffect(landingSound);
        Manager?.PlayEffect(PressEffectNames.Landing, null, item.Transform.Position, Quaternion.Identity);
    }

    /// <summary>The sparkle stands over the middle of the stack.</summary>
    public void OnComplete(List<Transform> stack)
    {
        if (stack.Count == 0)
            return;

        var middle = (stack[0].Position + stack[^1].Position) / 2;
        Manager?.PlayEffect(PressEffectNames.Sparkle, null, middle, Quaternion.Identity);
    }
}
