namespace Velmora.Playtest;

// Writing out the game's sounds, to be heard and looked at.
partial class Playthrough
{
    /// <summary>Writes a WAV file and a picture of its waveform and spectrogram for every sound of the game.</summary>
    public static void Sounds(string folder)
    {
        Directory.CreateDirectory(folder);
        Parallel.ForEach(Art.Sounds.All, recipe =>
        {
            float[] samples = recipe.Render();
            int channels = recipe.Stereo ? 2 : 1;
            float peak = samples.Max(Math.Abs);
            float loudness = Art.Mastering.LoudnessOf(samples, channels);
            WaveFile.Write(Path.Combine(folder, $"{recipe.Name}.wav"), samples, channels);
            byte[] png = SoundPicture.Draw(recipe.Name, samples, channels, 20 * MathF.Log10(peak), loudness);
            File.WriteAllBytes(Path.Combine(folder, $"{recipe.Name}.png"), png);
        });
    }
}
