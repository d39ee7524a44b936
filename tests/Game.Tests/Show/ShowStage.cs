using UI;
using Velmora.Playtest;

namespace Velmora.Game.Tests.Show;

/// <summary>The real game at the show panel of a replayed day, reached through the design stage's arrows, on a save that has reached a given day.</summary>
sealed class ShowStage : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("velmora-show-").FullName;

    public ShowStage(int day, int reached = 12, string? settings = null, string design = GameScenes.PersonalizationPlus)
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"),
            $$"""{ "ints": { "LEVEL": {{reached}}, "MAX_LEVEL": {{reached}} }, "floats": {}, "strings": {} }""");
        Game = new Playthrough(new PlaySettings
        {
            DataDir = folder,
            RemoteConfig = settings is null ? null : Path.IsPathRooted(settings) ? settings : Path.Combine(AppContext.BaseDirectory, "Settings", settings),
        });
        Game.Wait(GameScenes.Menu);
        Game.Replay(day);
        Game.Wait(design);
        FinishDesign();
    }

    public Playthrough Game { get; }

    public string Folder => folder;

    public static ShowPanel Panel => World.Running<ShowPanel>().Single();

    /// <summary>Goes on through every stage of the design with the stage strip's arrow, to the show.</summary>
    public void FinishDesign()
    {
        for (int tries = 0; !IsUp(GameScenes.Show) && tries < 40; tries++)
        {
            if (Offers("Next"))
                Game.Tap("Next");

            Game.Run(0.5f);
        }

        Game.Wait(GameScenes.Show);

        // The panel's buttons wait for the camera to arrive.
        Game.RunUntil(static () => !Character.CameraManager.Instance.IsMoveCamera);
    }

    /// <summary>Lets the pointer go at a place where it takes nothing, as the end of a drag would.</summary>
    public void ReleaseAside() => Game.Tap(new Vector2(270, 300));

    public bool Offers(string target) => Game.Targets().Any(found => found.Name == target);

    bool IsUp(string panel) => World.Scenes.Find(panel) is not null;

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
