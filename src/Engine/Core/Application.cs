namespace Velmora.Engine;

/// <summary>What the game asks of, and hears from, the program around it.</summary>
public sealed class Application
{
    public event Action? LowMemory;

    public int TargetFrameRate { get; set; } = 60;

    public void NotifyLowMemory() => Log.Guard(LowMemory);
}
