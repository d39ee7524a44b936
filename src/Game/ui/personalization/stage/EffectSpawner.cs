using Game;
using Velmora.Core.Ui;

namespace UI.PersonalizationPanelAdditional;

/// <summary>The swell of the dress form on a pick, and its stars and glow when the design is done.</summary>
sealed class EffectSpawner : Component
{
    const string StarsEffect = "SwitchEffect";
    const int MeshEffectClip = 1;

    internal Vector3 _position;
    internal Vector3 _rotationEuler;

    /// <summary>The glow of the form in its usual shape, and in its shape while her lower clothes are hidden.</summary>
    internal Template? _meshEffect;
    internal Template? _meshEffect2;

    Template? _activeEffect;
    SceneObject? _spawnedEffect;

    /// <summary>The glow that plays now, if any; for tests.</summary>
    public SceneObject? SpawnedEffect => _spawnedEffect;

    public void SpawnEffectCompletePersonalization()
    {
        SpawnStars();
        SpawnMesh();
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

    void SpawnStars()
    {
        if (Preloader.EffectManager is not { } effects)
            return;

        var stars = effects.PlayEffect(StarsEffect, null, Vector3.Zero, Quaternion.Identity);
        stars.Transform.Position = _position;
        stars.Transform.Euler = _rotationEuler;
    }

    /// <summary>A glow of the form's own shape, where the form stands, that takes itself away when its clip ends.</summary>
    void SpawnMesh()
    {
        _activeEffect = UIParameters.MannequinnMesh ? _meshEffect2 : _meshEffect;
        if (_activeEffect is null || UIParameters.MannequinTransform is not { } form)
            return;

        _spawnedEffect = _activeEffect.Instantiate();
        _spawnedEffect.Transform.Position = form.Position;
        _spawnedEffect.Transform.Euler = form.Euler;
        if (_spawnedEffect.Find<UiAnimationComponent>() is { } clips)
            clips.PlayByIndex(MeshEffectClip, DestroySpawnedEffect);
        else
            DestroySpawnedEffect();
    }

    void DestroySpawnedEffect()
    {
        if (_spawnedEffect.Exists())
            _spawnedEffect.Destroy();

        _spawnedEffect = null;
    }
}
