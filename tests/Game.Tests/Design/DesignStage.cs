using Velmora.Playtest;

namespace Velmora.Game.Tests.Design;

/// <summary>
/// The real game at the design stage of a replayed day, under one of the shipped remote settings, and optionally with a
/// save that has reached a later day.
/// </summary>
sealed class DesignStage : IDisposable
{
    readonly string? folder;

    public DesignStage(int day, string panel, string? settings = null, int reached = 0)
    {
        if (reached > 0)
        {
            folder = Directory.CreateTempSubdirectory("velmora-design-").FullName;
            File.WriteAllText(Path.Combine(folder, "preferences.json"),
                $$"""{ "ints": { "LEVEL": {{reached}}, "MAX_LEVEL": {{reached}} }, "floats": {}, "strings": {} }""");
        }

        Game = new Playthrough(new PlaySettings
        {
            DataDir = folder,
            RemoteConfig = settings is null ? null : Path.Combine(AppContext.BaseDirectory, "Settings", settings),
        });
        Game.Wait(GameScenes.Menu);
        Game.Replay(day);
        Game.Wait(panel);
    }

    public Playthrough Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        if (folder is not null)
            Directory.Delete(folder, recursive: true);
    }
}
