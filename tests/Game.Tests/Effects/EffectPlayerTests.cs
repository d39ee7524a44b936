/*
 * Checks how an effect player is placed, stopped, faded and destroyed, on scene objects spawned
 * into the test's world. The base class builds either an effect that plays until it is stopped or
 * a burst of three short-lived particles. `Spawn` hooks a burst's end event to the counter `ends`,
 * while other tests note events in `heard`, whose order matters. Time passes only when a test
 * steps or runs the game, so state is read between frames.
 */
using Velmora.Core.Effects;

namespace Velmora.Game.Tests;

public sealed class EffectPlayerTests : EffectTest
{
    readonly List<string> heard = [];
    int ends;

    [Fact]
    public void Playing_moves_an_effect_only_by_what_is_more_than_a_hair()
    {
        var glint = new SceneObject("Glint").With(new Lasting()).Spawn().Get<Lasting>();
        var turn = Quaternion.CreateFromYawPitchRoll(0.5f, 0, 0);
        glint.Play(null, new Vector3(1, 2, 3), turn);
        // At 3, a millionth is still a few float steps, so this position differs from the first.
        // The exact comparison below holds only if the transform was left alone.
        glint.Play(null, new Vector3(1, 2, 3.000001f), Quaternion.Normalize(turn + new Quaternion(0, 0, 0, 1e-7f)));

        Assert.Equal(new Vector3(1, 2, 3), glint.Transform.LocalPosition);
        Assert.Equal(turn, glint.Transform.LocalRotation);
        Assert.Null(glint.Transform.Parent);

        // A hundredth is enough to move it. A default quaternion is all zeros, which is no
        // rotation, and must come out as the identity.
        glint.Play(null, new Vector3(1, 2, 3.01f), default);
        Assert.Equal(3.01f, glint.Transform.LocalPosition.Z);
        Assert.Equal(Quaternion.Identity, glint.Transform.LocalRotation);
    }

    [Fact]
    public void Stopping_an_effect_never_played_still_tells_that_it_has_ended()
    {
        var glint = new SceneObject("Glint").With(new Lasting()).Spawn().Get<Lasting>();
        glint.EndEffect += _ => heard.Add("ended");
        glint.Stop();
        Assert.Equal(["ended"], heard);
        Assert.False(glint.IsPlaying);
    }

    [Fact]
    public void A_destroyed_effect_tells_so_before_its_last_stop_which_a_listener_may_leave()
    {
        var glint = new SceneObject("Glint").With(new Lasting()).Spawn().Get<Lasting>();
        // A named function, so that the destroy listener can take the same handler off again.
        void Ended(EffectPlayer effect) => heard.Add("ended");
        glint.EndEffect += Ended;
        glint.EndEffect += _ => heard.Add("also ended");
        glint.DestroyEffect += _ =>
        {
            heard.Add("destroyed");
            glint.EndEffect -= Ended;
        };

        glint.SceneObject.Destroy();
        Game.Step();
        Assert.Equal(["destroyed", "also ended"], heard);
    }

    [Fact]
    public void Fading_particles_lets_those_out_live_and_stops_once_they_are_gone()
    {
        var puff = Spawn(Burst("Puff"));
        var emitter = puff.Particles![0];
        puff.Play(null, Vector3.Zero, default);
        Game.Step();
        puff.Fade();
        Assert.True(puff.IsPlaying && emitter.Count == 3 && !emitter.IsEmitting);

        // The particles live 0.2 seconds, so by now they are gone and the player has stopped by
        // itself.
        Game.Run(0.3f);
        Assert.False(puff.IsPlaying);
        Assert.Equal(1, ends);

        // With no particles left to wait for, fading ends the effect at once, and the end is told
        // again.
        puff.Fade();
        Assert.Equal(2, ends);
    }

    [Fact]
    public void An_emitter_that_would_switch_its_object_off_is_kept_from_it()
    {
        var puff = Spawn(Burst("Puff"));
        puff.Particles![0].StopAction = StopAction.DisableObject;
        puff.Play(null, Vector3.Zero, default);
        Game.Run(0.5f);

        Assert.Equal(StopAction.None, puff.Particles[0].StopAction);
        Assert.True(puff.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_composite_plays_while_any_part_plays_and_its_parts_keep_their_places_in_it()
    {
        var composite = new CompositePlayer();
        var tree = new SceneObject("Bouquet").With(composite).Holding(
            Placed(Burst("Short")(), new Vector3(1, 0, 0)),
            Placed(Looping("Long")(), new Vector3(0, 2, 0)),
            Looping("Off")().SetActive(false));
        // Collects the parts in child order and leaves out the inactive one.
        composite.OnValidate();
        Assert.Equal(["Short", "Long"], composite.m_effects.Select(static effect => effect.SceneObject.Name));

        var stand = new SceneObject("Stand").Spawn();
        tree.Spawn();
        composite.Play(stand.Transform, Vector3.Zero, default);
        var places = composite.m_effects.Select(static effect => effect.Transform.LocalPosition);
        Assert.Equal([new Vector3(1, 0, 0), new Vector3(0, 2, 0)], places);
        Assert.All(composite.m_effects, effect => Assert.Same(tree.Transform, effect.Transform.Parent));

        composite.Fade();
        // Long enough for the burst to die, so only the lasting part keeps the composite playing.
        Game.Run(0.5f);
        Assert.True(composite.IsPlaying);
        // The composite notices its last part's end in the next step, so a listener added after
        // this stop still hears it.
        composite.m_effects[1].Stop();
        composite.EndEffect += _ => heard.Add("ended");
        Game.Step();
        Assert.Equal(["ended"], heard);
        Assert.False(composite.IsPlaying);
    }

    static SceneObject Placed(SceneObject part, Vector3 at)
    {
        part.Transform.LocalPosition = at;
        return part;
    }

    ParticlePlayer Spawn(Func<SceneObject> build)
    {
        var player = build().Spawn().Get<ParticlePlayer>();
        player.EndEffect += _ => ends++;
        return player;
    }
}
