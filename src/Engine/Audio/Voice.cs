namespace Velmora.Engine;

/// <summary>One sound on its way through the mixer. Its level only ever glides, so that it never clicks.</summary>
struct Voice(AudioSource source, SoundClip clip, float volume, bool isOneShot)
{
    // Five milliseconds: too short to blunt a pluck.
    const float RampFrames = SoundClip.SampleRate * 0.005f;

    double position;
    float level;
    bool isReleased;

    public readonly AudioSource Source => source;
    public readonly SoundClip Clip => clip;
    public readonly bool IsOneShot => isOneShot;

    public void Release() => isReleased = true;

    /// <summary>Adds the next stretch of the sound to a stereo mix; false once the sound is over.</summary>
    public bool AddTo(Span<float> mix)
    {
        if (clip.Samples is not { } samples)
            return !isReleased;

        // The main thread may change these at any moment; each is a single word, read once for the whole stretch.
        float wanted = isReleased || source.Mute ? 0 : source.Volume * volume;
        float pitch = source.Pitch;
        bool loops = source.Loop && !isOneShot;

        int frames = clip.Frames, channels = clip.Channels, right = channels - 1;
        for (int i = 0; i < mix.Length && position < frames; i += 2)
        {
            level += Math.Clamp(wanted - level, -1 / RampFrames, 1 / RampFrames);
            float gain = loops ? level : level * Math.Min(1, (float)(frames - position) / RampFrames);

            int frame = (int)position;
            int here = frame * channels, next = (frame + 1) % frames * channels;
            float between = (float)(position - frame);
            mix[i] += gain * float.Lerp(samples[here], samples[next], between);
            mix[i + 1] += gain * float.Lerp(samples[here + right], samples[next + right], between);

            position += pitch;
            if (loops && position >= frames)
                position %= frames;
        }

        return position < frames && !(isReleased && level == 0);
    }
}
