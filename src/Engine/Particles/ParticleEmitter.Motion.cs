/*
 * Particles are born, moved and read here. RunCycle emits through NewParticle after OnAnimate has
 * called Move, so what it lets out first moves on the next call, and the renderers read each slot
 * through LookOf. Live particles fill the first Count slots of the shared array, and Move keeps
 * them packed. With InWorldSpace set, birth and motion scale lengths by Unit, since the particles
 * no longer follow the transform.
 */
namespace Velmora.Engine;

// The life of a particle: its birth, its flight and how it looks on the way.
public sealed partial class ParticleEmitter
{
    // Seen exactly edge-on, a fluttering particle would blink out.
    const float ThinnestFlutter = 0.15f;

    /// <summary>One number for the object's scale in the world, since particles stay square.</summary>
    internal float WorldScale => Math.Max(Math.Abs(Transform.WorldScale.X), Math.Abs(Transform.WorldScale.Y));

    /// <summary>The length of one of the emitter's own units in the space that it simulates in.</summary>
    float Unit => InWorldSpace ? WorldScale : 1;

    internal ParticleLook LookOf(int index)
    {
        var particle = particles[index];
        // With 0.5 of 2 seconds left the age is 0.75. No life left counts as 1, which also avoids
        // 0 / 0 for a zero lifetime.
        float age = particle.RemainingLife > 0 ? Math.Max(0, 1 - particle.RemainingLife / particle.Lifetime) : 1;
        float size = particle.Size * (SizeOverLife?.At(age) ?? 1);
        float facing = Flutter == 0 ? 1 : Math.Max(ThinnestFlutter, Math.Abs(MathF.Cos(particle.FlutterPhase)));
        var color = particle.Color * (ColorOverLife?.At(age) ?? Color.White);
        return new ParticleLook(particle.Position, particle.Velocity, new Vector2(size, size * facing), particle.Rotation, color);
    }

    Particle NewParticle()
    {
        var (position, direction) = Shape.Draw();
        if (InWorldSpace)
            (position, direction) = (Transform.ToWorld(position), Vector3.Transform(direction, Transform.Rotation));

        float lifetime = Lifetime.Draw();
        return new Particle
        {
            Position = position,
            Velocity = direction * Speed.Draw() * Unit,
            Size = Size.Draw() * Unit,
            Color = World.Random.Pick(Colors),
            Rotation = Rotation.Draw(),
            Spin = Spin.Draw(),
            Lifetime = lifetime,
            RemainingLife = lifetime,
            FlutterPhase = World.Random.Range(0, MathF.Tau),
        };
    }

    void Move(float seconds)
    {
        // Gravity and sway follow the world's axes, so for particles in the emitter's space those
        // axes are turned back by its rotation.
        var fromWorld = InWorldSpace ? Quaternion.Identity : Quaternion.Conjugate(Transform.Rotation);
        var fall = Vector3.Transform(-Vector3.UnitY, fromWorld) * (Gravity * Unit * seconds);
        var swing = Vector3.Transform(Vector3.UnitX, fromWorld) * (Sway * Unit);
        float slowing = MathF.Exp(-Drag * seconds);
        float turn = Flutter * MathF.PI * seconds;

        // Survivors slide down over the dead in their old order; kept never passes i, so no unread
        // slot is overwritten.
        int kept = 0;
        for (int i = 0; i < Count; i++)
        {
            var particle = particles[i];
            particle.RemainingLife -= seconds;
            if (particle.RemainingLife <= 0)
                continue;

            particle.Velocity = (particle.Velocity + fall) * slowing;
            particle.Position += particle.Velocity * seconds;
            // Adding only the change in sine lets the swing cancel out over a full turn instead of
            // drifting; without flutter there is no sway.
            particle.Position += swing * (MathF.Sin(particle.FlutterPhase + turn) - MathF.Sin(particle.FlutterPhase));
            particle.FlutterPhase += turn;
            particle.Rotation += particle.Spin * seconds;
            particles[kept++] = particle;
        }

        Count = kept;
    }
}
