using Velmora.Core.Effects;

namespace Velmora.Content;

/// <summary>What every effect template is put together from: emitters with their look, under a particle player.</summary>
static class EffectPieces
{
    /// <summary>An effect in the interface, drawn over every panel; its lengths are the canvas's units.</summary>
    public static SceneObject OnScreen(string name, ParticleEmitter emitter, Sprite sprite, params SceneObject[] parts) =>
        Played(new SceneObject(name, new UiRect())
            .With(new Canvas { SortOrder = (int)PanelDepth.Effects }, emitter, new UiParticles { Sprite = sprite })
            .Holding(parts));

    /// <summary>A further emitter of an effect in the interface.</summary>
    public static SceneObject ScreenPart(string name, ParticleEmitter emitter, Sprite sprite) =>
        new SceneObject(name, new UiRect()).With(emitter, new UiParticles { Sprite = sprite });

    /// <summary>An effect in the scene; its lengths are metres.</summary>
    public static SceneObject InScene(string name, ParticleEmitter emitter, Material look, params SceneObject[] parts) =>
        Played(ScenePart(name, emitter, look).Holding(parts));

    /// <summary>A further emitter of an effect in the scene.</summary>
    public static SceneObject ScenePart(string name, ParticleEmitter emitter, Material look) =>
        new SceneObject(name).With(emitter, new ParticleRenderer { SharedMaterial = look, CastsShadow = false });

    /// <summary>A see-through picture for particles in the scene.</summary>
    public static Material Look(Sprite sprite) => new(sprite.Name, Finish.Decal) { MainTexture = sprite.Texture };

    /// <summary>Holds, and fades out over the last part of a life.</summary>
    public static Gradient FadeOut => Gradient.Alphas(1, 1, 1, 0.8f, 0);

    /// <summary>Pops up, holds, and shrinks away.</summary>
    public static Curve PopAndShrink => new((0, 0.3f), (0.12f, 1.1f), (0.25f, 1), (0.7f, 0.9f), (1, 0));

    static SceneObject Played(SceneObject root)
    {
        var player = new ParticlePlayer();
        root.With(player);
        player.OnValidate();
        return root;
    }
}
