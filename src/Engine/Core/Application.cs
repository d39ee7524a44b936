using System.Net.NetworkInformation;

namespace Velmora.Engine;

/// <summary>What the game asks of, and hears from, the program around it.</summary>
public sealed class Application
{
    bool? isNetworkReachable;

    public event Action? LowMemory;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The device has a network to reach, by wire, radio or carrier. A host or a test may give the answer.</summary>
    public bool IsNetworkReachable
    {
        get => isNetworkReachable ?? NetworkInterface.GetIsNetworkAvailable();
        set => isNetworkReachable = value;
    }

    public void NotifyLowMemory() => Log.Guard(LowMemory);
}
