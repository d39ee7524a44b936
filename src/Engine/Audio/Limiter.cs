namespace Velmora.Engine;

/// <summary>Turns a mix down at once when it would clip, and lets it back up slowly.</summary>
sealed class Limiter
{
    const float Ceiling = 0.95f;
    const float RecoveryFrames = SoundClip.SampleRate * 0.15f;

    float gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            gain += (1 - gain) / RecoveryFrames;
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;

            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
