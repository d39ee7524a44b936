/*
 * Records what the game plays by letting SDL write its audio to a file, then measures the samples.
 * The game runs until the menu has been heard long enough and is ended by a signal, after which
 * the whole recording is read. Peak guards against clipping, and DecibelsOf judges the loudness of
 * the menu's music.
 */
using System.Runtime.InteropServices;

namespace Velmora.Game.Tests.Programs;

public sealed class MixRecordingTests : ProgramTest
{
    // The device takes the mix as 32-bit floats, and the recording keeps them so.
    const int BytesPerSecond = 44_100 * 2 * sizeof(float);
    const int ListenSeconds = 12;

    [Theory(Skip = NeedsLinux, SkipUnless = nameof(IsLinux), SkipType = typeof(ProgramTest))]
    [InlineData(true), InlineData(false)]
    public void The_menu_has_music_unless_sound_and_music_are_off_and_the_mix_never_clips(bool settingsOn)
    {
        string data = PathOf("data"), recording = PathOf("mix.raw"), analytics = Path.Combine(data, "analytics.jsonl");
        Directory.CreateDirectory(data);
        if (!settingsOn)
        {
            // The settings are written before the start, so the silence must hold from the first
            // sample.
            File.WriteAllText(
                Path.Combine(data, "preferences.json"), """{ "ints": { "SOUND": 0, "MUSIC": 0 }, "floats": {}, "strings": {} }""");
        }

        using var display = new VirtualDisplay();
        using var game = ChildProcess.Game(
            ["--data-dir", data], display.Variable, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        game.WaitUntil("the menu is shown", () => File.Exists(analytics) && File.ReadAllText(analytics).Contains("application_loaded"));
        // The recording's length at this moment marks where the menu begins; sound before it
        // belongs to loading.
        long atMenu = new FileInfo(recording).Length;
        game.WaitUntil("the menu has been heard", () => new FileInfo(recording).Length >= atMenu + ListenSeconds * BytesPerSecond);
        game.Signal("TERM");
        Assert.Equal(0, game.Finish().Status);

        float[] mix = Samples(File.ReadAllBytes(recording));
        // Skips the first 4 seconds of the menu and takes the next 8, which together are the 12
        // that were waited for. Offsets turn from bytes to samples by dividing by 4, so 4 seconds
        // are 352,800 samples over both channels.
        var menu = mix.AsSpan((int)(atMenu / sizeof(float)) + 4 * BytesPerSecond / sizeof(float), 8 * BytesPerSecond / sizeof(float));
        Assert.InRange(Peak(mix), 0, 0.99f);
        if (settingsOn)
            Assert.InRange(DecibelsOf(menu), -45, -20);
        else
            Assert.Equal(0, Peak(mix));
    }

    static float[] Samples(byte[] bytes) => [.. MemoryMarshal.Cast<byte, float>(bytes)];

    static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));

        return peak;
    }

    /// <summary>The level of a stretch of the mix, in decibels of full scale.</summary>
    static double DecibelsOf(ReadOnlySpan<float> samples)
    {
        double power = 0;
        foreach (float sample in samples)
            power += sample * sample;

        // Averages the squared samples: a steady 0.1 has a mean power of 0.01, which is -20 dB.
        return 10 * Math.Log10(power / samples.Length);
    }
}
