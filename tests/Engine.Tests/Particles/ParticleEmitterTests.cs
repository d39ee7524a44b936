/*
 * Checks the life of a ParticleEmitter: how many particles a cycle gives, how playing and stopping
 * spread to children, how gravity acts, and how particles are read and written. Spawn puts an
 * emitter into the world, the game is stepped or run for some seconds, and Live copies out the
 * particles of that moment. Expected values follow from the emitter's settings and the time run.
 */
namespace Velmora.Engine.Tests;

public sealed class ParticleEmitterTests : WorldTest
{
    /// <summary>
    /// One cycle gives 0.73 × 14.5 = 10.585, so 10 particles, and 5 + 3 from the bursts: 18.
    /// Looping for 2.1 seconds gives 30 by rate and three rounds of bursts, 24: 54. Starting the
    /// rate afresh in each cycle would lose the fractions and give 53.
    /// </summary>
    [Theory]
    [InlineData(false, 1 / 60f, 18), InlineData(false, 0.1f, 18), InlineData(true, 1 / 144f, 54), InlineData(true, 0.1f, 54)]
    public void Each_cycle_emits_its_rate_and_bursts_at_any_frame_rate(bool loop, float frame, int expected)
    {
        Burst[] bursts = [new(5), new(3, At: 0.3f)];
        var emitter = Spawn(new() { Duration = 0.73f, Loop = loop, Rate = 14.5f, Bursts = bursts, Lifetime = 9 });
        emitter.Play();
        // Stops a little short of 2.1, so that rounding in the sum of the frames cannot add a
        // step. The lifetime of 9 keeps the particles from dying before the count.
        while (World.Clock.Now < 2.099)
            Game.World.Step(frame);

        Assert.Equal((expected, loop), (emitter.Count, emitter.IsEmitting));
    }

    [Fact]
    public void Playing_and_stopping_reach_children_and_clear_only_when_asked()
    {
        var parent = Spawn(new() { Loop = true, Rate = 60 });
        var child = Spawn(new() { Loop = true, Rate = 60 }, parent.Transform);

        parent.Play(withChildren: false);
        Assert.False(child.IsPlaying);

        parent.Play();
        Game.Run(0.5f);
        parent.Stop(withChildren: false, clear: true);
        // The parent has been cleared and no longer plays, but counts as alive because its child
        // still has particles.
        Assert.Equal((false, true, true), (parent.IsPlaying, parent.IsAlive, child.IsEmitting));

        parent.Stop();
        Game.Run(0.5f);
        // The child no longer emits, yet it goes on playing until its last particle is gone, as
        // this stop did not clear.
        Assert.True(child.IsPlaying);

        Game.Run(0.6f);
        Assert.False(parent.IsAlive);
    }

    [Fact]
    public void The_stop_action_waits_for_a_play_and_for_the_last_particle_of_the_tree()
    {
        var parent = Spawn(new() { Duration = 0.1f, StopAction = StopAction.DisableObject });
        Spawn(new() { Duration = 0.1f, Bursts = [new(1)] }, parent.Transform);
        // Nothing has been played in this second, so the stop action must not run, although the
        // duration has long passed.
        Game.Run(1);

        parent.Play();
        // The parent emits no particle of its own; it is the child's single one that still holds
        // the action back.
        Game.Run(0.9f);
        Assert.True(parent.SceneObject.IsActive);

        Game.Run(0.2f);
        Assert.False(parent.SceneObject.IsActive);
    }

    /// <summary>
    /// In one second gravity of 2 pulls by ½ × 2 × 1² = 1, which the emitter's scale doubles to 2
    /// in the world. Local positions are read in the emitter's space, where the half turn makes
    /// down point up, so the same fall reads as +1.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1), InlineData(true, 10, -2)]
    public void Gravity_pulls_down_the_world_though_the_emitter_is_upside_down(bool inWorldSpace, float x, float y)
    {
        var emitter = Spawn(new() { InWorldSpace = inWorldSpace, Gravity = 2, Lifetime = 2 });
        (emitter.Transform.Position, emitter.Transform.LocalScale) = (new(10, 0, 0), new(2));
        emitter.Transform.LocalEuler = new Vector3(0, 0, 180);
        emitter.Emit(1);
        Game.Run(1);

        Assert.InRange(Vector3.Distance(new Vector3(x, y, 0), Live(emitter)[0].Position), 0, 0.05f);
    }

    [Fact]
    public void Particles_can_be_steered_and_ended_by_writing_them_back()
    {
        var emitter = Spawn(new() { MaxParticles = 3, Speed = (1, 2) });
        emitter.Emit(5);
        var particles = Live(emitter);
        Assert.Equal(3, particles.Length);

        particles[0].RemainingLife = 0;
        (particles[1].Position, particles[1].Velocity) = (Vector3.One, Vector3.Zero);
        // Live gives copies, so the changes above reach the emitter only here. The first particle
        // ends at the next step, and the steered one moves up to index 0.
        emitter.WriteParticles(particles);
        Game.Step();
        Assert.Equal((2, Vector3.One), (emitter.Count, Live(emitter)[0].Position));
    }

    [Fact]
    public void A_clone_starts_empty_and_keeps_its_own_particles()
    {
        var original = Spawn(new() { PlayOnEnable = true, Bursts = [new(4)], Speed = (1, 2) });
        Game.Step(5);
        var before = Live(original);

        var clone = original.SceneObject.Clone().Get<ParticleEmitter>();
        // The clone already emits because it plays when enabled, but no step has passed in which
        // its burst could come.
        Assert.Equal((0, true), (clone.Count, clone.IsEmitting));

        clone.Emit(2);
        Assert.Equal(before, Live(original));
    }

    [Fact]
    public void A_running_emitter_allocates_nothing()
    {
        var emitter = Spawn(new() { Loop = true, Duration = 0.2f, Rate = 90, Bursts = [new(5)], Lifetime = 0.3f, Flutter = 2 });
        Assert.Equal(0, Game.BytesAllocatedBy(() => emitter.Play()));
    }

    static ParticleEmitter Spawn(ParticleEmitter emitter, Transform? parent = null) =>
        new SceneObject("Emitter").With(emitter).Spawn(parent).Get<ParticleEmitter>();

    static Particle[] Live(ParticleEmitter emitter)
    {
        var buffer = new Particle[emitter.MaxParticles];
        // The buffer holds as many as the emitter can have, and the range makes a new array of
        // those in use, so an earlier reading can be compared with a later one.
        return buffer[..emitter.ReadParticles(buffer)];
    }
}
