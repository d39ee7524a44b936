namespace Velmora.Core;

/// <summary>The managers that the bootstrap initialises, in order.</summary>
sealed class ManagersConfig() : Config(Constants.MANAGERS_CONFIG)
{
    internal required BaseManager[] managers;

    public void Init()
    {
        foreach (var manager in managers)
            manager.Init();
    }
}
