namespace Velmora.Engine;

/// <summary>Lets out particles and moves them. A view on the same object draws them, in the world or in the interface.</summary>
public sealed partial class ParticleEmitter : Component
{
    Particle[] particles = [];
    float cycleTime;
    float owed;
    bool stopActionIsDue;

    public int Count { get; private set; }
    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still out.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Whether this emitter or any beneath it is playing.</summary>
    public bool IsAlive => AnyIsPlaying(Transform);

    // Not IsRunning: a component that wakes before this one may already want particles.
    bool CanPlay => Enabled && SceneObject.IsActive;

    /// <summary>Starts a cycle, unless one is under way. Particles that are still out live on.</summary>
    public void Play(bool withChildren = true) => Apply(withChildren, static emitter => emitter.Begin());

    /// <summary>Stops emitting. Particles that are out live on, unless they are cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false) =>
        Apply(withChildren, clear ? static emitter => emitter.Clear() : static emitter => emitter.IsEmitting = false);

    /// <summary>Lets out particles now, playing or not, as far as there is room for them.</summary>
    public void Emit(int count)
    {
        if (!CanPlay)
            return;

        for (int i = 0; i < count && Count < MaxParticles; i++)
            Buffer[Count++] = NewParticle();
    }

    /// <summary>Copies the live particles, oldest first, and returns how many it copied.</summary>
    public int ReadParticles(Span<Particle> into)
    {
        int count = Math.Min(Count, into.Length);
        particles.AsSpan(0, count).CopyTo(into);
        return count;
    }

    /// <summary>Replaces the live particles.</summary>
    public void WriteParticles(ReadOnlySpan<Particle> from)
    {
        Count = CanPlay ? Math.Min(from.Length, MaxParticles) : 0;
        from[..Count].CopyTo(Buffer);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected internal override void OnAnimate()
    {
        if (IsPlaying)
        {
            stopActionIsDue = true;
            Move(World.Clock.Delta);
            RunCycle(World.Clock.Delta);
        }

        if (stopActionIsDue && !IsAlive)
        {
            stopActionIsDue = false;
            if (StopAction == StopAction.DisableObject)
                SceneObject.SetActive(false);
        }
    }

    protected override void OnDisable() => Reset();

    protected internal override void OnCloned() => Reset();

    Particle[] Buffer => particles.Length == MaxParticles ? particles : particles = new Particle[MaxParticles];

    void Begin()
    {
        if (CanPlay && !IsEmitting)
            (IsEmitting, cycleTime, owed) = (true, 0, 0);
    }

    void Clear() => (IsEmitting, Count) = (false, 0);

    void Reset()
    {
        Clear();
        stopActionIsDue = false;
    }

    void RunCycle(float seconds)
    {
        while (IsEmitting && seconds > 0)
        {
            bool ends = cycleTime + seconds >= Duration;
            float until = ends ? Duration : cycleTime + seconds;
            foreach (var burst in Bursts)
            {
                if (burst.At >= cycleTime && (burst.At < until || ends))
                    Emit(burst.Count);
            }

            owed += Rate * (until - cycleTime);
            Emit((int)owed);
            owed %= 1;

            seconds = ends ? cycleTime + seconds - Duration : 0;
            cycleTime = ends ? 0 : until;
            IsEmitting = Loop || !ends;
        }
    }

    void Apply(bool withChildren, Action<ParticleEmitter> action)
    {
        if (withChildren)
            ApplyInTree(Transform, action);
        else
            action(this);
    }

    static void ApplyInTree(Transform node, Action<ParticleEmitter> action)
    {
        if (node.SceneObject.Find<ParticleEmitter>() is { } emitter)
            action(emitter);

        for (int i = 0; i < node.Children.Count; i++)
            ApplyInTree(node.Children[i], action);
    }

    static bool AnyIsPlaying(Transform node)
    {
        bool found = node.SceneObject.Find<ParticleEmitter>() is { IsPlaying: true };
        for (int i = 0; i < node.Children.Count && !found; i++)
            found = AnyIsPlaying(node.Children[i]);

        return found;
    }
}
