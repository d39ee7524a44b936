/*
 * Mixes the tape to mono, runs that through parallel combs and then two passes in series for each
 * side, and adds the result to the sound already there. It needs two samples a frame and all notes
 * in place, and the ringing stops where the tape does.
 */
namespace Velmora.Art;

/// <summary>A small warm room around a stereo sound, so that notes ring on a little after they end.</summary>
public static class Reverb
{
    /// <summary>
    /// Delays in frames, unequal so that their echoes do not coincide; Spread lengthens the second
    /// channel's, so the sides differ.
    /// </summary>
    static readonly int[] Combs = [1116, 1188, 1277, 1356];
    static readonly int[] Passes = [556, 441];
    const int Spread = 23;

    public static void Apply(Tape tape, float wet, float feedback = 0.8f, float damping = 0.3f)
    {
        // Copied first, because the loop below writes into the samples it would otherwise read.
        float[] dry = new float[tape.Frames];
        for (int frame = 0; frame < dry.Length; frame++)
            dry[frame] = 0.5f * (tape.Samples[frame * 2] + tape.Samples[frame * 2 + 1]);

        for (int channel = 0; channel < 2; channel++)
        {
            int offset = channel * Spread;
            var combs = Combs.Select(length => new float[length + offset]).ToArray();
            var passes = Passes.Select(length => new float[length + offset]).ToArray();
            float[] lows = new float[Combs.Length];
            for (int frame = 0; frame < tape.Frames; frame++)
            {
                float input = dry[frame], output = 0;
                for (int i = 0; i < combs.Length; i++)
                {
                    var line = combs[i];
                    float delayed = line[frame % line.Length];
                    // Averaging with the previous value dulls each echo, so high notes fade
                    // sooner.
                    lows[i] = delayed * (1 - damping) + lows[i] * damping;
                    line[frame % line.Length] = input * 0.1f + lows[i] * feedback;
                    output += delayed;
                }

                foreach (var line in passes)
                {
                    float delayed = line[frame % line.Length];
                    line[frame % line.Length] = output + delayed * 0.5f;
                    output = delayed - output;
                }

                tape.Samples[frame * 2 + channel] += wet * output;
            }
        }
    }
}
