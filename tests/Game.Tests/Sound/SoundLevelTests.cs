/*
 * Measures the rendered samples of the game's sounds instead of playing them. The recipes are
 * rendered once into a shared table, from which one test reads peaks and edges and the other
 * compares loudness. Loudness is judged against the median of the sounds that are not music, so
 * the limits move with the set as a whole.
 */
using Velmora.Art;

namespace Velmora.Game.Tests.Sound;

/// <summary>Listens to every sound of the game by numbers.</summary>
public sealed class SoundLevelTests
{
    /// <summary>
    /// Rendering runs in parallel, yet the results keep the order of the recipes.
    /// </summary>
    static readonly (SoundRecipe Recipe, float[] Samples)[] Heard =
        [.. Sounds.All.AsParallel().AsOrdered().Select(static recipe => (recipe, recipe.Render()))];

    [Fact]
    public void Every_sound_peaks_below_full_scale_and_starts_and_ends_quietly()
    {
        Assert.All(Heard, static sound =>
        {
            // Stereo samples are interleaved, so the edge doubles with the channels: 44 frames,
            // about a millisecond at 44,100 a second. The quiet ending is five times as long.
            int channels = sound.Recipe.Stereo ? 2 : 1, edge = 44 * channels;
            Assert.True(Peak(sound.Samples) < 0.9f, $"{sound.Recipe.Name} peaks at {Peak(sound.Samples)}.");
            Assert.True(Peak(sound.Samples.AsSpan(0, edge)) < 0.05f, $"{sound.Recipe.Name} starts with a click.");
            Assert.True(Peak(sound.Samples.AsSpan(^(5 * edge))) < 0.005f, $"{sound.Recipe.Name} ends with a click.");
        });
    }

    [Fact]
    public void Sounds_are_as_loud_as_one_another_and_the_music_is_well_under_them()
    {
        var music = Heard.Where(static sound => Sounds.Music.Contains(sound.Recipe)).ToList();
        var rest = Heard.Except(music).ToList();
        double middle = Median(rest.Select(Loudness));

        Assert.All(rest, sound => Assert.InRange(Loudness(sound), middle - 2, middle + 2));
        Assert.All(music, sound => Assert.InRange(Loudness(sound), middle - 18, middle - 10));
        Assert.All(music, static sound => Assert.True(sound.Recipe.Seconds >= 40, $"{sound.Recipe.Name} is short."));
        Assert.Equal(3, music.Count);
    }

    /// <summary>The level of the loudest tenth of a second, in decibels of full scale.</summary>
    static double Loudness((SoundRecipe Recipe, float[] Samples) sound)
    {
        // Windows start a quarter of their length apart. Those that run past the end are still
        // divided by the full length, so they read quieter. A steady level of 0.1 has a power of
        // 0.01, which is -20 decibels.
        int window = 4410 * (sound.Recipe.Stereo ? 2 : 1);
        return Enumerable.Range(0, sound.Samples.Length / (window / 4))
            .Select(step => sound.Samples.Skip(step * window / 4).Take(window).Sum(static sample => (double)sample * sample) / window)
            .Select(static power => 10 * Math.Log10(power))
            .Max();
    }

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        // An even count gives the upper of the two middle values.
        return sorted[sorted.Count / 2];
    }

    static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));

        return peak;
    }
}
