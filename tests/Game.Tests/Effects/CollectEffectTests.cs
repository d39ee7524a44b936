/*
 * Tests a burst of particles that flies to a target and pays out a reward on the way. The
 * constructor sets up a main camera, a target 5 units off and an emitter of three particles. Fly
 * starts the flight with callbacks that write to heard, so the order of parts, first arrival and
 * completion can be compared as one list.
 */
using Velmora.Core.Effects.CollectEffect;

namespace Velmora.Game.Tests;

public sealed class CollectEffectTests : GameTest
{
    readonly List<string> heard = [];
    readonly CollectEffect effect;
    readonly ParticleEmitter emitter;

    public CollectEffectTests()
    {
        new SceneObject("Camera", new Transform { LocalPosition = new(0, 0, -10) }).With(new Camera { IsMain = true }).Spawn();
        var end = new SceneObject("Purse", new Transform { LocalPosition = new(5, 0, 0) }).Spawn();
        // A lifetime of 10 seconds outlasts the runs here, so particles vanish because the effect
        // removes them and not by age.
        emitter = new ParticleEmitter { Bursts = [new(3)], Lifetime = 10 };
        effect = new CollectEffect { m_endPointFlying = end.Transform, m_speedMove = 10, m_delayOnComplete = 0.5f };
        new SceneObject("Coins").With(emitter, new ParticleRenderer { VelocityScale = 0.2f }, effect).Spawn();
    }

    [Fact]
    public void A_reward_is_paid_in_even_parts_as_particles_arrive_and_the_rest_at_the_end()
    {
        Fly(10);
        Game.Run(0.4f);
        Assert.Equal(3, emitter.Count);
        Assert.Equal(0, effect.CurrencyParticleRenderer!.VelocityScale);

        Game.Run(2);
        // Ten over three particles gives 3 each, and the remaining 1 is paid just before
        // completion, so the parts add up to the reward. The first part is told before "first".
        Assert.Equal(["part 3", "first", "part 3", "part 3", "part 1", "complete"], heard);
        Assert.False(effect.IsPlaying);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void A_flight_with_no_particle_pays_nothing_and_completes_after_its_wait()
    {
        emitter.Stop(clear: true);
        // An emitter without bursts has no particles to divide the reward among. The flight still
        // reports one part of 0 and skips "first", then completes after its delay of half a
        // second.
        var bare = new ParticleEmitter();
        var nothing = new CollectEffect { m_delayOnComplete = 0.5f };
        new SceneObject("Nothing").With(bare, nothing).Spawn();
        nothing.MoveItemLerp(10, effect.m_endPointFlying, () => heard.Add("complete"), () => heard.Add("first"), part => heard.Add($"part {part}"));

        Game.Run(0.6f);
        Assert.Equal(["part 0"], heard);
        Assert.True(nothing.IsPlaying);
        Game.Run(0.3f);
        Assert.Equal(["part 0", "complete"], heard);
        Assert.False(nothing.IsPlaying);
    }

    [Fact]
    public void Stopping_the_effects_ends_the_flight_without_a_word()
    {
        Fly(10);
        Game.Run(0.5f);
        effect.StopEffects();
        Assert.Equal(0, emitter.Count);
        Assert.False(effect.IsPlaying);

        // Running on shows that no late callback comes, not even "complete", and that no particles
        // are emitted again.
        Game.Run(3);
        Assert.Empty(heard);
        Assert.Equal(0, emitter.Count);
    }

    /// <summary>
    /// Passes no target, which leaves the flight to the m_endPointFlying set in the constructor.
    /// </summary>
    void Fly(int reward) =>
        effect.MoveItemLerp(reward, null, () => heard.Add("complete"), () => heard.Add("first"), part => heard.Add($"part {part}"));
}
