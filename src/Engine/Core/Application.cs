using System.Globalization;
using System.Net.NetworkInformation;

namespace Velmora.Engine;

/// <summary>What the game asks of, and hears from, the program around it.</summary>
public sealed class Application
{
    bool? isNetworkReachable;
    CultureInfo? systemLanguage;

    public event Action? LowMemory;

    /// <summary>The name that the game's store page knows it by.</summary>
    public string Identifier { get; set; } = "velmora.atelier";

    internal IAddressOpener? Addresses { get; init; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Set once the game has asked to stop; the host closes the window when the frame is over.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>The device has a network to reach, by wire, radio or carrier. A host or a test may give the answer.</summary>
    public bool IsNetworkReachable
    {
        get => isNetworkReachable ?? NetworkInterface.GetIsNetworkAvailable();
        set => isNetworkReachable = value;
    }

    /// <summary>The language that the player's system is set to: its interface culture, unless a host or a test gives another.</summary>
    public CultureInfo SystemLanguage
    {
        get => systemLanguage ?? CultureInfo.CurrentUICulture;
        set => systemLanguage = value;
    }

    public void NotifyLowMemory() => Log.Guard(LowMemory);

    /// <summary>Asks the host to end the run. The world goes on until the host disposes of it, which saves as usual.</summary>
    public void Quit() => IsQuitRequested = true;

    /// <summary>Asks the host to show an address in the player's browser.</summary>
    public void OpenURL(string address)
    {
        if (Addresses is null)
            Log.Info($"There is no browser to open {address} in.");
        else
            Log.Guard(() => Addresses.Open(address));
    }
}
