using Game;
using Velmora.Core.Ui;

namespace UI.PersonalizationPanelAdditional;

/// <summary>The sparkle of a pick on the dress form, and the burst of stars when the design is done.</summary>
sealed class EffectSpawner : Component
{
    const string StarsEffect = "SwitchEffect";

    internal Vector3 _position;
    internal Vector3 _rotationEuler;

    public void SpawnEffectCompletePersonalization()
    {
        if (Preloader.EffectManager is { } effects)
        {
            var stars = effects.PlayEffect(StarsEffect, null, Vector3.Zero, Quaternion.Identity);
            stars.Transform.Position = _position;
            stars.Transform.Euler = _rotationEuler;
        }

        SelectItemEffect(1);
    }

    /// <summary>Plays a clip of the dress form's own, from its resting size.</summary>
    public void SelectItemEffect(int index)
    {
        if (UIParameters.MannequinTransform?.SceneObject.Find<UiAnimationComponent>() is not { } form)
            return;

        if (form.IsPlaying)
        {
            UIParameters.MannequinTransform.LocalScale = Vector3.One;
            form.Stop();
        }

        form.PlayByIndex(index, (Action?)null);
    }
}
