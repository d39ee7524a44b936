/*
 * Writes a 44-byte PCM header and then the samples, which must already be interleaved by channel.
 */
namespace Velmora.Playtest;

/// <summary>Writes samples as a 16-bit WAV file, which any player opens.</summary>
static class WaveFile
{
    public static void Write(string path, float[] samples, int channels)
    {
        using var writer = new BinaryWriter(File.Create(path));
        int bytes = samples.Length * 2;
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes, so 36 of the 44 header bytes count.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        // Clamping comes first, because a sample beyond full scale would not fit a short; 1
        // becomes 32767 and -1 becomes -32767.
        foreach (float sample in samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
