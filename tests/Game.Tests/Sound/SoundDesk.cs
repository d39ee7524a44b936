using Data;
using Velmora.Core;

namespace Velmora.Game.Tests.Sound;

/// <summary>A sound manager with its three sources, on a table of silent clips that last as long as they are asked to.</summary>
sealed class SoundDesk
{
    public readonly AudioSource Music = new(), Main = new(), Effects = new();

    public SoundDesk(SoundConfigsData config, Action? beforeStart = null)
    {
        new SceneObject("Save").With(new SaveData { subsConfig = new() { _startSubsCount = 0, _startLikesCount = 0 } }).Spawn();
        beforeStart?.Invoke();
        Manager = new SoundManager { config = config, audioSourceBackground = Music, audioSourceMain = Main, audioSourceEffects = Effects };
        new SceneObject("Sound").With(Manager).Holding(
            new SceneObject("Music").With(Music), new SceneObject("Main").With(Main), new SceneObject("Effects").With(Effects)).Spawn();
    }

    public SoundManager Manager { get; }

    public static SoundConfig Entry(string name, float seconds = 0.02f, float volume = 1) =>
        new() { sound = new SoundClip(name, seconds, static samples => Array.Fill(samples, Level)), volume = volume };

    public static SoundConfig Missing(string path) => new() { isAlwaysInMemory = false, itemsSound = new ItemResources(path) };

    public static SoundConfigsData Table(int tracks = 3, int lines = 5, int amazed = 5, float trackSeconds = 0.5f) => new()
    {
        clickButton = Entry("Click"),
        getLikes = Entry("Likes"),
        effectSmokePress = Entry("Smoke"),
        backgroundMusic = [.. Enumerable.Range(0, tracks).Select(i => Entry($"Track {i}", trackSeconds, volume: 0.5f))],
        customizationSayGirl = [.. Enumerable.Range(0, lines).Select(i => Entry($"Line {i}"))],
        girlAmaze = [.. Enumerable.Range(0, amazed).Select(i => Entry($"Amazed {i}"))],
    };

    /// <summary>The level of every clip here, so that the mix tells how many are sounding at once.</summary>
    public const float Level = 0.1f;

    /// <summary>How many one-shot sounds have started since the last count; they are then let play out.</summary>
    public static int CountPlays()
    {
        var stretch = new float[2 * 441];
        World.Mixer.Mix(stretch);
        World.Mixer.Mix(new float[2 * 4410]);
        return (int)MathF.Round(stretch[^1] / Level);
    }

    /// <summary>Has every clip of a table made, so that the mix can be heard.</summary>
    public static async Task Prepare(SoundConfigsData config)
    {
        World.Mixer.IsConnected = true;
        SoundConfig?[] entries = [config.clickButton, config.getLikes, config.effectSmokePress, .. config.customizationSayGirl];
        foreach (var entry in entries)
            await (entry?.GetSound()?.Prepare() ?? Task.CompletedTask);
    }
}
