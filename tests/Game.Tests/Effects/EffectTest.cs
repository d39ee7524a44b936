using Velmora.Core.Effects;
using Catalogued = Velmora.Core.Effects.Effects;

namespace Velmora.Game.Tests;

/// <summary>The base of tests that play effects of a small catalogue.</summary>
public abstract class EffectTest : GameTest
{
    /// <summary>Plays until it is stopped, as a looping effect does.</summary>
    internal sealed class Lasting : EffectPlayer;

    internal Catalogued Catalogue { get; private set; } = null!;
    internal EffectManager Manager => World.Container.Resolve<EffectManager>();

    /// <summary>A template of an effect that plays until it is stopped.</summary>
    protected static Func<SceneObject> Looping(string name) => () => new SceneObject(name).With(new Lasting());

    /// <summary>A template of an effect whose particles are gone after a fifth of a second.</summary>
    protected static Func<SceneObject> Burst(string name) => () =>
    {
        var player = new ParticlePlayer();
        var emitter = new ParticleEmitter { Bursts = [new(3)], Duration = 0.1f, Lifetime = 0.2f };
        var root = new SceneObject(name).With(emitter, player);
        player.OnValidate();
        return root;
    };

    /// <summary>Registers the templates that are given and installs the catalogue of the rows.</summary>
    internal void Install(EffectProperty[] rows, params (string Name, Func<SceneObject> Build)[] templates)
    {
        foreach (var (name, build) in templates)
            World.Resources.Register("Prefabs/Effects/" + name, () => new Template(name, build));

        var catalogue = new Template<Catalogued>("Effects", () =>
            new SceneObject("Effects").With(new Catalogued { m_effectsProperties = [.. rows] }));
        World.Container.Install(new EffectInstaller { effects = catalogue });
        Catalogue = World.Container.Resolve<Catalogued>();
    }

    internal EffectPlayer Play(string name, Transform? parent = null) => Manager.PlayEffect(name, parent, Vector3.Zero, default);

    /// <summary>How many instances of an effect live, wherever they are.</summary>
    protected static int Made(string name) => World.Scenes.AllObjects().Count(found => found.Name == name);
}
