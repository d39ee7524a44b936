namespace Velmora.Art;

/// <summary>A sound of the game as a name, a length and the way its samples are written, which are then evened out.</summary>
public sealed record SoundRecipe(string Name, float Seconds, bool Stereo, float Loudness, Action<Tape> Write)
{
    /// <summary>The clip whose samples are made from this, when first they are needed.</summary>
    public SoundClip Clip() => new(Name, Seconds, Fill, Stereo);

    /// <summary>The samples at once, left and right in turn when stereo.</summary>
    public float[] Render()
    {
        float[] samples = new float[(int)Math.Round((double)Seconds * SoundClip.SampleRate) * (Stereo ? 2 : 1)];
        Fill(samples);
        return samples;
    }

    void Fill(float[] samples)
    {
        var tape = new Tape(samples, Stereo);
        Write(tape);
        Mastering.Finish(tape, Loudness);
    }
}
