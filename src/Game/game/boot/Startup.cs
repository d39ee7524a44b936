using Ads;
using Velmora.Core;

namespace Game;

/// <summary>The way into the game, for a host that has made a world and registered its scenes and resources.</summary>
public static class Startup
{
    /// <summary>Loads the first scene, with the load-time hooks around it. Stepping the world does the rest.</summary>
    public static void Run(INuvexService publisher, string appKey, string firstScene = Preloader.SceneName)
    {
        NuvexApp.init(publisher, appKey);
        World.Scenes.LoadFirst(firstScene);
        Preloader.LoadMainScene();
        InitHelper.Init();
    }
}
