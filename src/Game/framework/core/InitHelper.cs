namespace Velmora.Core;

/// <summary>Starts the bootstrap, once the first scene has loaded.</summary>
sealed class InitHelper : Component
{
    public static void Init()
    {
        if (World.Resources.Load<AppManager>(Constants.APP_MANAGER) is { } asset)
            new AppManager { managersConfig = asset.managersConfig }.Init();
        else
            Log.Error($"The resource {Constants.APP_MANAGER} is missing.");
    }
}
