using Game;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Menu;

/// <summary>The real game on its menu, from a save at a given day, under one of the shipped remote settings or given flags.</summary>
sealed class MenuGame : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("velmora-menu-").FullName;

    /// <param name="ints">More stored whole numbers, as JSON members.</param>
    /// <param name="floats">Stored numbers with a fraction, as JSON members.</param>
    /// <param name="strings">Stored texts, as JSON members.</param>
    public MenuGame(int day = 1, string settings = "standard.json", string ints = "", string floats = "", string strings = "", bool wait = true)
    {
        if (day > 1 || ints != "" || floats != "" || strings != "")
        {
            string more = ints == "" ? "" : ", " + ints;
            File.WriteAllText(Path.Combine(folder, "preferences.json"),
                $$"""{ "ints": { "LEVEL": {{day}}, "MAX_LEVEL": {{day}}{{more}} }, "floats": { {{floats}} }, "strings": { {{strings}} } }""");
        }

        RemoteConfig = Path.Combine(AppContext.BaseDirectory, "Settings", settings);
        Start(wait);
    }

    public Playthrough Game { get; private set; } = null!;

    public List<string> Opened { get; } = [];

    /// <summary>The data folder of the save.</summary>
    public string Folder => folder;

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
