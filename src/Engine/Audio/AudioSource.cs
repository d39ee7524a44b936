namespace Velmora.Engine;

/// <summary>Plays one clip, and any number of one-shot sounds over it. It runs on the game's clock, heard or not.</summary>
public sealed class AudioSource : Component
{
    SoundClip? playing;
    double position;
    double lastAdvanced;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playback: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether the clip is under way, or waits for its samples to be made; one-shot sounds do not count.</summary>
    public bool IsPlaying => playing is not null;

    // Not IsRunning: a component that wakes before this one may already want a sound.
    bool CanPlay => Enabled && SceneObject.IsActive;

    /// <summary>Plays the clip from its start, in place of the one under way.</summary>
    public void Play()
    {
        World.Mixer.Release(this, withOneShots: false);
        (playing, position, lastAdvanced) = (CanPlay ? Clip : null, 0, World.Clock.Now);
        if (playing is not null)
            World.Mixer.Start(new Voice(this, playing, volume: 1, isOneShot: false));
    }

    /// <summary>Plays a sound once, over whatever else is playing, at a share of the source's volume.</summary>
    public void PlayOneShot(SoundClip clip, float volume = 1)
    {
        if (CanPlay)
            World.Mixer.Start(new Voice(this, clip, Math.Clamp(volume, 0, 1), isOneShot: true));
    }

    /// <summary>Stops the clip and every one-shot sound.</summary>
    public void Stop()
    {
        playing = null;
        World.Mixer.Release(this, withOneShots: true);
    }

    protected internal override void OnUpdate()
    {
        if (playing is null)
            return;

        // A clip is heard from its start once its samples are ready, and its time starts with it.
        if (playing.IsBeingMade)
            lastAdvanced = World.Clock.Now;

        position += (World.Clock.Now - lastAdvanced) * Pitch;
        lastAdvanced = World.Clock.Now;
        if (Loop)
            position %= playing.Seconds;
        else if (position >= playing.Seconds)
            playing = null;
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnCloned() => playing = null;
}
