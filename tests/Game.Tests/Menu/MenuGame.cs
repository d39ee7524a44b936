using Game;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Menu;

/// <summary>The real game on its menu, from a save at a given day, under one of the shipped remote settings or given flags.</summary>
sealed class MenuGame : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("velmora-menu-").FullName;

    public MenuGame(int day = 1, string settings = "standard.json", string? flags = null, string more = "", bool wait = true)
    {
        if (day > 1 || more != "")
        {
            File.WriteAllText(Path.Combine(folder, "preferences.json"),
                $$"""{ "ints": { "LEVEL": {{day}}, "MAX_LEVEL": {{day}} {{more}} }, "floats": {}, "strings": {} }""");
        }

        string remote = Path.Combine(AppContext.BaseDirectory, "Settings", settings);
        if (flags is not null)
        {
            remote = Path.Combine(folder, "remote.json");
            File.WriteAllText(remote, $$"""{ "game_settings": { {{flags}} } }""");
        }

        RemoteConfig = remote;
        Start(wait);
    }

    public Playthrough Game { get; private set; } = null!;

    public List<string> Opened { get; } = [];

    string RemoteConfig { get; }

    /// <summary>Quits the game in the ordinary way and starts it again on the same save.</summary>
    public void Restart(bool wait = true)
    {
        Game.Dispose();
        Start(wait);
    }

    /// <summary>Shows the menu afresh, as a return from another screen does.</summary>
    public void ShowMenuAgain()
    {
        Preloader.UiManager.ReloadPanel(GameScenes.Menu, true);
        Game.Wait(GameScenes.Menu);
    }

    public string[] TargetNames => [.. Game.Targets().Select(static target => target.Name)];

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    void Start(bool wait)
    {
        Game = new Playthrough(new PlaySettings { DataDir = folder, RemoteConfig = RemoteConfig, Addresses = new Recorder(Opened) });
        if (wait)
            Game.Wait(GameScenes.Menu);
    }

    sealed class Recorder(List<string> opened) : IAddressOpener
    {
        public void Open(string address) => opened.Add(address);
    }
}
