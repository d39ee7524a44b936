namespace Velmora.Art;

/// <summary>The samples of one sound as it is written: notes are added in at a time and a place between the speakers.</summary>
public sealed class Tape(float[] samples, bool stereo)
{
    public const int Rate = SoundClip.SampleRate;

    public float[] Samples => samples;
    public bool Stereo => stereo;
    public int Channels => stereo ? 2 : 1;
    public int Frames => samples.Length / Channels;
    public float Seconds => Frames / (float)Rate;

    /// <summary>Adds a sound that is given sample by sample, from its own time 0, and stops at the end of the tape.</summary>
    /// <param name="pan">-1 is the left speaker, 1 the right.</param>
    public void Add(float at, float seconds, Func<float, float> sound, float gain = 1, float pan = 0)
    {
        int first = Math.Max(0, (int)(at * Rate)), last = Math.Min(Frames, (int)((at + seconds) * Rate));
        float left = gain * MathF.Sqrt((1 - pan) / 2), right = gain * MathF.Sqrt((1 + pan) / 2);
        for (int frame = first; frame < last; frame++)
        {
            float value = sound((frame - first) / (float)Rate);
            if (stereo)
            {
                samples[frame * 2] += value * left;
                samples[frame * 2 + 1] += value * right;
            }
            else
            {
                samples[frame] += value * gain;
            }
        }
    }
}
