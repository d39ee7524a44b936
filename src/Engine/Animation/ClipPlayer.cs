namespace Velmora.Engine;

/// <summary>Plays one of its clips at a time. A clip holds its last frame, and stops when its object is deactivated.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    readonly List<Clip> queued = [];
    double time;

    /// <summary>A clip's index is its place here.</summary>
    public IReadOnlyList<Clip> Clips { get; set; } = clips;

    /// <summary>The first clip, unless set.</summary>
    public Clip? DefaultClip
    {
        get => field ?? (Clips.Count > 0 ? Clips[0] : null);
        set;
    }

    /// <summary>Whether the default clip starts whenever the player is enabled.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>The clip that is playing, if any.</summary>
    public Clip? Current { get; private set; }

    public bool IsPlaying => Current is not null;

    public void Play(string name) => Play(Named(name));

    /// <summary>Starts a clip in place of whatever plays or waits, and applies its first frame at once.</summary>
    public void Play(Clip clip)
    {
        Stop();
        Begin(clip);
    }

    /// <summary>Plays a clip when all that play or wait have ended.</summary>
    public void Queue(string name)
    {
        if (IsPlaying)
            queued.Add(Named(name));
        else
            Play(name);
    }

    /// <summary>Leaves everything where it stands.</summary>
    public void Stop()
    {
        Current = null;
        queued.Clear();
    }

    /// <summary>Stops, and shows a clip at a fraction of its length.</summary>
    public void Sample(string name, float fraction = 0)
    {
        var clip = Named(name);
        Stop();
        clip.Sample(fraction * clip.Length);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable && !IsPlaying && DefaultClip is { } clip)
            Play(clip);
    }

    protected internal override void OnAnimate()
    {
        if (Current is not { } clip)
            return;

        time += World.Clock.Delta;
        if (clip.Loops)
            clip.Sample(clip.Length > 0 ? (float)(time % clip.Length) : 0);
        else if (time + Clock.Tolerance < clip.Length)
            clip.Sample((float)time);
        else
            Finish(clip);
    }

    protected override void OnDisable() => Stop();

    /// <summary>Tracks hold the original's objects, which a clone must not move.</summary>
    protected internal override void OnCloned()
    {
        Stop();
        (Clips, DefaultClip) = ([], null);
    }

    void Begin(Clip clip)
    {
        (Current, time) = (SceneObject.IsActive ? clip : null, 0);
        Enabled = true;
        clip.Sample(0);
    }

    void Finish(Clip clip)
    {
        Current = null;
        clip.Sample(clip.Length);
        if (queued is [var next, ..])
        {
            queued.RemoveAt(0);
            Begin(next);
        }
    }

    /// <summary>Whether it has a clip of that name.</summary>
    public bool Has(string name) => Find(name) is not null;

    Clip Named(string name) => Find(name) ?? throw new ArgumentException($"{SceneObject.Name} has no clip {name}.");

    // A loop, not a query: clips are played by name at rest, and a query's closure would allocate at each.
    Clip? Find(string name)
    {
        for (int i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == name)
                return Clips[i];
        }

        return null;
    }
}
