/*
 * Checks audio playback from two sides: on the game's clock, by running frames and reading
 * IsPlaying, and at the mixer, by pulling samples and comparing levels. The tests work on one
 * source placed on a spawned object. Steady connects the mixer and prepares a clip of one constant
 * level, so that a mixed sample shows directly which volumes and voices are in effect, and Mix
 * returns the stereo result. The mixer has to be connected before a clip is prepared, because
 * without a connection no samples are made.
 */
namespace Velmora.Engine.Tests;

public sealed class AudioTests : WorldTest
{
    readonly AudioSource source = new();

    public AudioTests() => new SceneObject("Speaker").With(source).Spawn();

    /// <summary>
    /// The two runs bracket the end of the clip: at pitch 2 one second lasts 0.5 s, so it still
    /// plays at 0.45 s and has ended at 0.55 s.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1f, 1f), InlineData(true, false, 1f, 1f)]
    [InlineData(true, true, 1f, 1f), InlineData(false, false, 2f, 0.5f)]
    public async Task A_clip_plays_for_its_length_on_the_clock_heard_or_not(bool connected, bool muted, float pitch, float lasts)
    {
        World.Mixer.IsConnected = connected;
        (source.Clip, source.Mute, source.Pitch) = (new SoundClip("Hush", 1, static _ => { }), muted, pitch);
        await source.Clip.Prepare();

        source.Play();
        Game.Run(lasts - 0.05f);
        Assert.True(source.IsPlaying);

        Game.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public async Task A_loop_plays_until_its_object_is_switched_off()
    {
        (source.Clip, source.Loop) = (await Steady(0.5f, seconds: 0.1f), true);
        source.Play();
        Game.Run(1);
        Assert.True(source.IsPlaying);
        // The first 1000 floats, or 500 stereo frames, are skipped because a start fades in.
        Assert.All(Mix(1)[1000..], static sample => Assert.Equal(0.5f, sample, 1e-4f));

        source.SceneObject.SetActive(false);
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Mix(0.02f)[^1]);
    }

    [Fact]
    public async Task Samples_are_made_once_only_for_a_device_and_without_holding_up_a_frame()
    {
        // The synthesiser blocks on this event, so making the samples on the calling thread would
        // hang the test in Play or Step.
        using var mayFinish = new ManualResetEventSlim();
        int makings = 0;
        source.Clip = new SoundClip("Slow", 1, samples =>
        {
            Interlocked.Increment(ref makings);
            mayFinish.Wait();
            Array.Fill(samples, 0.5f);
        });

        source.Play();
        // With the mixer unconnected, Prepare is complete at once and the synthesiser has not run.
        Assert.True(source.Clip.Prepare().IsCompleted);
        Assert.Equal(0, makings);

        World.Mixer.IsConnected = true;
        source.Play();
        Game.Step();
        Assert.Equal(0, Mix(0.1f).Max());

        mayFinish.Set();
        await source.Clip.Prepare();
        Assert.Equal(0.5f, Mix(0.1f)[^1], 1e-4f);
        Assert.Equal(1, makings);
    }

    [Fact]
    public async Task A_clip_starts_its_time_when_its_samples_are_ready()
    {
        using var mayFinish = new ManualResetEventSlim();
        World.Mixer.IsConnected = true;
        source.Clip = new SoundClip("Slow", 0.5f, _ => mayFinish.Wait());

        source.Play();
        // Twice the clip's length passes while synthesis is blocked, and none of it counts towards
        // the 0.5 s.
        Game.Run(1);
        Assert.True(source.IsPlaying);

        mayFinish.Set();
        await source.Clip.Prepare();
        Game.Run(0.45f);
        Assert.True(source.IsPlaying);

        Game.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public async Task One_shots_overlap_and_outlast_a_new_clip_but_not_a_stop()
    {
        source.Clip = await Steady(0.2f);
        source.Volume = 0.5f;
        source.PlayOneShot(source.Clip);
        source.PlayOneShot(source.Clip, volume: 0.5f);
        source.Play();
        source.Play();
        // A level of 0.2 at source volume 0.5 gives 0.1 for the first one-shot, 0.05 for the
        // second and 0.1 for the clip. The second Play replaces the first, or the sum would be
        // 0.35.
        Assert.Equal(0.1f + 0.05f + 0.1f, Mix(0.1f)[^1], 1e-4f);

        source.Stop();
        Assert.Equal(0, Mix(0.02f)[^1]);
    }

    [Fact]
    public async Task Starts_mutes_stops_and_endings_never_click()
    {
        source.Clip = await Steady(0.9f, seconds: 0.25f);
        Action[] changes =
            [source.Play, () => source.Mute = true, () => source.Mute = false, source.Play, source.Stop, source.Play];
        // The leading zero makes the step from silence into the first sample count as well.
        List<float> heard = [0];
        foreach (var change in changes)
        {
            change();
            heard.AddRange(Mix(0.1f));
        }

        // This brings the time after the last Play to 0.3 s, past the clip's 0.25 s, so its
        // natural end is heard too.
        heard.AddRange(Mix(0.2f));
        Assert.Equal((0.9f, 0f), (MathF.Round(heard.Max(), 2), heard[^1]));
        Assert.InRange(heard.Zip(heard.Skip(1), static (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public async Task A_crowd_of_loud_sounds_does_not_clip_and_the_level_recovers()
    {
        // Summed plainly, the sounds would reach 100.25. The quiet one outlasts the 2 s mix, so
        // the last sample shows its level alone, after the loud ones have ended.
        var (loud, quiet) = (await Steady(1, seconds: 0.1f), await Steady(0.25f, seconds: 3));
        source.PlayOneShot(quiet);
        for (int i = 0; i < 100; i++)
            source.PlayOneShot(loud);

        float[] heard = Mix(2);
        Assert.InRange(heard.Max(), 0.9f, 1);
        Assert.Equal(0.25f, heard[^1], 1e-3f);
    }

    [Fact]
    public async Task Stereo_keeps_its_sides_and_pitch_sets_the_speed()
    {
        World.Mixer.IsConnected = true;
        var rising = new SoundClip("Rising", 1, stereo: true, synthesise: static samples =>
        {
            // Left and right alternate. The left value equals its time in seconds, so 0.2 s at
            // pitch 1.5 ends near 0.3.
            for (int i = 0; i < samples.Length; i += 2)
                (samples[i], samples[i + 1]) = (i / (float)samples.Length, -0.5f);
        });
        await rising.Prepare();

        source.Pitch = 1.5f;
        source.PlayOneShot(rising);
        float[] heard = Mix(0.2f);
        Assert.Equal(0.3f, heard[^2], 1e-3f);
        Assert.Equal(-0.5f, heard[^1], 1e-3f);
    }

    [Fact]
    public async Task Playing_and_mixing_allocate_nothing()
    {
        var clip = await Steady(0.1f, seconds: 0.05f);
        // Allocated outside the measured action, so that the buffer itself is not counted.
        var block = new float[1470];
        Assert.Equal(0, Game.BytesAllocatedBy(() =>
        {
            source.PlayOneShot(clip);
            World.Mixer.Mix(block);
        }));
    }

    static async Task<SoundClip> Steady(float level, float seconds = 1)
    {
        World.Mixer.IsConnected = true;
        var clip = new SoundClip("Steady", seconds, samples => Array.Fill(samples, level));
        await clip.Prepare();
        return clip;
    }

    static float[] Mix(float seconds)
    {
        // Each frame takes two floats, left then right, so [^2] is the last left sample and [^1]
        // the last right one.
        var stereo = new float[2 * (int)(seconds * SoundClip.SampleRate)];
        World.Mixer.Mix(stereo);
        return stereo;
    }
}
