namespace Velmora.Engine;

/// <summary>A sound at 44.1 kHz. Its length is known at once; its samples are made later, off the main thread.</summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 44_100;

    readonly Action<float[]> synthesise;
    volatile float[]? samples;
    Task? making;

    /// <param name="synthesise">
    /// Fills a silent buffer with values from −1 to 1, left and right in turn when stereo. It must not touch the world.
    /// </param>
    public SoundClip(string name, float seconds, Action<float[]> synthesise, bool stereo = false) : base(name)
    {
        this.synthesise = synthesise;
        Frames = Math.Max(1, (int)Math.Round((double)seconds * SampleRate));
        Channels = stereo ? 2 : 1;
    }

    public int Channels { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    public float Seconds => Frames / (float)SampleRate;

    /// <summary>Null until they have been made.</summary>
    internal float[]? Samples => samples;

    /// <summary>Whether the samples are being made at this moment.</summary>
    internal bool IsBeingMade => making is { IsCompleted: false };

    /// <summary>Has the samples made ahead of the first play. Where nothing can be heard, they are not made.</summary>
    public Task Prepare() => World.Mixer.IsConnected ? making ??= Task.Run(Make) : Task.CompletedTask;

    void Make()
    {
        var made = new float[Frames * Channels];
        Log.Guard(made, synthesise);

        // One value that is not a number would silence the whole mix for good.
        foreach (ref float sample in made.AsSpan())
            sample = float.IsFinite(sample) ? sample : 0;

        samples = made;
    }
}
