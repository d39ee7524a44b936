namespace Velmora.Core;

/// <summary>The bootstrap: sets the frame rate, answers the low-memory notice and initialises the managers.</summary>
sealed class AppManager() : BaseManager(Constants.APP_MANAGER)
{
    public const int Target_Fps = 60;

    internal required ManagersConfig managersConfig;

    public override void Init()
    {
        World.Application.TargetFrameRate = Target_Fps;
        World.Application.LowMemory += ApplicationOnLowMemory;
        managersConfig.Init();
    }

    static void ApplicationOnLowMemory()
    {
        World.Resources.ReleaseUnused();
        GC.Collect();
    }
}
