/*
 * Tests the configs that tie an effect name to a transform, and the components that hold one or
 * several of them. A config remembers the effect it last played, and its IsPlaying and StopEffect
 * speak for that one. The constructor installs a looping Glint and a short Puff, so tests can tell
 * an effect that must be stopped from one that ends by itself.
 */
using Velmora.Core.Effects;

namespace Velmora.Game.Tests;

public sealed class EffectConfigTests : EffectTest
{
    readonly Transform spot;

    public EffectConfigTests()
    {
        spot = new SceneObject("Spot").Spawn().Transform;
        Install([new("Glint", maxCount: 3), new("Puff", maxCount: 3)], ("Glint", Looping("Glint")), ("Puff", Burst("Puff")));
        spot.Position = new Vector3(2, 1, 0);
    }

    [Fact]
    public void A_config_plays_at_or_in_its_transform_and_stops_what_it_played_before()
    {
        var config = new EffectConfig("Glint", spot);
        var atSpot = config.PlayEffectInPos()!;
        Assert.Equal((Catalogue.Transform, new Vector3(2, 1, 0)), (atSpot.Transform.Parent, atSpot.Transform.Position));

        int ends = 0;
        atSpot.EndEffect += _ => ends++;
        var inSpot = config.PlayEffectInParent()!;
        // The second play stops the first, which ends once. The row allows three instances, so a
        // count of one shows that the stopped instance was reused.
        Assert.Equal((1, 1), (ends, Made("Glint")));
        Assert.Equal((spot, Vector3.Zero), (inSpot.Transform.Parent, inSpot.Transform.LocalPosition));
        Assert.True(config.IsPlaying);

        // After a fade the config lets go of its effect: it reports nothing playing, and a later
        // StopEffect leaves the instance to finish by itself.
        config.FadeEffect();
        Assert.False(config.IsPlaying);
        config.StopEffect();
        Assert.True(inSpot.IsPlaying);
    }

    /// <summary>
    /// A missing or empty name means no effect and gives null without touching others that play. A
    /// name without a transform is an error and throws.
    /// </summary>
    [Fact]
    public void A_config_without_a_name_plays_and_stops_nothing_and_one_without_a_place_fails()
    {
        var glint = Play("Glint");
        Assert.Null(new EffectConfig().PlayEffectInPos());
        Assert.Null(new EffectConfig { m_effectName = "" }.PlayEffectInParent());
        Assert.True(glint.IsPlaying);

        Assert.Throws<InvalidOperationException>(() => new EffectConfig { m_effectName = "Glint" }.PlayEffectInPos());
    }

    [Fact]
    public void A_component_of_several_configs_answers_for_each_in_order()
    {
        var effects = new MultiEffectConfigComponent
        {
            m_effects = [new("Glint", spot), new(), new("Puff", spot)],
        };
        new SceneObject("Stage").With(effects).Spawn();

        var played = effects.PlayEffectInParent();
        // A config without a name keeps its slot as null, so results line up with the configs by
        // index.
        Assert.Equal(["Glint", null, "Puff"], played.Select(static effect => effect?.SceneObject.Name));
        Assert.True(effects.IsPlaying);

        // The Puff is over by now, but the looping Glint still counts: one playing effect is
        // enough for IsPlaying. Stopping then switches the objects off at once, with no frame run.
        Game.Run(0.5f);
        Assert.True(effects.IsPlaying);
        effects.StopEffect();
        Assert.False(effects.IsPlaying);
        Assert.All(played.OfType<EffectPlayer>(), static effect => Assert.False(effect.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_single_config_component_forwards_to_its_config()
    {
        var effect = new EffectConfigComponent { m_effect = new("Puff", spot) };
        new SceneObject("Stage").With(effect).Spawn();

        var puff = effect.PlayEffectInPos()!;
        Assert.True(effect.IsPlaying);
        Game.Run(0.5f);
        Assert.False(effect.IsPlaying);
        // The burst has ended and gone back to its pool, so the next play returns the same
        // instance.
        Assert.Same(puff, effect.PlayEffectInParent());
    }
}
